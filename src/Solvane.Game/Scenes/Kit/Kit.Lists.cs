namespace Solvane.Game.Scenes;

// Lists make one item for each child of their node. Relative paths within an item start at that child.
public static partial class Kit
{
    public static Element List(string path, Func<Element> item) => Column().Gap(12).Listing(path, item);

    /// <summary>Items side by side. Those that grow share the width evenly.</summary>
    public static Element RowList(string path, Func<Element> item) => Row().Gap(Theme.SmallGap).Listing(path, item);

    public static Element WrapList(string path, Func<Element> item) => Wrap().Listing(path, item);

    public static Element GridList(string path, int columns, Func<Element> item) => Grid(columns).Gap(12).Listing(path, item);

    /// <summary>Shows a text that says how to fill the list while it has no item.</summary>
    public static Element WhenEmpty(this Element list, string text) =>
        list.OrElse(Inset(Body(text).Tint(Theme.QuietInk).Centered()).Pad(40));

    /// <summary>Shows something else while the element is hidden or empty.</summary>
    public static Element OrElse(this Element element, Element fallback)
    {
        fallback.IsFallback = true;
        return element.Wrapped().Containing(fallback);
    }

    private static Element Listing(this Element list, string path, Func<Element> item) =>
        list.Named(path).With(new LiveBindingList { Identifier = path, ListItemPrefab = new Template(() => AsItem(item())) });

    /// <summary>
    /// The wrapper's binding stands for the item's node, so that all others, the content's own included, can start from it.
    /// </summary>
    private static Element AsItem(Element content)
    {
        var item = content.Wrapped().Named("Item");
        foreach (var binding in content.OpenBindings())
        {
            binding.Parent = item;
        }

        return item.With(new LiveBindingBoolean { AssumesFalse = true });
    }
}
