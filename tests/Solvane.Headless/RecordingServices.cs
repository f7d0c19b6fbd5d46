namespace Solvane.Headless;

/// <summary>Stands in for the desktop's dialogs and handlers, and remembers what it was asked.</summary>
public sealed class RecordingServices : IPlatformServices
{
    private readonly List<Action?> _handovers = [];

    public List<(string Path, string Subject, string Body)> Shared { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The file that the player will pick next; none cancels the picker.</summary>
    public string? FileToPick { get; set; }

    /// <summary>The folders that the picker began in, one for each time it opened.</summary>
    public List<string> PickedFrom { get; } = [];

    public int ReviewRequests { get; private set; }

    public string Clipboard { get; set; } = "";

    public void Share(string path, string subject, string body, Action? handedOver = null)
    {
        Shared.Add((path, subject, body));
        _handovers.Add(handedOver);
    }

    /// <summary>Lets the player take or decline what has been offered, as a dialog's answer does.</summary>
    public void FinishSharing()
    {
        _handovers.ForEach(handedOver => handedOver?.Invoke());
        _handovers.Clear();
    }

    public void PickFile(string typeFilter, string folder, Action<string?> picked)
    {
        PickedFrom.Add(folder);
        picked(FileToPick);
    }

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public Task<Func<Task>?> RequestReview()
    {
        ReviewRequests++;
        return Task.FromResult<Func<Task>?>(null);
    }
}
