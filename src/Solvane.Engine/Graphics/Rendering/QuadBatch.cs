using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>
/// Collects quads and draws them together, when every sprite they need is in the atlas and its pages have to be uploaded only once.
/// OpenGL gets them as meshes; a raster canvas is quicker at copying them one by one.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>Skia takes a mesh as whole arrays, so all meshes are this long and the last is filled up with empty quads.</summary>
    private const int QuadsPerMesh = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly ushort[] Triangles =
        [.. from quad in Enumerable.Range(0, QuadsPerMesh) from corner in new[] { 0, 1, 2, 2, 1, 3 } select (ushort)((4 * quad) + corner)];

    private readonly List<Quad> _quads = [];
    private readonly SKPoint[] _positions = new SKPoint[4 * QuadsPerMesh];
    private readonly SKPoint[] _sources = new SKPoint[4 * QuadsPerMesh];
    private readonly SKColor[] _colors = new SKColor[4 * QuadsPerMesh];
    private readonly TintPaint _copyPaint = new();
    private readonly SKPaint _meshPaint = new();

    public void Add(in Quad quad) => _quads.Add(quad);

    public void Clear() => _quads.Clear();

    public void Flush(SKCanvas canvas)
    {
        var usesMeshes = canvas.Context != null;
        var quads = CollectionsMarshal.AsSpan(_quads);
        for (var drawn = 0; drawn < quads.Length;)
        {
            if (usesMeshes)
            {
                drawn += DrawMesh(canvas, quads[drawn..]);
            }
            else
            {
                Copy(canvas, quads[drawn++]);
            }
        }

        Clear();
    }

    public void Dispose()
    {
        _copyPaint.Dispose();
        _meshPaint.Dispose();
    }

    /// <summary>Draws as many of the quads as share the first one's page and fit into a mesh, and tells how many that were.</summary>
    private int DrawMesh(SKCanvas canvas, ReadOnlySpan<Quad> quads)
    {
        var count = 0;
        for (; count < Math.Min(quads.Length, QuadsPerMesh) && quads[count].Page == quads[0].Page; count++)
        {
            ref readonly var quad = ref quads[count];
            var box = quad.Source;
            _colors.AsSpan(4 * count, 4).Fill(quad.Tint.ToSkia());
            for (var corner = 0; corner < 4; corner++)
            {
                var source = new SKPoint(corner % 2 == 0 ? box.Left : box.Right, corner < 2 ? box.Top : box.Bottom);
                _sources[(4 * count) + corner] = source;
                _positions[(4 * count) + corner] = quad.Map(source);
            }
        }

        _positions.AsSpan(4 * count).Clear();
        using var shader = quads[0].Page.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _meshPaint.Shader = shader;
        canvas.DrawVertices(SKVertexMode.Triangles, _positions, _sources, _colors, SKBlendMode.Modulate, Triangles, _meshPaint);
        return count;
    }

    private void Copy(SKCanvas canvas, in Quad quad)
    {
        var (source, m) = (quad.Source, quad.ToCanvas);
        if (quad.IsUpright)
        {
            var target = SKRect.Create(quad.Map(source.Location), new SKSize(source.Width * m.M11, source.Height * m.M22));
            canvas.DrawImage(quad.Page.Image, source, target, Smooth, _copyPaint.For(quad.Tint));
        }
        else
        {
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(quad.Page.Image, source, source, Smooth, _copyPaint.For(quad.Tint));
            canvas.Restore();
        }
    }
}
