using SkiaSharp;

namespace Solvane.Benchmarks.Topics;

/// <summary>The yardstick for a frame: one small picture, drawn so many times all over the window.</summary>
internal sealed class PlainSprites : IDisposable
{
    /// <summary>A little less than a field of the map when it is zoomed out.</summary>
    private const int Side = 48;

    private readonly SKImage _image;
    private readonly SKPoint[] _places;

    public PlainSprites(int count)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        Sprite.Named("goods/Wood").Draw(surface.Canvas, SKRect.Create(Side, Side), Color.White);
        _image = surface.Snapshot();

        var (screen, chance) = (App.Current.Host.ScreenSize, new Random(1));
        _places = [.. Enumerable.Range(0, count).Select(_ => new SKPoint(chance.Next(screen.X - Side), chance.Next(screen.Y - Side)))];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.SteelBlue);
        foreach (var place in _places)
        {
            canvas.DrawImage(_image, place, SKSamplingOptions.Default);
        }
    }

    public void Dispose() => _image.Dispose();
}
