using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>The orthographic view onto the world.</summary>
public sealed class Camera
{
    private readonly WorldPainter _screenPainter = new();

    public Vector3 Position { get; set; }

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = new(0, 0, 0);

    /// <summary>Set while something opaque fills the screen, so that the world is not drawn in vain.</summary>
    public bool IsCovered { get; set; }

    /// <summary>The screen's width over its height.</summary>
    public float Aspect => Screen.X / Screen.Y;

    /// <summary>How many sprites and tiles the last picture on the screen was made of.</summary>
    public int SpritesDrawn => _screenPainter.SpritesDrawn;

    internal WorldRenderer World { get; } = new();

    private static Vector2 Screen => Vector2.Max(App.Current.Host.ScreenSize, Vector2.One);

    private float PixelsPerUnit => Screen.Y / (2 * OrthographicSize);

    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        var offset = (screenPoint - (Screen / 2)) / PixelsPerUnit;
        return new Vector3(Position.X + offset.X, Position.Y - offset.Y, 0);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) =>
        (Screen / 2) + (new Vector2(worldPoint.X - Position.X, Position.Y - worldPoint.Y) * PixelsPerUnit);

    /// <summary>Renders the world alone, without anything on the screen above it, into an encoded image of the given size.</summary>
    public byte[] RenderToImage(Vector2Int size, SKEncodedImageFormat format, int quality = 100)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.X, size.Y));
        using var painter = new WorldPainter();
        Render(painter, surface.Canvas, size);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    internal void Render(SKCanvas canvas)
    {
        if (!IsCovered)
        {
            Render(_screenPainter, canvas, Screen);
        }
    }

    /// <summary>Frees the textures kept for the screen.</summary>
    internal void Release() => _screenPainter.Dispose();

    private void Render(WorldPainter painter, SKCanvas canvas, Vector2 size)
    {
        canvas.Clear(Background.ToSkia());
        World.Render(painter, canvas, new WorldView(Position.AsVector2(), OrthographicSize, size));
    }
}
