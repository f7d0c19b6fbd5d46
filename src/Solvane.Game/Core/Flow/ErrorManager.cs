using Solvane.Engine.UI;

namespace Solvane.Game.Core;

/// <summary>Shows every logged exception to the player, who can send it on together with the save.</summary>
public sealed class ErrorManager : Singleton<ErrorManager>
{
    private const int MaxLength = 2000;

    public string ErrorMessage { get; private set; } = "";

    public void ShowError(string error, bool append)
    {
        var text = append ? ErrorMessage + error : error;
        ErrorMessage = text[..Math.Min(text.Length, MaxLength)];
        UIManager.Instance.ErrorDialog.SetActive(true);
        UIManager.Instance.ErrorTextBox.GetComponentsInChildren<TextField>().First().Text = ErrorMessage;
    }

    /// <summary>Hides the dialog and forgets its text, so that there is room for the next error.</summary>
    public void CloseError()
    {
        ErrorMessage = "";
        UIManager.Instance.ErrorDialog.SetActive(false);
    }

    public void SendError() => GameManager.Instance.SendSaveGame("Unexpected Error", "Error message:\n\n" + ErrorMessage);

    protected override void OnCreated()
    {
        base.OnCreated();
        App.Current.Logged.Add(OnLogMessageReceived);
    }

    protected override void OnDestroyed()
    {
        App.Current.Logged.Remove(OnLogMessageReceived);
        base.OnDestroyed();
    }

    private void OnLogMessageReceived(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            ShowError($"{entry.Message};{entry.StackTrace};{Environment.StackTrace}", append: true);
        }
    }
}
