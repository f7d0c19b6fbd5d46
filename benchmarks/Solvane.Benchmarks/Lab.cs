using System.Reflection;

namespace Solvane.Benchmarks;

/// <summary>
/// Runs probes: static methods that measure something. Each gets a process of its own, so that none profits from code that another
/// has warmed up, with the game's own runtime settings, on an X server that nothing else uses.
/// </summary>
internal sealed class Lab : IDisposable
{
    public const string ProbeSwitch = "--probe";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private readonly TestDesktop _desktop = new();

    /// <summary>For a probe: the save that it was given.</summary>
    public static byte[] Save => File.ReadAllBytes(Path.Combine("Solvane", "SaveData.dat"));

    /// <summary>The probe's side of <see cref="Run"/>.</summary>
    public static void RunProbe(string type, string method)
    {
        var probe = Type.GetType(type)?.GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)
            ?? throw new ArgumentException($"There is no probe {type}.{method}.");
        Console.WriteLine(JsonSerializer.Serialize(probe.Invoke(null, null)));
    }

    /// <param name="probe">A private static method.</param>
    /// <param name="save">What the data folder holds when it starts; none for a new game.</param>
    public T Run<T>(Func<T> probe, byte[]? save = null)
    {
        Array.ForEach(Directory.GetFiles(_desktop.DataFolder), File.Delete);
        if (save != null)
        {
            File.WriteAllBytes(_desktop.SaveFile, save);
        }

        var process = _desktop.Start(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            ["exec", "--runtimeconfig", Path.Combine(AppContext.BaseDirectory, "Solvane.runtimeconfig.json"), typeof(Lab).Assembly.Location,
                ProbeSwitch, $"{probe.Method.DeclaringType}", probe.Method.Name]);
        return process.WaitForExit(Patience) == 0 && JsonSerializer.Deserialize<T>(process.Output[^1]) is { } result
            ? result
            : throw new InvalidOperationException($"{probe.Method.Name} failed:\n{string.Join('\n', process.Log)}");
    }

    public void Dispose() => _desktop.Dispose();
}
