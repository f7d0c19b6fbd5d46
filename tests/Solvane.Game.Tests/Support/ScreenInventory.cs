namespace Solvane.Game.Tests.Support;

/// <summary>Lists what a dormant tree of screens uses, including what its lists would make from their item templates.</summary>
internal static class ScreenInventory
{
    /// <summary>Stands for the index of a list item in a path.</summary>
    public const string AnyIndex = "*";

    public static IEnumerable<(string Table, string Key)> TextKeys(SceneObject root) =>
        Components(root, "").SelectMany(IEnumerable<(string, string)> (found) => found.Component switch
        {
            TranslationHelper text => [(text.Table, text.Key)],
            LiveBindingBoolean { TranslateText: true } choice => [("Strings", choice.TrueText), ("Strings", choice.FalseText)],
            _ => [],
        }).Distinct();

    /// <summary>Every binding with its whole path, such as "Islands.Islands.*.Name".</summary>
    public static IEnumerable<(LiveBindingBase Binding, string Path)> Bindings(SceneObject root) =>
        from found in Components(root, "")
        where found.Component is LiveBindingBase
        let binding = (LiveBindingBase)found.Component
        select (binding, WholePath(binding, found.ItemPath));

    private static IEnumerable<(Component Component, string ItemPath)> Components(SceneObject root, string itemPath)
    {
        foreach (var component in root.GetComponentsInChildren<Component>())
        {
            yield return (component, itemPath);
            var toCome = component switch
            {
                LiveBindingList { ListItemPrefab: { } item } list => Components(item.Prototype, $"{WholePath(list, itemPath)}.{AnyIndex}"),
                DeferredContent deferred => Components(deferred.Content.Prototype, itemPath),
                _ => [],
            };
            foreach (var inner in toCome)
            {
                yield return inner;
            }
        }
    }

    private static string WholePath(LiveBindingBase binding, string itemPath) =>
        binding.AbsoluteIdentifier is [not '.', ..] absolute ? absolute : itemPath + binding.AbsoluteIdentifier;
}
