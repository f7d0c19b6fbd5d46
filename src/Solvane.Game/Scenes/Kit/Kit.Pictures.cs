namespace Solvane.Game.Scenes;

// A "picture" is the name of a sprite if it holds a slash ("goods/Wood"), and otherwise the path of a sprite.
public static partial class Kit
{
    public static Element Icon(string picture, float size = Theme.IconSize)
    {
        var icon = new Element(picture).Size(size);
        icon.AlignX = Align.Center;
        return picture.Contains('/')
            ? icon.With(new Image { Sprite = Sprite.Named(picture) })
            : icon.With(new Image()).With(new LiveBindingSprite { Identifier = picture });
    }

    /// <summary>One of the flat silhouettes, in ink unless it is tinted otherwise.</summary>
    public static Element Glyph(string name, float size = Theme.SmallIcon) => Icon("glyphs/" + name, size).Tint(Theme.Ink);

    /// <summary>The sprite that a folder holds for the enum member whose value a node's int is.</summary>
    public static Element EnumIcon<TEnum>(string path, string folder, float size = Theme.IconSize)
        where TEnum : struct, Enum => new Element(path).Size(size).With(new Image()).With(new LiveBindingInt
        {
            Identifier = path,
            ControlsText = false,
            ControlsImage = true,
            IntToSprite =
            [
                .. Enum.GetValues<TEnum>().Select(each => new IntBindingActionSprite((int)(object)each, Sprite.Named($"{folder}/{each}"))),
            ],
        });

    /// <summary>A small icon with a value beside it.</summary>
    public static Element Stat(string picture, Element value, float size = Theme.SmallIcon) =>
        Row(Icon(picture, size), value).Gap(Theme.SmallGap);

    /// <summary>A gauge for a float from 0 to 1.</summary>
    public static Element Bar(string path, Color? color = null) => Gauge(path, color, isUpright: false).Height(14).MinWidth(60);

    /// <summary>A gauge that fills from the bottom, as a column of a chart.</summary>
    public static Element UprightBar(string path, Color? color = null) => Gauge(path, color, isUpright: true);

    /// <summary>Something that takes time: what it is, the time that is left, and a gauge.</summary>
    public static Element Countdown(string picture, string text, string timePath, string progressPath) => Row(
        Icon(picture, 60),
        Lines(Row(Body(text).Grow(), Label(timePath).Bold()), Bar(progressPath).Height(18)).Gap(4).Grow());

    /// <summary>A count or a short word in a coloured pill.</summary>
    public static Element Badge(Element label, Color? color = null) => Row(label.FontSize(26).Bold().Tint(Color.White)).Centered()
        .Pad(12, 3).MinWidth(42).Shaped(color ?? Theme.Navy, new PanelShape(21));

    /// <summary>A card with a picture above whatever is said about it.</summary>
    public static Element Tile(string picture, float size, params Element[] below) => Card([Icon(picture, size), .. below]).Pad(10, 12);

    /// <summary>A list of priced goods in a line. What cannot be paid is red and marked with the amount that is missing.</summary>
    public static Element CostRow(string path) => WrapList(path, () => Row(
        Stat(".Icon", Number(".Amount").Bold().LackingUnless(".CanPay"), 56),
        Badge(Number(".MissingAmount"), Theme.Lacking).HiddenBy(".CanPay")).Gap(Theme.SmallGap));

    /// <summary>A list of goods and their amounts in a line, whether or not the player has them.</summary>
    public static Element AmountRow(string path) => WrapList(path, () => Stat(".Icon", Number(".Amount").Bold(), 56));

    private static Element Gauge(string path, Color? color, bool isUpright) => new Element(path)
        .With(new Slider
        {
            HasHandle = false,
            IsUpright = isUpright,
            TrackColor = isUpright ? Theme.Parchment : Theme.Line,
            FillColor = color ?? Theme.Go,
        })
        .With(new LiveBindingFloat { Identifier = path, ControlsSlider = true });
}
