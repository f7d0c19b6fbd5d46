namespace Solvane.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Log,
    Warning,
    Error,
    Exception,
}
