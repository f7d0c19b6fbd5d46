using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Solvane.Desktop.Tests.Support;

/// <summary>The real executable in a real window, worked from outside as a player would. Points count from the window's corner.</summary>
public sealed class RunningGame
{
    public const string GoingOnline = "Going online processing at least";
    public const string CaughtUp = "Finished offline processing in";

    private readonly TestDesktop _desktop;
    private string _window = "";

    public RunningGame(TestDesktop desktop, ChildProcess process)
    {
        _desktop = desktop;
        Process = process;
        process.WaitForLog(CaughtUp);
        Poll.Until(() => (_window = Xdotool("search", "--onlyvisible", "--pid", $"{process.Id}")) != "", () => "the window");
        Activate();
    }

    public ChildProcess Process { get; }

    public string Title => Xdotool("getwindowname", _window);

    /// <summary>The number in the line that begins a catch-up.</summary>
    public static int MissedTicks(string line) => int.Parse(Regex.Match(line, @"\d+").Value, CultureInfo.InvariantCulture);

    /// <summary>The game time, in ticks, that the line which ends a catch-up says was made up.</summary>
    public static int TicksCaughtUp(string line) =>
        int.Parse(Regex.Match(line, @"with (\d+) ticks").Groups[1].Value, CultureInfo.InvariantCulture);

    public void Click(int x, int y) => Xdotool("mousemove", "--window", _window, $"{x}", $"{y}", "click", "1");

    /// <summary>Presses a key or a chord by its X name, such as "Return" or "ctrl+a".</summary>
    public void Press(string key) => Xdotool("key", key);

    public void Type(string text) => Xdotool("type", "--", text);

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", _window, $"{width}", $"{height}");

    public void Minimize() => Xdotool("windowminimize", "--sync", _window);

    public void Activate() => Xdotool("windowactivate", "--sync", _window);

    /// <summary>One of the window's X properties, as text.</summary>
    public string Property(string name) => _desktop.Run("xprop", "-id", _window, name);

    /// <summary>Closes the window as its close button does.</summary>
    /// <returns>The exit status.</returns>
    public int Close()
    {
        _desktop.Run("wmctrl", "-i", "-c", _window);
        return Process.WaitForExit();
    }

    public SKBitmap Screenshot()
    {
        var file = Path.Combine(_desktop.Home, "screenshot.png");
        _desktop.Run("import", "-silent", "-window", _window, file);
        return SKBitmap.Decode(file);
    }

    /// <summary>Waits until the window has this size and shows more than a few flat colours.</summary>
    public void WaitForPicture(int width, int height) => Poll.Until(
        () =>
        {
            using var picture = Screenshot();
            return (picture.Width, picture.Height) == (width, height) && picture.Pixels.Distinct().Count() > 100;
        },
        () => $"a picture of {width}×{height}");

    private string Xdotool(params string[] arguments) => _desktop.Run("xdotool", arguments);
}
