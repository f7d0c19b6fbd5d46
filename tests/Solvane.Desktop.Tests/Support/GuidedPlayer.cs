using SkiaSharp;

namespace Solvane.Desktop.Tests.Support;

/// <summary>
/// Plays the real game with the real pointer. Since a window cannot be asked where its buttons are, a headless twin plays the same
/// save alongside and shows where to click.
/// </summary>
public sealed class GuidedPlayer(RunningGame game, TestGame twin)
{
    /// <summary>How far the colour channels together may differ between the two renderers.</summary>
    private const int ColorTolerance = 40;
    private const int PatchRadius = 12;
    private const int FramesToSettle = 10;

    public void Click(GridField field) => Click(twin.ScreenPoint(field));

    /// <summary>Clicks the visible control that fires the path, as soon as the window shows it.</summary>
    public void Click(string path)
    {
        var canvas = UIManager.Instance.Canvas;
        var control = canvas.GetComponentsInChildren<LiveBindingEvent>()
            .Single(binding => binding.SceneObject.IsActiveInHierarchy && binding.AbsoluteIdentifier == path);
        var point = ((Element)control.SceneObject).CanvasRect.Center * canvas.GetComponent<Canvas>()!.Scale;
        WaitUntilShown(point, path);
        Click(point);
    }

    private static bool AreAlike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) <= ColorTolerance;

    private void Click(Vector2 point)
    {
        game.Click((int)point.X, (int)point.Y);
        twin.Click(point);
        twin.Frames(FramesToSettle);
    }

    /// <summary>Waits until most of the pixels around the point look as they do in the twin.</summary>
    private void WaitUntilShown(Vector2 point, string what)
    {
        using var picture = twin.Picture();
        using var expected = SKBitmap.FromImage(picture);
        var offsets = Enumerable.Range(-PatchRadius, 2 * PatchRadius).ToList();
        var patch = offsets.SelectMany(_ => offsets, (dx, dy) => (X: (int)point.X + dx, Y: (int)point.Y + dy)).ToList();
        Poll.Until(
            () =>
            {
                using var shown = game.Screenshot();
                return patch.Count(at => AreAlike(shown.GetPixel(at.X, at.Y), expected.GetPixel(at.X, at.Y))) > patch.Count * 0.7;
            },
            () => $"the control for {what}");
    }
}
