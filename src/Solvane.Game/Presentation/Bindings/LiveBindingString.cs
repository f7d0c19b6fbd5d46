/*
 * Shows the strings of a node in a text, an input field or both, after an optional table has
 * replaced them. Register finds the components first and then subscribes OnStringChange, which
 * does the replacing and writing.
 */
namespace Solvane.Game.Presentation;

/// <summary>Lets a node's string drive a text or an input field.</summary>
public sealed class LiveBindingString : LiveBindingBase
{
    public List<StringBindingAction> StringToText { get; init; } = [];

    public bool ControlsText { get; init; } = true;

    public bool ControlsInputField { get; init; }

    public TextField? TextComponent { get; private set; }

    public InputField? InputComponent { get; private set; }

    public void OnStringChange(string? newString)
    {
        // Case is ignored and the first matching row wins, so a row for "None" also catches
        // "NONE". A null matches no row and ends as an empty text.
        var replacement = StringToText.Find(row => row.String.ToLowerInvariant() == newString?.ToLowerInvariant());
        var text = Helper.ParseUnicodeChars(replacement?.Text ?? newString) ?? "";
        TextComponent?.Text = text;
        InputComponent?.Text = text;
    }

    protected override void Register(string[] path)
    {
        TextComponent = ControlsText ? GetComponent<TextField>() : null;
        InputComponent = ControlsInputField ? GetComponent<InputField>() : null;
        LiveBindingManager.Instance.RegisterLiveBinding(path, OnStringChange);
    }

    protected override void Deregister(string[] path) => LiveBindingManager.Instance.DeregisterLiveBinding(path, OnStringChange);
}
