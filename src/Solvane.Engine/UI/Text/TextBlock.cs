using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A text broken into lines for one width. Its glyphs are shaped when it is first drawn, and again only at a new scale.</summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a line, as a share of the font size: half a capital.</summary>
    private const float BaselineDrop = 0.357f;

    private readonly TextStyle _style;
    private readonly (string Text, float Width)[] _lines;
    private readonly List<Run> _runs = [];
    private float _shapedScale;

    public TextBlock(string text, TextStyle style, float width)
    {
        (Text, Width) = (text, width);
        _style = LineBreaker.Shrink(text, style, width);
        var lines = LineBreaker.Break(text, _style, width).Select(line => line.Replace($"{TextStyle.SoftHyphen}", ""));
        _lines = [.. lines.Select(line => (line, _style.Measure(line)))];
        Height = Math.Max(style.LineHeight, _lines.Length * _style.LineHeight);
    }

    public string Text { get; }

    public float Width { get; }

    public float Height { get; }

    public float FontSize => _style.Size;

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    /// <summary>Draws the lines around the middle height of the box.</summary>
    public void Draw(Painter painter, Rect box, Align align, Color color)
    {
        if (_shapedScale != painter.Scale)
        {
            Shape(painter.Scale);
        }

        foreach (var run in _runs)
        {
            var x = box.X + align.Lead(box.Width - _lines[run.Line].Width) + run.X;
            var middle = box.Center.Y + ((run.Line - ((_lines.Length - 1) / 2f)) * _style.LineHeight);
            if (run.Glyphs != null)
            {
                painter.Text(run.Glyphs, new Vector2(x, middle + (_style.Size * BaselineDrop)), color);
            }

            if (run.Symbol != null)
            {
                painter.Picture(run.Symbol, new Rect(x, middle - (_style.Size / 2), _style.Size, _style.Size), color);
            }
        }
    }

    public void Dispose()
    {
        _runs.ForEach(static run => run.Glyphs?.Dispose());
        _runs.Clear();
    }

    private void Shape(float scale)
    {
        Dispose();
        _shapedScale = scale;
        foreach (var (index, (line, _)) in _lines.Index())
        {
            for (var start = 0; start < line.Length;)
            {
                var plain = Fonts.PlainLength(line.AsSpan(start));
                var glyphs = plain > 0 ? SKTextBlob.Create(line.AsSpan(start, plain), Fonts.Get(_style.Weight, _style.Size * scale)) : null;
                _runs.Add(new Run(index, _style.Measure(line.AsSpan(0, start)), glyphs, Fonts.Symbol(line[start])));
                start += Math.Max(1, plain);
            }
        }
    }

    /// <summary>A stretch of a line that is drawn in one go: plain letters, or one symbol.</summary>
    private readonly record struct Run(int Line, float X, SKTextBlob? Glyphs, Sprite? Symbol);
}
