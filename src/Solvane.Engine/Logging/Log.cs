namespace Solvane.Engine;

/// <summary>Writes to the running app's log, which goes to the host and to the listeners of <see cref="App.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a step; an exception that leaves it is logged and goes no further.</summary>
    public static void Guard(Action step) => Guard(static run => run(), step);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (App.CurrentOrNone is { } app)
        {
            app.Host.WriteLog(entry);
            app.Logged.Invoke(entry);
        }
    }
}
