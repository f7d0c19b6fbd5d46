using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>
/// Collects quads and draws them together, when every sprite they need is in the atlas and its pages have to be uploaded only once.
/// OpenGL gets them as meshes; a raster canvas is quicker at copying them one by one.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int LargestMesh = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Buffers for 1, 2, 4 and so on quads.</summary>
    private readonly MeshBuffer[] _meshes = [.. Enumerable.Range(0, int.Log2(LargestMesh) + 1).Select(power => new MeshBuffer(1 << power))];
    private readonly List<Quad> _quads = [];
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
        var count = 1;
        while (count < Math.Min(quads.Length, LargestMesh) && quads[count].Page == quads[0].Page)
        {
            count++;
        }

        using var shader = quads[0].Page.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _meshPaint.Shader = shader;
        _meshes[int.Log2((2 * count) - 1)].Draw(canvas, quads[..count], _meshPaint);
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
