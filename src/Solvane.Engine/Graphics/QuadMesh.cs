using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>An upright rectangle in the world that shows a part of a sprite.</summary>
public sealed class QuadMesh : WorldLayer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The rectangle, in world units from the object's position.</summary>
    public Rect Area { get; set; }

    /// <summary>The part of the sprite that is shown, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Rect TextureArea { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(WorldPainter painter)
    {
        if (Sprite is null || TextureArea.Width <= 0 || TextureArea.Height <= 0)
        {
            return;
        }

        var corner = SceneObject.Position.AsVector2() + Area.Min;
        var wholeSize = Area.Size / TextureArea.Size;
        var wholeCorner = corner - (TextureArea.Min * wholeSize);
        painter.Flush();
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.ClipRect(painter.View.ToPixels(corner, corner + Area.Size));
        Sprite.Draw(painter.Canvas, painter.View.ToPixels(wholeCorner, wholeCorner + wholeSize), Color.White);
    }
}
