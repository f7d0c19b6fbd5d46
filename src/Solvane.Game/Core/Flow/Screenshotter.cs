using System.Globalization;
using SkiaSharp;

namespace Solvane.Game.Core;

/// <summary>The screenshot key: puts the camera's view on the desktop, one new file for each press.</summary>
public sealed class Screenshotter : Component
{
    public Vector2Int RenderTextureSize { get; init; } = new(1920, 1200);

    public void TakeScreenshot()
    {
        var app = App.Current;
        var date = app.Time.LocalNow.ToString("_dd_MM_yyyy", CultureInfo.InvariantCulture);
        var picture = app.Camera.RenderToImage(RenderTextureSize, SKEncodedImageFormat.Png);

        // The name carries only the day, so a later press of the same day takes a number instead of replacing the earlier picture.
        var path = FileStore.FreePath(Path.Combine(app.Host.DesktopFolder, "screenshot" + date + ".png"));
        app.Host.Files.Write(path, picture);
        Log.Info("Screenshot saved.");
        if (UIManager.Exists)
        {
            UIManager.Instance.ShowNote(Trans.TranslateFormat("Strings", "Screenshot/Saved", path));
        }
    }

    protected override void OnFrame()
    {
        if (App.Current.Input.WasPressed(Key.F12))
        {
            TakeScreenshot();
        }
    }
}
