using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Solvane.Desktop.Loop;
using Solvane.Desktop.Windowing;

namespace Solvane.Desktop.Services;

/// <summary>The system's open and save dialogs, one at a time. The game runs on while one is open; cancelling answers with none.</summary>
internal sealed unsafe class FileDialogs(GameWindow window, MainThread mainThread)
{
    private Action<string?>? _awaitingAnswer;
    private Action? _whenUnavailable;

    private static string Home => AsFolder(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <param name="folder">Where the dialog begins.</param>
    /// <param name="unavailable">What to do instead when no dialog can open; without it the player is told of the failure.</param>
    public void AskWhatToOpen(string folder, Action<string?> answer, Action? unavailable = null) =>
        Ask(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, AsFolder(folder), answer, unavailable);

    /// <param name="unavailable">What to do instead when no dialog can open; without it the player is told of the failure.</param>
    public void AskWhereToSave(string fileName, Action<string?> answer, Action? unavailable = null) =>
        Ask(SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, Home + fileName, answer, unavailable);

    // Called on whichever thread ran the dialog. No list means that it could not open, an empty one that it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint self, byte** paths, int filter)
    {
        using var handle = GCHandle<FileDialogs>.FromIntPtr(self);
        handle.Target.Answer(paths == null ? null : PtrToStringUTF8(*paths), failure: paths == null ? SDL_GetError() : null);
    }

    // A location without a separator at its end would be taken for a file of that name in the folder above.
    private static string AsFolder(string path) => Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;

    private void Ask(SDL_FileDialogType type, string location, Action<string?> answer, Action? unavailable = null)
    {
        if (_awaitingAnswer != null)
        {
            answer(null);
            return;
        }

        (_awaitingAnswer, _whenUnavailable) = (answer, unavailable);
        var settings = SDL_CreateProperties();
        SDL_SetPointerProperty(settings, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(settings, SDL_PROP_FILE_DIALOG_TITLE_STRING, GameWindow.Title);
        SDL_SetStringProperty(settings, SDL_PROP_FILE_DIALOG_LOCATION_STRING, location);
        SDL_ShowFileDialogWithProperties(type, &OnClosed, GCHandle<FileDialogs>.ToIntPtr(new GCHandle<FileDialogs>(this)), settings);
        SDL_DestroyProperties(settings);
    }

    private void Answer(string? path, string? failure) => mainThread.PostToGame(() =>
    {
        var (answer, unavailable) = (_awaitingAnswer, _whenUnavailable);
        (_awaitingAnswer, _whenUnavailable) = (null, null);
        if (failure != null && unavailable != null)
        {
            unavailable();
            return;
        }

        if (failure != null)
        {
            ServiceFailure.Report("Error/NoFileDialog", failure);
        }

        answer?.Invoke(string.IsNullOrEmpty(path) ? null : path);
    });
}
