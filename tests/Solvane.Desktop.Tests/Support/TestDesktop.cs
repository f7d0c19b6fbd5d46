using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Solvane.Desktop.Tests.Support;

/// <summary>A desktop of a test's own: an X server with a window manager, and a home folder that no other program uses.</summary>
public sealed class TestDesktop : IDisposable
{
    /// <summary>
    /// How long a game still running at the end of a test plays on before it is asked to quit: some dozens of frames even on a busy
    /// machine, so that what it logs shortly after the test's last look is read too.
    /// </summary>
    private static readonly TimeSpan LastMoment = TimeSpan.FromSeconds(2);

    private readonly Stack<ChildProcess> _started = new();
    private readonly List<Game> _games = [];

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

    /// <summary>The game as built with the tests, unless SOLVANE_EXECUTABLE names another, such as a published one.</summary>
    private static string Executable =>
        Environment.GetEnvironmentVariable("SOLVANE_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Solvane");

    public JsonNode ReadSave() => JsonNode.Parse(File.ReadAllBytes(SaveFile)) ?? throw new InvalidDataException("The save is empty.");

    /// <summary>Starts the game with SIGINT in working order, which a shell's background jobs would otherwise pass on as ignored.</summary>
    /// <param name="endings">The exit statuses that the test brings about, if it is not to end with 0.</param>
    public ChildProcess Launch(params int[] endings)
    {
        _games.Add(new(Start("env", "--default-signal=INT", Executable), endings is [] ? [0] : endings));
        return _games[^1].Process;
    }

    /// <summary>Starts the game and waits until it has caught up and shows its window.</summary>
    /// <param name="endings">The exit statuses that the test brings about, if it is not to end with 0.</param>
    public RunningGame Play(params int[] endings) => new(this, Launch(endings));

    /// <summary>
    /// Asks every game still running to quit, as the system does on logging out, after a last moment of play, and waits until each
    /// has ended and all it wrote has been read.
    /// </summary>
    /// <returns>Every game started here, in order.</returns>
    public IReadOnlyList<Game> EndGames()
    {
        var running = _games.Where(game => !game.Process.HasExited).ToList();
        if (running.Count > 0)
        {
            Thread.Sleep(LastMoment);
        }

        running.ForEach(game => game.Process.Signal("TERM"));
        _games.ForEach(game => game.Process.WaitForExit());
        return _games;
    }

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

    /// <summary>A game started by the test, and the exit statuses that the test allows it.</summary>
    public sealed record Game(ChildProcess Process, int[] Endings);
}
