using Solvane.Game.Core;
using Solvane.Game.Presentation;

namespace Solvane.Desktop.Services;

/// <summary>Tells the player, in their language and without a stack trace, what the desktop could not do for them.</summary>
internal static class ServiceFailure
{
    /// <param name="key">A text of the table Strings, which may mention the detail.</param>
    /// <param name="detail">The path or link concerned, or what the system said.</param>
    public static void Report(string key, string? detail)
    {
        Log.Error($"{key}: {detail}");
        ErrorManager.Instance.ShowError(Trans.TranslateFormat("Strings", key, detail), append: false);
    }
}
