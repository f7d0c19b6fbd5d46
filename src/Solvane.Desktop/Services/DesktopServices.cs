using System.ComponentModel;
using System.Diagnostics;
using Solvane.Desktop.Loop;

namespace Solvane.Desktop.Services;

/// <summary>The desktop's clipboard, file dialogs and link handler.</summary>
internal sealed class DesktopServices(FileDialogs dialogs, FileStore files, MainThread mainThread) : IPlatformServices
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Share(string path, string subject, string body) => dialogs.AskWhereToSave(Path.GetFileName(path), destination =>
    {
        if (destination == null)
        {
            return;
        }

        try
        {
            SharedCopy.Write(files, path, destination, subject, body);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ServiceFailure.Report("Error/CopyFailed", exception.Message);
        }
    });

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

    private void ReportUnopened(string link) => mainThread.Post(() => ServiceFailure.Report("Error/LinkUnopened", link));
}
