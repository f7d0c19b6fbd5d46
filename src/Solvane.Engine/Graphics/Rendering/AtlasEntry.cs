using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>A sprite as it lies in an atlas.</summary>
/// <param name="Page">The page that holds it; none when the sprite is empty.</param>
/// <param name="Origin">Where on the page the top left corner of the untrimmed picture would be.</param>
/// <param name="Pivot">The pivot, in pixels of the untrimmed picture.</param>
/// <param name="Pieces">The parts of the untrimmed picture that have any paint on them.</param>
internal sealed record AtlasEntry(AtlasPage? Page, SKPointI Origin, Vector2 Pivot, SKRectI[] Pieces);
