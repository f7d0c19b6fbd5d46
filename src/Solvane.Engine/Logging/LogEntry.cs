namespace Solvane.Engine;

/// <summary>One line of the log; only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
