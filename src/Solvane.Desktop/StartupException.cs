namespace Solvane.Desktop;

/// <summary>The game cannot start on this machine. The message is the line that the player reads.</summary>
internal sealed class StartupException(string message) : Exception(message);
