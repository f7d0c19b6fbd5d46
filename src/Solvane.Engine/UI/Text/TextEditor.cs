using System.Globalization;

namespace Solvane.Engine.UI;

/// <summary>
/// A line of text with a caret and a selection. The caret never parts a letter from its accent or splits a surrogate pair.
/// </summary>
internal sealed class TextEditor
{
    public string Text
    {
        get;
        set
        {
            field = value;
            (Caret, Anchor) = (Math.Min(Caret, value.Length), Math.Min(Anchor, value.Length));
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; it equals the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public string Selection => Text[Start..End];

    /// <summary>The places where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int Start => Math.Min(Caret, Anchor);

    private int End => Math.Max(Caret, Anchor);

    public void MoveTo(int index, bool extends) => (Caret, Anchor) = (index, extends ? Anchor : index);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void Step(int direction, bool extends)
    {
        if (!extends && Caret != Anchor)
        {
            MoveTo(direction > 0 ? End : Start, extends);
            return;
        }

        MoveTo(direction > 0 ? Stops.FirstOrDefault(stop => stop > Caret, Caret) : Stops.LastOrDefault(stop => stop < Caret), extends);
    }

    /// <summary>Removes the selection, or else the letter beside the caret.</summary>
    public void Erase(int direction)
    {
        if (Caret == Anchor)
        {
            Step(direction, extends: true);
        }

        Insert("", int.MaxValue);
    }

    /// <summary>
    /// Replaces the selection with as much of the text as the limit allows, without line breaks or other control characters.
    /// </summary>
    public void Insert(string text, int limit)
    {
        var clean = string.Concat(text.Where(static letter => !char.IsControl(letter)));
        var room = limit - (Text.Length - (End - Start));
        var fitting = clean[..StringInfo.ParseCombiningCharacters(clean).Append(clean.Length).LastOrDefault(stop => stop <= room)];
        var caret = Start + fitting.Length;
        Text = Text[..Start] + fitting + Text[End..];
        MoveTo(caret, extends: false);
    }
}
