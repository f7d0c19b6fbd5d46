using System.Text.RegularExpressions;

namespace Solvane.Engine.UI;

/// <summary>Fits a text into a width.</summary>
internal static partial class LineBreaker
{
    /// <summary>How far a text may shrink before it is broken or cut instead.</summary>
    private const float SmallestShare = 0.75f;

    /// <summary>Nothing shrinks below what is still easy to read.</summary>
    private const float SmallestSize = 26;
    private const int ShortestSyllable = 3;
    private const float Tolerance = 0.5f;
    private const string Ellipsis = "…";

    /// <summary>The style, made smaller if something that should stay in one piece is too wide.</summary>
    public static TextStyle Shrink(string text, TextStyle style, float width)
    {
        var widest = (style.Wraps ? text.Split(' ', '\n') : text.Split('\n')).Max(piece => style.Measure(piece));
        var smallest = Math.Max(style.Size * SmallestShare, Math.Min(style.Size, SmallestSize));
        return widest <= width + Tolerance ? style : style with { Size = Math.Max(smallest, MathF.Floor(style.Size * width / widest)) };
    }

    public static IEnumerable<string> Break(string text, TextStyle style, float width)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph;
            while (style.Measure(rest) > width + Tolerance && rest.Length > 1)
            {
                if (!style.Wraps)
                {
                    rest = rest[..FittingLength(rest, style, width - style.Measure(Ellipsis))].TrimEnd() + Ellipsis;
                    break;
                }

                var (end, mark) = FindBreak(rest, style, width);
                yield return rest[..end].TrimEnd() + mark;
                rest = rest[end..].TrimStart(' ');
            }

            yield return rest;
        }
    }

    /// <summary>
    /// A line ends after its last space or hyphen. A word that is too long for any line is divided at a soft hyphen, or failing that
    /// before a consonant. A name such as a path is never hyphenated, since the mark would read as part of it: it begins a line of its
    /// own, and only one that is longer than a line is divided between its parts.
    /// </summary>
    private static (int End, string Mark) FindBreak(string text, TextStyle style, float width)
    {
        var fitting = FittingLength(text, style, width);
        var word = text.LastIndexOf(' ', Math.Min(fitting, text.Length - 1)) + 1;
        var wordEnd = text.IndexOf(' ', word);
        var name = text.AsSpan(word, (wordEnd < 0 ? text.Length : wordEnd) - word);
        if (NamePart().IsMatch(name))
        {
            return (word > 0 && style.Measure(name) <= width + Tolerance ? word : NameJoint(text, word, fitting), "");
        }

        var gap = text.ElementAtOrDefault(fitting) == ' ' ? fitting : text.AsSpan(0, fitting).LastIndexOfAny(' ', '-');
        if (gap > 0)
        {
            return (gap + 1, "");
        }

        var longest = FittingLength(text, style, width - style.Measure("-"));
        var joint = text.LastIndexOf(TextStyle.SoftHyphen, Math.Min(longest, text.Length - 1));
        if (joint > 0)
        {
            return (joint + 1, "-");
        }

        for (var end = Math.Min(longest, text.Length - ShortestSyllable); end >= ShortestSyllable; end--)
        {
            if (char.IsLetter(text[end]) && !IsVowel(text[end]) && text[end] != 'h' && IsVowel(text[end + 1]))
            {
                return (end, "-");
            }
        }

        return (fitting, "");
    }

    private static bool IsVowel(char letter) => "aeiouyäöü".Contains(letter);

    /// <summary>
    /// Where a line ends in a name that begins at a place: after the last slash that fits, or else between two other parts. Where none
    /// fits, the name goes to the next line, or is cut if it begins this one.
    /// </summary>
    private static int NameJoint(string text, int name, int fitting)
    {
        var slash = text.AsSpan(0, fitting).LastIndexOfAny('/', '\\');
        if (slash > name)
        {
            return slash + 1;
        }

        for (var end = Math.Min(fitting, text.Length - 1); end > name + 1; end--)
        {
            if (text[end - 1] is '_' or '-' || text[end] == '.')
            {
                return end;
            }
        }

        return name > 0 ? name : fitting;
    }

    /// <summary>How many characters fit; at least one, so that breaking always gets on.</summary>
    private static int FittingLength(string text, TextStyle style, float width)
    {
        var (fits, tooMany) = (1, text.Length);
        while (tooMany - fits > 1)
        {
            var middle = (fits + tooMany) / 2;
            (fits, tooMany) = style.Measure(text.AsSpan(0, middle)) <= width + Tolerance ? (middle, tooMany) : (fits, middle);
        }

        return char.IsHighSurrogate(text[fits - 1]) ? fits + 1 : fits;
    }

    /// <summary>What shows a word to be made of parts, as a path or a file name is, rather than of syllables.</summary>
    [GeneratedRegex(@"[/\\_]|\.\w")]
    private static partial Regex NamePart();
}
