using System.ComponentModel;
using System.Diagnostics;
using Solvane.Desktop.Loop;
using Solvane.Game.Core;
using Solvane.Game.Presentation;
using Solvane.Game.UI;

namespace Solvane.Desktop.Services;

/// <summary>The desktop's clipboard, file dialogs and link handler.</summary>
internal sealed class DesktopServices(FileDialogs dialogs, FileStore files, MainThread mainThread) : IPlatformServices
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Share(string path, string subject, string body, Action? handedOver = null) => dialogs.AskWhereToSave(
        Path.GetFileName(path),
        destination =>
        {
            if (destination != null)
            {
                Copy(path, destination, subject, body);
            }

            // A player who chose the file's own place has it there, and it must not go.
            if (destination == null || !IsSameFile(path, destination))
            {
                handedOver?.Invoke();
            }
        },
        unavailable: () =>
        {
            Keep(path, subject, body);
            handedOver?.Invoke();
        });

    // The desktop's dialogs filter by extension and not by media type, so every file is offered.
    public void PickFile(string typeFilter, string folder, Action<string?> picked) =>
        dialogs.AskWhatToOpen(folder, picked, unavailable: TellHowToPickByHand);

    public void OpenLink(string link)
    {
        if (OperatingSystem.IsLinux())
        {
            _ = OpenWithXdg(link);
        }
        else if (!SDL_OpenURL(link))
        {
            ReportUnopened(link);
        }
    }

    public Task<Func<Task>?> RequestReview() => Task.FromResult<Func<Task>?>(null);

    // SDL starts the same program but never learns whether it found anything to open the link with.
    private async Task OpenWithXdg(string link)
    {
        try
        {
            using var opener = Process.Start("xdg-open", [link]);
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
            {
                ReportUnopened(link);
            }
        }
        catch (Win32Exception)
        {
            ReportUnopened(link);
        }
    }

    // Nothing can be picked without a dialog, and a report would need one too; so the player learns how to bring a backup back.
    private static void TellHowToPickByHand()
    {
        var folder = App.Current.Host.DataFolder;
        Log.Info($"No file dialog to pick from in {folder}");
        UIManager.Instance.ShowNote(
            Trans.TranslateFormat("Strings", "Settings/Import/Unpicked", folder, GameManager.SaveFileName + ".dat"));
    }

    private static bool IsSameFile(string path, string other) => Path.GetFullPath(path) == Path.GetFullPath(other);

    private static bool IsPicture(string path) => Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".png";

    /// <returns>Whether the copy was made, and where its words went if there were any.</returns>
    private (bool IsMade, string? Note) Copy(string path, string destination, string subject, string body)
    {
        try
        {
            return (true, SharedCopy.Write(files, path, destination, subject, body));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ServiceFailure.Report("Error/CopyFailed", exception.Message);
            return (false, null);
        }
    }

    // Without a dialog nobody can say where the copy should go, so it goes where files of its kind are looked for, under a name that
    // replaces nothing, and the player is told where. Reporting a failure would only offer a report, which needs the same dialog.
    private void Keep(string path, string subject, string body)
    {
        var folder = UserFolder.Find(IsPicture(path) ? UserFolder.Pictures : UserFolder.Documents);
        var destination = FileStore.FreePath(Path.Combine(folder, Path.GetFileName(path)));
        var (isMade, note) = Copy(path, destination, subject, body);
        if (isMade)
        {
            UIManager.Instance.ShowNote(note != null
                ? Trans.TranslateFormat("Strings", "Error/Send/Kept", destination, note)
                : Trans.TranslateFormat("Strings", IsPicture(path) ? "Screenshot/Kept" : "Settings/Export/Kept", destination));
        }
    }

    private void ReportUnopened(string link) => mainThread.Post(() =>
    {
        // A folder that nothing opens is no fault of the game, and the player can go there on their own.
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            Log.Info($"Nothing opens {link}");
            UIManager.Instance.ShowNote(Trans.TranslateFormat("Strings", "Settings/Folder/Unopened", uri.LocalPath));
        }
        else
        {
            ServiceFailure.Report("Error/LinkUnopened", link);
        }
    });
}
