using Solvane.Desktop.Audio;
using Solvane.Desktop.Loop;
using Solvane.Desktop.Windowing;
using Solvane.Game.Content;
using Solvane.Game.Scenes;

namespace Solvane.Desktop;

/// <summary>Starts the game on the desktop, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            Play(TimeProvider.System, loop => loop.Run());
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            StandardError.Write(exception.Message);
            return 1;
        }
    }

    /// <summary>Sets the game up, hands over its loop, and takes everything down again afterwards.</summary>
    internal static void Play(TimeProvider clock, Action<FrameLoop> run)
    {
        using var signals = new QuitSignals();
        using var dataFolder = DataFolder.Claim();

        // Reading the content, drawing the icon and opening the window take about as long as each other, so they overlap.
        var loadingContent = Task.Run(() => ContentLoader.Load(Assets.Folder));
        var drawingIcon = Task.Run(WindowIcon.Draw);
        using var video = new VideoSystem();
        using var window = new GameWindow(Theme.SmallestScreen);
        var content = loadingContent.GetAwaiter().GetResult();

        using var host = new DesktopHost(window, dataFolder.Path, clock);
        using var app = new App(host);
        using var audio = new AudioOutput(app.Audio, host.MainThread);
        Log.Guard(() => window.SetIcon(drawingIcon.GetAwaiter().GetResult()));
        BootScene.Load(app, content);
        run(new FrameLoop(app, host, audio, signals));
    }
}
