namespace Solvane.Game.Scenes;

/// <summary>
/// The words that screens are written in. A <c>path</c> names a node of the binding tree; one that begins with a dot is relative to
/// the list item around it, or to the path given to <see cref="BindingModifiers.Under"/>.
/// </summary>
public static partial class Kit
{
    public static Element Row(params Element[] children) =>
        Group("Row", new RowLayout { Gap = Theme.Gap, AlignY = Align.Center }, children);

    public static Element Column(params Element[] children) => Group("Column", new ColumnLayout { Gap = Theme.Gap }, children);

    /// <summary>A column without gaps, for lines of text that belong together.</summary>
    public static Element Lines(params Element[] children) => Column(children).Gap(0);

    public static Element Wrap(params Element[] children) =>
        Group("Wrap", new WrapLayout { Gap = Theme.Gap, AlignY = Align.Center }, children);

    public static Element Grid(int columns, params Element[] children) =>
        Group("Grid", new GridLayout { Gap = Theme.Gap, Columns = columns }, children);

    /// <summary>Children on top of each other, each placed with <see cref="LayoutModifiers.At"/>.</summary>
    public static Element Stack(params Element[] children) => new Element("Stack").Containing(children);

    /// <summary>Takes the spare room of a row or a column.</summary>
    public static Element Spacer() => new("Spacer") { Grow = 1 };

    public static Element Divider() => Fill(Theme.Line).Height(2);

    public static Element Fill(Color color, float radius = 0) => new Element("Fill").Shaped(color, new PanelShape(radius));

    /// <summary>A column that scrolls when it is given less height than it needs.</summary>
    public static Element Scroll(params Element[] children) =>
        Column(children).Named("Scroll").With(new ScrollView { BarColor = Theme.Wood with { A = 0.45f } }).With(new ResetScrollHelper());

    /// <summary>A pale column for one thing among others. It shows hovering and pressing once it has a click.</summary>
    public static Element Card(params Element[] children) =>
        Column(children).Named("Card").Gap(Theme.SmallGap).Pad(Theme.Gap).Shaped(Theme.Paper, new PanelShape(Theme.Radius, 2, Theme.Line));

    /// <summary>A darker column that holds the details of a thing.</summary>
    public static Element Inset(params Element[] children) =>
        Column(children).Named("Inset").Pad(Theme.WideGap).Shaped(Theme.Sand, new PanelShape(Theme.Radius));

    /// <summary>A framed row that lies directly on the map.</summary>
    public static Element Plaque(params Element[] children) => Row(children).Named("Plaque").Pad(Theme.WideGap, 12)
        .Shaped(Theme.Parchment, new PanelShape(26, 5, Theme.Wood, Shadow: 6));

    /// <summary>A column under a heading with a rule.</summary>
    public static Element Section(string heading, params Element[] children) =>
        Column([Row(Label(heading).Bold().Tint(Theme.Navy), Divider().Grow()), .. children]).Named("Section").Gap(12);

    private static Element Group(string name, Layout layout, Element[] children) =>
        new Element(name) { Layout = layout, CollapsesWhenEmpty = true }.Containing(children);
}
