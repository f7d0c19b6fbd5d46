/*
 * Renders a picture by merging two sequences ordered by sorting order: the layers, sorted here,
 * and the sprites, which the index returns sorted. Painting only collects quads, and the closing
 * flush puts them on the canvas.
 */
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Draws the layers and sprites that are in view, from the back to the front.</summary>
internal sealed class WorldRenderer
{
    public List<WorldLayer> Layers { get; } = [];

    public SpriteIndex Sprites { get; } = new();

    public void Render(WorldPainter painter, SKCanvas canvas, WorldView view)
    {
        painter.Begin(canvas, view, App.Current.Time.FrameTime);
        foreach (var layer in Layers)
        {
            // Cover from all layers must be complete before the sprite query, which drops hidden
            // sprites.
            layer.AddCover(painter.Cover);
        }

        var sprites = Sprites.InView(view.Area, painter.Cover);
        var drawn = 0;
        foreach (var layer in Layers.OrderBy(layer => layer.SortingOrder))
        {
            DrawSpritesBelow(layer.SortingOrder);
            layer.Draw(painter);
        }

        DrawSpritesBelow(int.MaxValue);
        painter.Flush();

        void DrawSpritesBelow(int order)
        {
            // The cursor carries on between calls. A sprite at -40 fails the test for a layer at
            // -40, so it lands on top of that layer.
            for (; drawn < sprites.Count && sprites[drawn].Order < order; drawn++)
            {
                sprites[drawn].Renderer.Draw(painter, sprites[drawn].Sprite);
            }
        }
    }
}
