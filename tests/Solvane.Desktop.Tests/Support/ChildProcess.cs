using System.Collections.Concurrent;
using System.Diagnostics;

namespace Solvane.Desktop.Tests.Support;

/// <summary>A program started by a test, with the lines it has written so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>The exit status of a program ended by SIGKILL.</summary>
    public const int KilledStatus = 128 + 9;

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _log = new();

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_log, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>The exit status, once <see cref="WaitForExit"/> has seen the end.</summary>
    public int ExitCode => _process.ExitCode;

    public IReadOnlyList<string> Output => [.. _output];

    /// <summary>The lines of standard error.</summary>
    public IReadOnlyList<string> Log => [.. _log];

    public string WaitForOutput() => WaitForLine(_output, "", 1);

    /// <summary>Waits until the log has this many lines with the text, and returns the last of them.</summary>
    public string WaitForLog(string text, int count = 1) => WaitForLine(_log, text, count);

    /// <summary>Waits until the program has ended and every line it wrote has been read.</summary>
    /// <returns>The exit status.</returns>
    public int WaitForExit(TimeSpan? patience = null)
    {
        var ended = _process.WaitForExitAsync();
        Poll.Until(() => ended.IsCompleted, () => Describe("the end"), patience);
        return _process.ExitCode;
    }

    /// <summary>Sends a signal, given by its name without "SIG".</summary>
    public void Signal(string name)
    {
        using var kill = StartSignal(name);
        if (!kill.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            throw new TimeoutException($"kill -s {name} {Id} had not ended after 10 s.");
        }
    }

    /// <summary>The same without waiting for it to be sent.</summary>
    public Process StartSignal(string name) => Process.Start("kill", ["-s", name, $"{Id}"]);

    /// <summary>Sends SIGKILL in this very moment.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        // Asked nicely first, an X server takes its socket away with it.
        if (!_process.HasExited)
        {
            Signal("TERM");
            if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            {
                _process.Kill(entireProcessTree: true);
            }
        }

        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
        {
            lines.Enqueue(line);
        }
    }

    private string WaitForLine(IEnumerable<string> lines, string text, int count)
    {
        string? Find() => lines.Where(line => line.Contains(text)).ElementAtOrDefault(count - 1);

        Poll.Until(() => Find() != null || _process.HasExited, () => Describe($"\"{text}\""));
        if (_process.HasExited)
        {
            WaitForExit();
        }

        return Find() ?? throw new InvalidOperationException($"Missed {Describe($"\"{text}\"")}");
    }

    private string Describe(string what) =>
        $"{what} of {_process.StartInfo.FileName} {string.Join(' ', _process.StartInfo.ArgumentList)}:\n{string.Join('\n', _log)}";
}
