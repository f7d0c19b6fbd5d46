using SkiaSharp;

namespace Solvane.Desktop.Tests.Support;

/// <summary>
/// Plays the real game with the real pointer. Since a window cannot be asked where its buttons are, a headless twin plays the same
/// save alongside and shows where to click.
/// </summary>
public sealed class GuidedPlayer
{
    /// <summary>How far the colour channels together may differ between the two renderers.</summary>
    private const int ColorTolerance = 40;
    private const int PatchRadius = 12;
    private const int FramesToSettle = 10;

    private readonly RunningGame _game;
    private readonly TestGame _twin;

    /// <summary>The twin's screens are laid out in its first frames, and until then nothing shows where a control is.</summary>
    public GuidedPlayer(RunningGame game, TestGame twin)
    {
        _game = game;
        _twin = twin;
        twin.Frames(FramesToSettle);
    }

    public void Click(GridField field) => Click(_twin.ScreenPoint(field));

    /// <summary>
    /// Clicks a visible control that fires the path, as soon as the window shows it. Some paths have more than one, such as the list of
    /// islands, which both its button and the island's name open.
    /// </summary>
    public void Click(string path) => Click(Shown<LiveBindingEvent>(binding => binding.AbsoluteIdentifier == path, anyOf: true), path);

    /// <summary>The same for a button of this name, which is how the few controls that fire no path are found.</summary>
    public void ClickButton(string name) => Click(Shown<Button>(button => button.SceneObject.Name == name), name);

    private static SceneObject Shown<T>(Func<T, bool> isWanted, bool anyOf = false)
        where T : Component
    {
        var shown = UIManager.Instance.Canvas.GetComponentsInChildren<T>()
            .Where(control => control.SceneObject.IsActiveInHierarchy && isWanted(control));
        return (anyOf ? shown.First() : shown.Single()).SceneObject;
    }

    private static bool Holds(SKBitmap bitmap, (int X, int Y) point) =>
        point.X >= 0 && point.Y >= 0 && point.X < bitmap.Width && point.Y < bitmap.Height;

    private static bool AreAlike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) <= ColorTolerance;

    private void Click(SceneObject control, string what)
    {
        var point = ((Element)control).CanvasRect.Center * UIManager.Instance.Canvas.GetComponent<Canvas>()!.Scale;
        WaitUntilShown(point, what);
        Click(point);
    }

    /// <summary>
    /// The window cannot be asked whether what lies at the point has stood still, so the player gives it time for a glide of the map
    /// and then the settling span, before which a press does nothing.
    /// </summary>
    private void Click(Vector2 point)
    {
        Thread.Sleep(TimeSpan.FromSeconds(InputManager.Instance.MoveDuration + Input.SettleSeconds));
        _game.Click((int)point.X, (int)point.Y);
        _twin.Click(point);
        _twin.Frames(FramesToSettle);
    }

    /// <summary>Waits until most of the pixels around the point look as they do in the twin.</summary>
    private void WaitUntilShown(Vector2 point, string what)
    {
        using var picture = _twin.Picture();
        using var expected = SKBitmap.FromImage(picture);
        var offsets = Enumerable.Range(-PatchRadius, 2 * PatchRadius).ToList();
        var patch = offsets.SelectMany(_ => offsets, (dx, dy) => (X: (int)point.X + dx, Y: (int)point.Y + dy)).ToList();
        Poll.Until(
            () =>
            {
                // Skia reads outside a bitmap without a check, so a control near the edge compares only what both pictures hold.
                using var shown = _game.Screenshot();
                var inside = patch.Where(at => Holds(shown, at) && Holds(expected, at)).ToList();
                return inside.Count(at => AreAlike(shown.GetPixel(at.X, at.Y), expected.GetPixel(at.X, at.Y))) > inside.Count * 0.7;
            },
            () => $"the control for {what}");
    }
}
