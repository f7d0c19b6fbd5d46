using System.Globalization;

namespace Solvane.Game.Presentation;

// The items of a list are the children "0", "1", "2" and so on. Each item's own bool says whether it is in the list, so a list that
// shrinks only hides its surplus.
public sealed partial class LiveBindingEventTreeNode
{
    /// <summary>The child that holds the item at that index.</summary>
    public LiveBindingEventTreeNode Item(int index) => T(index.ToString(CultureInfo.InvariantCulture));

    public LiveBindingEventTreeNode UpdateList<TItem>(IEnumerable<TItem> items, string? path = null)
        where TItem : ILiveBindingObject => UpdateList(items, static (node, item) => item.UpdateLiveBindings(node), path);

    public LiveBindingEventTreeNode UpdateList<TItem>(
        IEnumerable<TItem> items,
        Action<LiveBindingEventTreeNode, TItem> customUpdateLiveBindings,
        string? path = null)
    {
        var list = Target(path);
        var count = 0;
        if (items is IReadOnlyList<TItem> indexed)
        {
            // By index, reading the count at each step, so that writing an item may shorten the list. Only what is left of it at
            // the end stays shown.
            for (; count < indexed.Count; count++)
            {
                customUpdateLiveBindings(list.Item(count).UpdateBool(true), indexed[count]);
            }

            count = indexed.Count;
        }
        else
        {
            foreach (var item in items)
            {
                customUpdateLiveBindings(list.Item(count++).UpdateBool(true), item);
            }
        }

        list.HideItemsFrom(count);
        return this;
    }

    public LiveBindingEventTreeNode UpdateArray<TItem>(TItem[] items, string path)
        where TItem : ILiveBindingObject => UpdateList(items, path);

    public LiveBindingEventTreeNode UpdateArray<TItem>(
        TItem[] items,
        Action<LiveBindingEventTreeNode, TItem> customUpdateLiveBindings,
        string path) => UpdateList(items, customUpdateLiveBindings, path);

    public LiveBindingEventTreeNode UpdateProceduralList(
        int count,
        Action<LiveBindingEventTreeNode, int> customUpdateLiveBindings,
        string? path = null) => UpdateList(Enumerable.Range(0, count), customUpdateLiveBindings, path);

    public LiveBindingEventTreeNode ClearList(string path)
    {
        T(path).HideItemsFrom(0);
        return this;
    }

    private void HideItemsFrom(int first)
    {
        for (int index = first, count = _children.Count; index < count; index++)
        {
            Item(index).UpdateBool(false);
        }
    }
}
