using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Sprites rasterised at one scale and packed into few textures, so that thousands are drawn in one batch.</summary>
internal sealed class SpriteAtlas(int pixelsPerUnit) : IDisposable
{
    private const int FieldsAcrossAPage = 16;
    private const int LargestPage = 4096;

    private readonly Dictionary<Sprite, AtlasEntry> _entries = [];
    private readonly List<AtlasPage> _pages = [];

    public int PixelsPerUnit => pixelsPerUnit;

    public IEnumerable<Sprite> Sprites => _entries.Keys;

    public bool Contains(Sprite sprite) => _entries.ContainsKey(sprite);

    /// <summary>The sprite's entry, rasterised now if this is its first use.</summary>
    public AtlasEntry Get(Sprite sprite) => _entries.TryGetValue(sprite, out var entry) ? entry : _entries[sprite] = Add(sprite);

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasEntry Add(Sprite sprite)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * sprite.Detail * pixelsPerUnit / Sprite.UnitsPerField), Vector2.One);
        var pivot = Vector2.Round(sprite.Pivot * size / sprite.Size);
        using var bitmap = sprite.Rasterise((int)size.X, (int)size.Y);
        var pieces = PaintedArea.Of(bitmap);
        if (pieces.Length == 0)
        {
            return new AtlasEntry(null, default, pivot, pieces);
        }

        var part = pieces.Aggregate(SKRectI.Union);
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
            {
                // With only a few sizes of page, OpenGL reuses the textures of earlier zooms instead of piling up new ones.
                var side = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)(FieldsAcrossAPage * pixelsPerUnit)), LargestPage);
                _pages.Add(new AtlasPage(Math.Max(side, Math.Max(part.Width, part.Height) + 2)));
            }

            if (_pages[i].Add(bitmap, part) is { } corner)
            {
                return new AtlasEntry(_pages[i], corner - part.Location, pivot, pieces);
            }
        }
    }
}
