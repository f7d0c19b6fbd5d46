using SkiaSharp;
using Solvane.Desktop.Loop;

namespace Solvane.Benchmarks.Topics;

/// <summary>Whole rounds of the real loop, from reading input to showing the picture, zoomed out as far as the game allows.</summary>
internal static class Frames
{
    private const int Turns = 12;
    private const int FramesPerTurn = 30;

    public static void Measure(Lab lab, Report report)
    {
        Add("a frame of the late game", lab.Run(Island, Games.Late.SavedAgo(TimeSpan.Zero)));
        Add("a frame with the storage dialog", lab.Run(StorageDialog, Games.Late.SavedAgo(TimeSpan.Zero)));

        var bySize = lab.Run(EachIsland, Games.BuiltOver(20, 50).SavedAgo(TimeSpan.Zero));
        report.Row("a frame on a 50x50 island", bySize[1], "one on a 20x20 island", bySize[0], "ms", limit: 1.3);

        void Add(string what, Comparison times)
        {
            report.Row(what, times.Frame, $"Skia drawing {times.Sprites} plain sprites", times.Plain, "ms", limit: 1.5);
            report.Row("  the same", times.Frame, "60 a second", 1000 / 60d, "ms", limit: 1);
        }
    }

    private static Comparison Island() => Compare(EnumDialog.None);

    private static Comparison StorageDialog() => Compare(EnumDialog.IslandStorage);

    private static Comparison Compare(EnumDialog dialog) => WindowedGame.Measure(loop =>
    {
        loop.Boot();
        WindowedGame.LiftFrameLimit();
        IslandManager.Instance.Islands.OrderBy(island => island.BuildingCount).TakeLast(1).ForEach(IslandManager.Instance.SetIslandActive);
        WindowedGame.SurveyIsland();
        UIManager.Instance.OpenDialog(dialog);
        TimeFrames(loop);

        var sprites = App.Current.Camera.SpritesDrawn + CountScreenShapes();
        using var plain = new PlainSprites(sprites);
        var best = Timing.BestOf(Turns, () => TimeFrames(loop), () => Timing.Median(FramesPerTurn, DrawPlain));
        return new Comparison(best[0], best[1], sprites);

        void DrawPlain() => loop.Window.Present(plain.Draw, swapInterval: 0);
    });

    /// <summary>The view is centred where the pattern of buildings is the same on every island.</summary>
    private static double[] EachIsland() => WindowedGame.Measure(loop =>
    {
        loop.Boot();
        WindowedGame.LiftFrameLimit();
        return Timing.BestOf(Turns, [.. IslandManager.Instance.Islands.Select(island => new Func<double>(() =>
        {
            IslandManager.Instance.SetIslandActive(island);
            InputManager.Instance.ResetCameraSize();
            InputManager.Instance.CameraPosition = new Vector3(new Vector2(island.MapSettings.MapSize.X / 2f), 0);
            return TimeFrames(loop);
        }))]);
    });

    private static double TimeFrames(FrameLoop loop) => Timing.Median(FramesPerTurn, loop.RunRound);

    /// <summary>The icons, panels and texts above the map, each of which counts as one sprite.</summary>
    private static int CountScreenShapes()
    {
        using var recorder = new SKPictureRecorder();
        var (width, height) = App.Current.Host.ScreenSize;
        App.Current.DrawingScreen.Invoke(recorder.BeginRecording(SKRect.Create(width, height)));
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>The time of a frame beside that of its plain yardstick.</summary>
    private sealed record Comparison(double Frame, double Plain, int Sprites);
}
