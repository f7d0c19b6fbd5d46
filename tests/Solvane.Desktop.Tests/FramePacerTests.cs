/*
 * Drives FramePacer through the rounds of a game loop and bounds the pictures per second that it
 * lets through. Frames, drawing and rest only advance the fake clock, so the ten seconds pass
 * without real waiting.
 */
using Microsoft.Extensions.Time.Testing;
using Solvane.Desktop.Loop;
using Solvane.Engine;

namespace Solvane.Desktop.Tests;

/// <summary>Ten seconds of the loop on a fake clock, with frames that take a millisecond.</summary>
public class FramePacerTests
{
    /// <summary>
    /// With a target of -1, the rate stays near the refresh rate of 60 that the loop reports.
    /// </summary>
    [Theory]
    [InlineData(-1, 59, 64)]
    [InlineData(15, 14, 16)]
    public void Frames_are_capped_even_where_vertical_sync_does_nothing(int target, int least, int most) =>
        Assert.InRange(PicturesPerSecond(new DisplaySettings { TargetFrameRate = target }, drawingMilliseconds: 2), least, most);

    [Theory]
    [InlineData(2, 3)]
    [InlineData(50, 2)]
    public void A_catch_up_shows_pictures_but_spends_little_on_them(int drawingMilliseconds, int least)
    {
        var pictures = PicturesPerSecond(new DisplaySettings { TargetFrameRate = 15, IsHurrying = true }, drawingMilliseconds);

        // At 2 ms a picture, 30 of them take only 0.06 of each second, so this cap decides; at 50
        // ms the share of 0.15 below allows just three.
        Assert.InRange(pictures, least, 30);
        Assert.InRange(pictures * drawingMilliseconds / 1000, 0, 0.15);
    }

    private static double PicturesPerSecond(DisplaySettings display, int drawingMilliseconds)
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock, display);
        var pictures = 0;
        while (clock.GetUtcNow() < clock.Start.AddSeconds(10))
        {
            pacer.BeginRound();
            // One frame runs in every round before the pacer is asked about room for more, so the
            // clock moves on each time.
            do
            {
                clock.Advance(TimeSpan.FromMilliseconds(1));
            }
            while (pacer.HasRoomForAnotherFrame);

            if (pacer.IsPictureDue)
            {
                // The clock advances inside the callback, so the drawing takes up time while the
                // pacer is timing it.
                pacer.TimeDrawing(() => clock.Advance(TimeSpan.FromMilliseconds(drawingMilliseconds)));
                pictures++;
            }

            clock.Advance(pacer.RestOfRound(refreshRate: 60, isVisible: true));
        }

        return pictures / 10.0;
    }
}
