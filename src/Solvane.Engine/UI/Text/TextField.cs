using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Solvane.Engine.UI;

/// <summary>Shows a text, and gives its element the size of it. Font tags are dropped: symbols are known by their characters.</summary>
public sealed partial class TextField : Widget
{
    private string _shown = "";
    private TextBlock? _block;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != (value ?? ""))
            {
                field = value ?? "";
                _shown = FontTag().Replace(field, "").ReplaceLineEndings("\n");
                Invalidate();
            }
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new(32);

    public Color Color { get; set; } = new(0, 0, 0);

    public Align Alignment { get; set; }

    /// <summary>The lines and the font size with which the text fits its element, as that was last laid out.</summary>
    public (IEnumerable<string> Lines, float FontSize) Fitted => (Block.Lines, Block.FontSize);

    internal float PreferredWidth => MathF.Ceiling(_shown.Split('\n').Max(line => Style.Measure(line)));

    private TextBlock Block => BlockFor(Element.Padding.Inside(Element.Frame.Size).Width);

    internal float HeightFor(float width) => BlockFor(width).Height;

    internal override void Draw(Painter painter, Rect box)
    {
        var inner = Element.Padding.Inside(box.Size);
        BlockFor(inner.Width).Draw(painter, inner with { X = box.X + inner.X, Y = box.Y + inner.Y }, Alignment, Color);
    }

    protected override void OnDestroyed() => _block?.Dispose();

    [GeneratedRegex("</?font(=[^>]*)?>")]
    private static partial Regex FontTag();

    private TextBlock BlockFor(float width)
    {
        if (_block?.Width != width)
        {
            _block?.Dispose();
            _block = new TextBlock(_shown, Style, width);
        }

        return _block;
    }

    private void Invalidate()
    {
        _block?.Dispose();
        _block = null;
        if (IsAttached)
        {
            Element.InvalidateLayout();
        }
    }
}
