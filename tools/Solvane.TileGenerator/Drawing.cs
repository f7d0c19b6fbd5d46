/*
 * Collects SVG path elements in the order of the calls, so what is drawn later covers what came
 * before. Flood, Region, Polygon and Ellipse turn their shapes into path data and hand it to Path.
 * ToSvg wraps what has been collected and leaves it unchanged.
 */
using System.Numerics;
using System.Text;

namespace Solvane.TileGenerator;

/// <summary>The SVG of one tile, painted back to front. The y axis points south.</summary>
internal sealed class Drawing
{
    public const int Size = 128;
    public const string Ink = "#3b2a20";

    private readonly StringBuilder _elements = new();

    /// <summary>Covers the tile, overshooting so that no edge pixel is left half covered.</summary>
    public void Flood(string fill) => Path($"M-4-4H{Size + 4}V{Size + 4}H-4z", fill);

    /// <summary>Paints the area in which <paramref name="field"/> is negative.</summary>
    public void Region(Func<Vector2, float> field, string fill, float opacity = 1, string? stroke = null, float width = 2) =>
        Path(string.Concat(Contour.Trace(field).Select(Outline)), fill, opacity, stroke, width);

    public void Polygon(IEnumerable<Vector2> points, string fill, string? stroke = null, float width = 2) =>
        Path(Outline(points), fill, 1, stroke, width);

    public void Ellipse(Vector2 centre, float rx, float ry, string fill, float opacity = 1)
    {
        // Two half arcs, out and back, because an SVG arc that ends where it starts draws nothing.
        var arc = $"a{rx:0.#} {ry:0.#} 0 0 0";
        Path($"M{centre.X - rx:0.#} {centre.Y:0.#}{arc} {2 * rx:0.#} 0{arc} {-2 * rx:0.#} 0z", fill, opacity);
    }

    public void Path(string data, string fill, float opacity = 1, string? stroke = null, float width = 2)
    {
        // A field that is nowhere negative has no outlines, so Region arrives here with empty
        // data.
        if (data.Length == 0)
        {
            return;
        }

        var outline = stroke is null ? "" : $" stroke=\"{stroke}\" stroke-width=\"{width}\"";
        var fade = opacity < 1 ? $" opacity=\"{opacity}\"" : "";
        _elements.Append($"    <path fill=\"{fill}\"{outline}{fade} d=\"{data}\"/>\n");
    }

    /// <summary>
    /// The even-odd rule turns loops nested within one path into holes, which Region needs when it
    /// joins its outlines.
    /// </summary>
    public string ToSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">
          <g fill-rule="evenodd" stroke-linejoin="round" stroke-linecap="round">
        {_elements}  </g>
        </svg>

        """;

    private static string Outline(IEnumerable<Vector2> points) => $"M{string.Join(' ', points.Select(p => $"{p.X:0.#},{p.Y:0.#}"))}z";
}
