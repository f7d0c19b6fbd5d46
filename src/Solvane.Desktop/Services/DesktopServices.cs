using System.ComponentModel;
using System.Diagnostics;
using Solvane.Desktop.Loop;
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

    public void Share(string path, string subject, string body) => dialogs.AskWhereToSave(
        Path.GetFileName(path),
        destination =>
        {
            if (destination != null)
            {
                Copy(path, destination, subject, body);
            }
        },
        unavailable: IsPicture(path) ? () => KeepPicture(path, subject, body) : null);

    // The desktop's dialogs filter by extension and not by media type, so every file is offered.
    public void PickFile(string typeFilter, Action<string?> picked) => dialogs.AskWhatToOpen(picked);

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

    private static bool IsPicture(string path) => Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".png";

    private bool Copy(string path, string destination, string subject, string body)
    {
        try
        {
            SharedCopy.Write(files, path, destination, subject, body);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ServiceFailure.Report("Error/CopyFailed", exception.Message);
            return false;
        }
    }

    // Without a dialog nobody can say where the picture should go, so it goes where pictures are looked for, and the player is told.
    private void KeepPicture(string path, string subject, string body)
    {
        var destination = FileStore.FreePath(Path.Combine(PicturesFolder.Find(), Path.GetFileName(path)));
        if (Copy(path, destination, subject, body))
        {
            UIManager.Instance.ShowNote(Trans.TranslateFormat("Strings", "Screenshot/Kept", destination));
        }
    }

    private void ReportUnopened(string link) => mainThread.Post(() => ServiceFailure.Report("Error/LinkUnopened", link));
}
