namespace Solvane.Game.Scenes;

/// <summary>
/// Ties an element to the binding tree while a screen is built. A bool that the game has not written yet counts as false.
/// </summary>
public static class BindingModifiers
{
    public static Element OnClick(this Element element, string path) =>
        element.Having<Button>().With(new LiveBindingEvent { Identifier = path });

    /// <summary>For the few actions that have no node.</summary>
    public static Element OnClick(this Element element, Action action)
    {
        element.Having<Button>().GetComponent<Button>()?.Clicked.Add(() =>
        {
            LiveBindingEvent.OnClick.Invoke();
            action();
        });
        return element;
    }

    public static Element Opens(this Element element, EnumDialog dialog) => element.OnClick($"Dialogs.Open{dialog}Dialog");

    /// <summary>Shows the element while the bool is true. With several conditions, all must hold.</summary>
    public static Element ShownBy(this Element element, string path) => element.Switched(path, negate: false);

    public static Element HiddenBy(this Element element, string path) => element.Switched(path, negate: true);

    public static Element EnabledBy(this Element element, string path) => element.Gated(path, negate: false);

    public static Element DisabledBy(this Element element, string path) => element.Gated(path, negate: true);

    /// <summary>Frames and warms a card or a pale button while the bool is true.</summary>
    public static Element SelectedBy(this Element element, string path) => element
        .ColoredBy(path, Theme.ChosenPaper, element.GetComponent<Image>()?.Color ?? Theme.Paper)
        .Containing(Kit.Stack().Shaped(Color.Clear, new PanelShape(Theme.Radius, 6, Theme.Chosen))
            .Floating(Align.Stretch, Align.Stretch).ShownBy(path));

    /// <summary>Colours the element's text, or else its picture or panel, by a bool.</summary>
    public static Element ColoredBy(this Element element, string path, Color ifTrue, Color ifFalse) => element.With(new LiveBindingBoolean
    {
        Identifier = path,
        ControlsIsActive = false,
        AssumesFalse = true,
        ControlsTextColor = true,
        TrueTextColor = ifTrue,
        FalseTextColor = ifFalse,
        ControlsImageColor = element.GetComponent<TextField>() == null,
        TrueImageColor = ifTrue,
        FalseImageColor = ifFalse,
    });

    /// <summary>Turns a text red while the bool is false.</summary>
    public static Element LackingUnless(this Element element, string path) => element.ColoredBy(path, Theme.Ink, Theme.Lacking);

    /// <summary>Fades the element while the bool is false. It can still be clicked.</summary>
    public static Element FadedUnless(this Element element, string path) => element.Having<CanvasGroup>().With(new LiveBindingBoolean
    {
        Identifier = path,
        ControlsIsActive = false,
        AssumesFalse = true,
        ControlsCanvasGroup = true,
        FalseAlpha = 0.5f,
    });

    /// <summary>Takes the element's opacity from a float.</summary>
    public static Element OpacityBy(this Element element, string path) =>
        element.Having<CanvasGroup>().With(new LiveBindingFloat { Identifier = path, ControlsCanvasGroup = true });

    /// <summary>Has the relative paths in and on the element start at a path, which may be relative in turn.</summary>
    public static Element Under(this Element element, string path)
    {
        if (path == ".")
        {
            return element;
        }

        foreach (var binding in element.OpenBindings())
        {
            binding.Identifier = binding.Identifier == "." ? path : path + binding.Identifier;
        }

        return element;
    }

    /// <summary>The relative bindings that have not been told yet where they start.</summary>
    internal static IEnumerable<LiveBindingBase> OpenBindings(this Element element) =>
        element.GetComponentsInChildren<LiveBindingBase>().Where(binding => binding is { Parent: null, Identifier: ['.', ..] });

    private static Element Switched(this Element element, string path, bool negate)
    {
        var isTaken = element.GetComponents<LiveBindingBoolean>().Any(binding => binding.ControlsIsActive);
        return (isTaken ? element.Wrapped() : element)
            .With(new LiveBindingBoolean { Identifier = path, Negate = negate, AssumesFalse = true });
    }

    private static Element Gated(this Element element, string path, bool negate) => element.Having<Button>().With(new LiveBindingBoolean
    {
        Identifier = path,
        ControlsIsActive = false,
        AssumesFalse = true,
        ControlsButton = true,
        ButtonNegate = negate,
    });

    private static Element Having<T>(this Element element)
        where T : Component, new() => element.GetComponent<T>() == null ? element.With(new T()) : element;
}
