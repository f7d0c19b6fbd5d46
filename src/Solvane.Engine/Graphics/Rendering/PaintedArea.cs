using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Finds where a bitmap has paint on it. Blending empty pixels is most of the cost of drawing without a graphics card.</summary>
internal static class PaintedArea
{
    /// <summary>No rectangle, one, or two above each other where that halves the area. Each keeps a rim of one empty pixel.</summary>
    public static SKRectI[] Of(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var rows = new SKRectI[height];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                rows[y] = SKRectI.Intersect(new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2), bitmap.Info.Rect);
            }
        }

        var below = new SKRectI[height + 1];
        for (var y = height - 1; y >= 0; y--)
        {
            below[y] = Join(below[y + 1], rows[y]);
        }

        SKRectI[] best = below[0].IsEmpty ? [] : [below[0]];
        var smallest = Area(below[0]) / 2;
        var above = SKRectI.Empty;
        for (var y = 1; y < height; y++)
        {
            above = Join(above, rows[y - 1]);
            if (!above.IsEmpty && !below[y].IsEmpty && Area(above) + Area(below[y]) < smallest)
            {
                smallest = Area(above) + Area(below[y]);
                best = [above with { Bottom = Math.Min(above.Bottom, y) }, below[y] with { Top = Math.Max(below[y].Top, y) }];
            }
        }

        return best;
    }

    private static SKRectI Join(SKRectI a, SKRectI b) => (a.IsEmpty, b.IsEmpty) switch
    {
        (true, _) => b,
        (_, true) => a,
        _ => SKRectI.Union(a, b),
    };

    private static int Area(SKRectI rect) => rect.Width * rect.Height;
}
