using Solvane.Game.Scenes;

namespace Solvane.Game.Tests.Scenes;

/// <summary>One kind of value or action at one path of the binding tree. A star stands for any item of a list.</summary>
internal readonly record struct PathUse(string Path, string Kind)
{
    public bool IsAction => Kind.EndsWith("action", StringComparison.Ordinal);

    /// <summary>What a binding needs to find at its path.</summary>
    public static PathUse NeededBy(LiveBindingBase binding, string path) => new(Starred(path.Split('.')), binding switch
    {
        LiveBindingBoolean => "bool",
        LiveBindingInt => "int",
        LiveBindingFloat => "float",
        LiveBindingString => "string",
        LiveBindingSprite => "sprite",
        LiveBindingList => "list",
        LiveBindingEvent { FireOnValueChanged: true } => "text action",
        LiveBindingEvent { FireOnSlideValueChanged: true } => "number action",
        _ => "action",
    });

    /// <summary>What the game has written into a node.</summary>
    public static IEnumerable<PathUse> HeldBy(LiveBindingEventTreeNode node)
    {
        (string Kind, object? Value)[] held =
        [
            ("bool", node.LastBoolValue),
            ("int", node.LastIntValue),
            ("float", node.LastFloatValue),
            ("string", node.LastStringValue),
            ("sprite", node.LastSpriteValue),
            ("list", node.ResolvePath("0", createIfNotFound: false)?.LastBoolValue),
            ("action", node.LiveBindingEvent),
            ("text action", node.LiveBindingEventWithStringParameter),
            ("number action", node.LiveBindingEventWithFloatParameter),
        ];
        return held.Where(each => each.Value != null).Select(each => new PathUse(Starred(node.Path), each.Kind));
    }

    public override string ToString() => $"{Path} ({Kind})";

    private static string Starred(string[] path) =>
        string.Join('.', path.Select(step => int.TryParse(step, out _) ? ScreenInventory.AnyIndex : step));
}
