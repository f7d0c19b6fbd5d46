namespace Solvane.Game.Scenes;

// A "text" is a key of the table Strings if it holds a slash ("Settings/Music"), a key of another table if it holds a colon
// ("Battle:Militia"), and otherwise the path of a string.
public static partial class Kit
{
    private static readonly TextStyle LabelStyle = new(30, FontWeight.SemiBold, Wraps: false);

    public static Element Title(string text) => Text(text, new TextStyle(36, FontWeight.Bold, Wraps: false), Theme.Ink);

    /// <summary>One strong line, for names and values.</summary>
    public static Element Label(string text) => Text(text, LabelStyle, Theme.Ink);

    public static Element Body(string text) => Text(text, new TextStyle(29), Theme.Ink);

    /// <summary>Small and quiet, for explanations.</summary>
    public static Element Note(string text) => Text(text, new TextStyle(26), Theme.QuietInk);

    /// <summary>A small centred name below a picture.</summary>
    public static Element Caption(string text) => Text(text, new TextStyle(26, FontWeight.SemiBold), Theme.Ink).Centered();

    /// <summary>A label that reads the same in every language, such as a sign.</summary>
    public static Element Literal(string characters) =>
        new Element("Literal").With(new TextField { Text = characters, Style = LabelStyle, Color = Theme.Ink });

    /// <summary>A label that shows an int.</summary>
    public static Element Number(string path) =>
        Literal("").Named(path).With(new LiveBindingInt { Identifier = path, GroupsDigits = true });

    /// <summary>A label that shows one of two keys of the table Strings, chosen by a bool.</summary>
    public static Element Either(string path, string trueKey, string falseKey) => Literal("").Named(path).With(new LiveBindingBoolean
    {
        Identifier = path,
        ControlsIsActive = false,
        AssumesFalse = true,
        ControlsText = true,
        TranslateText = true,
        TrueText = trueKey,
        FalseText = falseKey,
    });

    /// <summary>Says what is lacking or what is at stake.</summary>
    public static Element Warning(string text) => Row(Icon("symbols/warning", Theme.SmallIcon), Body(text).Tint(Theme.Lacking).Grow());

    /// <summary>Says what the player can do here.</summary>
    public static Element Hint(string text) => Row(Icon("symbols/info", Theme.SmallIcon), Note(text).Grow());

    private static Element Text(string text, TextStyle style, Color color) =>
        new Element(text).With(new TextField { Style = style, Color = color }).With(text.Split(':') switch
        {
            [var table, var key] => new TranslationHelper { Table = table, Key = key },
            _ when text.Contains('/') => new TranslationHelper { Table = "Strings", Key = text },
            _ => new LiveBindingString { Identifier = text },
        });
}
