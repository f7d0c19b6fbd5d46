using System.Globalization;
using SkiaSharp;

namespace Solvane.Game.Core;

/// <summary>The developer's screenshot key: puts the camera's view on the desktop.</summary>
public sealed class Screenshotter : Component
{
    public Vector2Int RenderTextureSize { get; init; } = new(1920, 1200);

    public void TakeScreenshot()
    {
        var app = App.Current;
        var date = app.Time.LocalNow.ToString("_dd_MM_yyyy", CultureInfo.InvariantCulture);
        var picture = app.Camera.RenderToImage(RenderTextureSize, SKEncodedImageFormat.Png);
        app.Host.Files.Write(app.Host.DesktopFolder + "/screenshot" + date + ".png", picture);
        Log.Info("Screenshot saved.");
    }

    protected override void OnFrame()
    {
        if (App.Current.Input.WasPressed(Key.F12))
        {
            TakeScreenshot();
        }
    }
}
