namespace Solvane.Game.Scenes;

// Controls that show a value and let the player change it.
public static partial class Kit
{
    private const int LongestName = 40;

    /// <summary>A line with a switch that shows the bool at the path. Give it its action with OnClick.</summary>
    public static Element Toggle(string path, string text, string? note = null) => Card(Row(
        Lines([Body(text).Weight(FontWeight.SemiBold), .. note == null ? [] : new[] { Note(note) }]).Grow(),
        Switch(path))).Pad(Theme.WideGap, 14);

    /// <summary>On and off differ in the side of the knob and its tick, not only in colour.</summary>
    public static Element Switch(string path) => Stack(
            Stack(Glyph("check", 28).Tint(Theme.Go).At(Align.Center, Align.Center)).AsKnob(Align.End).ShownBy(path),
            Stack().AsKnob(Align.Start).HiddenBy(path))
        .Size(96, 52).Pad(6).Shaped(Theme.Line, new PanelShape(26)).ColoredBy(path, Theme.Go, Theme.Line);

    /// <summary>A slider over whole numbers, from two ints: the value and its maximum.</summary>
    public static Element IntSlider(string valuePath, string maxPath, string onChange, int min = 0) => new Element(onChange)
        .Height(60).MinWidth(200)
        .With(new Slider { MinValue = min, MaxValue = min, WholeNumbers = true, TrackColor = Theme.Line, FillColor = Theme.Go })
        .With(new LiveBindingEvent { Identifier = onChange, FireOnClick = false, FireOnSlideValueChanged = true })
        .With(new LiveBindingInt { Identifier = maxPath, ControlsText = false, ControlsSlider = true, SliderMax = true })
        .With(new LiveBindingInt { Identifier = valuePath, ControlsText = false, ControlsSlider = true, SliderValue = true });

    /// <summary>A name that the player can edit.</summary>
    public static Element TextInput(string path, string onChange) => Stack()
        .Containing(Glyph("edit", 36).Tint(Theme.QuietInk).Floating(Align.End, Align.Center, -18))
        .Named(path).Height(76).MinWidth(240).Pad(20, 0, 68, 0).Shaped(Color.White, new PanelShape(14, 2, Theme.Line))
        .With(new InputField
        {
            Style = new TextStyle(32, FontWeight.SemiBold),
            Color = Theme.Ink,
            AccentColor = Theme.Chosen,
            CharacterLimit = LongestName,
        })
        .With(new LiveBindingString { Identifier = path, ControlsText = false, ControlsInputField = true })
        .With(new LiveBindingEvent { Identifier = onChange, FireOnClick = false, FireOnValueChanged = true });

    public static Element LanguageChoice()
    {
        var caption = new TextField { Style = LabelStyle, Color = Theme.Ink };
        var dropdown = new Dropdown(
            caption,
            () => Card().Pad(Theme.SmallGap).Gap(4),
            (name, isChosen) => Row(Literal(name)).Pad(Theme.Gap).With(new Button())
                .Shaped(isChosen ? Theme.Chosen : Theme.Paper, new PanelShape(12)));
        return Pressable(Theme.Paper, Glyph("language").Tint(Theme.Navy), Stack().With(caption).Grow(), Glyph("down", 32))
            .Outlined().Width(380).With(dropdown).With(new LocaleDropdown(dropdown));
    }

    private static Element AsKnob(this Element knob, Align side) =>
        knob.Size(40).At(side, Align.Center).Shaped(Color.White, new PanelShape(20));
}
