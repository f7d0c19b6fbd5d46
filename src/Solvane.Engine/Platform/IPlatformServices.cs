namespace Solvane.Engine.Platform;

/// <summary>The system's dialogs and handlers. Answers arrive on the main thread. A service that fails tells the player itself.</summary>
public interface IPlatformServices
{
    string Clipboard { get; set; }

    /// <summary>Lets the player take a copy of a file away, with a subject and a text if they are not empty.</summary>
    /// <param name="handedOver">Called once the copy has been taken or declined, after which the file is no longer needed.</param>
    void Share(string path, string subject, string body, Action? handedOver = null);

    /// <summary>Lets the player choose a file, beginning in the folder where it most likely is; cancelling answers with none.</summary>
    void PickFile(string typeFilter, string folder, Action<string?> picked);

    void OpenLink(string link);

    /// <summary>Asks the store for its review flow. The answer launches it, or is none where there is no store.</summary>
    Task<Func<Task>?> RequestReview();
}
