using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Solvane.Desktop.Tests.Support;

/// <summary>A desktop of a test's own: an X server with a window manager, and a home folder that no other program uses.</summary>
public sealed class TestDesktop : IDisposable
{
    private readonly Stack<ChildProcess> _started = new();
    private readonly List<ChildProcess> _games = [];

    public TestDesktop(bool hasOpenGl = true)
    {
        Variables = new()
        {
            ["HOME"] = Home,
            ["XDG_DATA_HOME"] = Home,
            ["XDG_RUNTIME_DIR"] = Home,
            ["XDG_CONFIG_HOME"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Home}/bus",
            ["LC_ALL"] = "C.UTF-8",
            ["LANG"] = "C.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        Directory.CreateDirectory(DataFolder);
        var glx = hasOpenGl ? "+extension" : "-extension";
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1000x24", "-noreset", glx, "GLX");
        Variables["DISPLAY"] = $":{server.WaitForOutput()}";
        Start("openbox", "--startup", "echo ready").WaitForOutput();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("solvane-desktop-").FullName;

    /// <summary>How the environment of programs started from now on differs from the test's own; none removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; }

    public string DataFolder => Path.Combine(Home, "Solvane");

    public string SaveFile => Path.Combine(DataFolder, "SaveData.dat");

    /// <summary>What every game started here has logged so far.</summary>
    public IEnumerable<string> GameLogs => _games.SelectMany(game => game.Log);

    /// <summary>The game as built with the tests, unless SOLVANE_EXECUTABLE names another, such as a published one.</summary>
    private static string Executable =>
        Environment.GetEnvironmentVariable("SOLVANE_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Solvane");

    public JsonNode ReadSave() => JsonNode.Parse(File.ReadAllBytes(SaveFile)) ?? throw new InvalidDataException("The save is empty.");

    /// <summary>Starts the game with SIGINT in working order, which a shell's background jobs would otherwise pass on as ignored.</summary>
    public ChildProcess Launch()
    {
        _games.Add(Start("env", "--default-signal=INT", Executable));
        return _games[^1];
    }

    /// <summary>Starts the game and waits until it has caught up and shows its window.</summary>
    public RunningGame Play() => new(this, Launch());

    public ChildProcess Start(string program, params string[] arguments)
    {
        _started.Push(new ChildProcess(Describe(program, arguments)));
        return _started.Peek();
    }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(Describe(program, arguments));
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    public void Dispose()
    {
        while (_started.TryPop(out var process))
        {
            process.Dispose();
        }

        Directory.Delete(Home, recursive: true);
    }

    private ProcessStartInfo Describe(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Home };
        foreach (var (name, value) in Variables)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}
