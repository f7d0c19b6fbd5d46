/*
 * Turns quads into one tinted triangle mesh: Draw refills the same vertex arrays on each call,
 * while the triangle indices are built once.
 */
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Room for a number of quads as triangles. Skia takes a mesh as whole arrays, so the rest is filled with empty quads.</summary>
internal sealed class MeshBuffer(int capacity)
{
    private readonly SKPoint[] _positions = new SKPoint[4 * capacity];
    private readonly SKPoint[] _sources = new SKPoint[4 * capacity];
    private readonly SKColor[] _colors = new SKColor[4 * capacity];
    /// <summary>
    /// Corners go top left, top right, bottom left, bottom right; quad 1 gives 4, 5, 6, 6, 5, 7.
    /// Indices of type ushort allow at most 16384 quads.
    /// </summary>
    private readonly ushort[] _triangles =
        [.. from quad in Enumerable.Range(0, capacity) from corner in new[] { 0, 1, 2, 2, 1, 3 } select (ushort)((4 * quad) + corner)];

    public void Draw(SKCanvas canvas, ReadOnlySpan<Quad> quads, SKPaint paint)
    {
        var vertex = 0;
        foreach (ref readonly var quad in quads)
        {
            var box = quad.Source;
            _colors.AsSpan(vertex, 4).Fill(quad.Tint.ToSkia());
            for (var corner = 0; corner < 4; corner++, vertex++)
            {
                _sources[vertex] = new SKPoint(corner % 2 == 0 ? box.Left : box.Right, corner < 2 ? box.Top : box.Bottom);
                _positions[vertex] = quad.Map(_sources[vertex]);
            }
        }

        // Quads left from a fuller call shrink to a single point, so their old sources and colours
        // never show.
        _positions.AsSpan(vertex).Clear();
        canvas.DrawVertices(SKVertexMode.Triangles, _positions, _sources, _colors, SKBlendMode.Modulate, _triangles, paint);
    }
}
