using SkiaSharp;

namespace Solvane.Headless;

/// <summary>Drives an app by hand: frames on the fake clock, pointer and keys, and pictures of any frame.</summary>
public class HeadlessApp(HeadlessHost host) : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromMilliseconds(20);

    /// <summary>Many times the settling span, for a screen that goes on moving under the pointer.</summary>
    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(Input.SettleSeconds * 10);

    public HeadlessHost Host { get; } = host;

    public App App { get; protected set; } = new(host);

    public void Frame() => Frame(FrameLength);

    public void Frame(TimeSpan length)
    {
        Host.Clock.Advance(length);
        App.RunFrame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until all input so far has been handled, and one more for its effects to show.</summary>
    public void Settle()
    {
        // Each frame takes one event at least, and a test queues a few at a time.
        const int MostFrames = 100;
        for (var frame = 0; App.Input.HasQueuedEvents; frame++)
        {
            if (frame == MostFrames)
            {
                throw new InvalidOperationException($"The input queued so far was still not handled after {MostFrames} frames.");
            }

            Frame();
        }

        Frame();
    }

    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, steps: 0);

    /// <summary>Presses where what lies under the pointer has stood still, as a player does, and drags to the other point.</summary>
    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left, int steps = 8)
    {
        App.Input.MoveMouse(from);
        AwaitSettledAt(from);
        App.Input.SetMouseButton(button, isDown: true);
        for (var step = 1; step <= steps; step++)
        {
            Settle();
            App.Input.MoveMouse(Vector2.Lerp(from, to, step / (float)steps));
        }

        App.Input.SetMouseButton(button, isDown: false);
        Settle();
    }

    /// <summary>Lets frames pass until what lies at the point has stood still long enough for a press to act on it.</summary>
    public void AwaitSettledAt(Vector2 screenPoint)
    {
        Settle();
        for (var waited = TimeSpan.Zero; !App.Input.IsSettledAt(screenPoint); waited += FrameLength)
        {
            if (waited > MostSettling)
            {
                throw new InvalidOperationException($"What lies at {screenPoint} was still moving after {MostSettling.TotalSeconds} s.");
            }

            Frame();
        }
    }

    public void Press(Key key)
    {
        App.Input.SetKey(key, isDown: true);
        App.Input.SetKey(key, isDown: false);
        Settle();
    }

    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Host.ScreenSize.X, Host.ScreenSize.Y));
        App.Render(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Writes the current frame as a PNG, for looking at what a test sees.</summary>
    public void SavePicture(string path)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public virtual void Dispose()
    {
        App.Dispose();
        Host.Dispose();
    }
}
