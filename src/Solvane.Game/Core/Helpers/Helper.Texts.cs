/*
 * Turns numbers into display text and splits or unescapes raw text. Both duration formats pass
 * through WholeSeconds, which rounds up and lifts negatives to zero, so 59.2 seconds shows as
 * 01:00. ParseCSV cuts a text into lines and hands each to SplitCells, so a quoted cell cannot
 * span lines.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Solvane.Game.Core;

public static partial class Helper
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// Zero takes the plural form, as in "0 ships", unless a text for empty is given.
    /// </summary>
    public static string Pluralize(int count, string singular, string plural, string empty = "") => count switch
    {
        1 => $"{count} {singular}",
        0 when empty.Length > 0 => empty,
        _ => $"{count} {plural}",
    };

    /// <summary>
    /// The cast cuts instead of rounding, so 0.999 shows as 99% and 100% appears only once it is
    /// reached.
    /// </summary>
    public static string Percentage(float value) => $"{(int)(value * 100)}%";

    public static string Percentage(Rational value) => $"{(int)(value * 100)}%";

    /// <summary>A duration as a clock shows it: 01:00, or 1:02:05.</summary>
    public static string SecondsToTimeString(float fseconds)
    {
        var seconds = WholeSeconds(fseconds);
        var clock = $"{seconds / SecondsPerMinute % 60:00}:{seconds % 60:00}";
        // Hours do not wrap into days: 90000 seconds gives 25:00:00.
        return seconds >= SecondsPerHour ? $"{seconds / SecondsPerHour}:{clock}" : clock;
    }

    /// <summary>A duration in words. Seconds are named only below an hour.</summary>
    public static string SecondsToHumanTimeString(float fseconds)
    {
        var seconds = WholeSeconds(fseconds);
        (string Key, int Number)[] parts =
        [
            ("Time/Days", seconds / SecondsPerDay),
            ("Time/Hours", seconds / SecondsPerHour % 24),
            ("Time/Minutes", seconds / SecondsPerMinute % 60),
            ("Time/Seconds", seconds < SecondsPerHour ? seconds % 60 : 0),
        ];
        // Parts of zero are left out, so 90061 seconds names one day, hour and minute without the
        // second, and a duration of zero gives an empty text.
        var words = parts.Where(part => part.Number > 0).Select(part => Trans.TranslatePluralize("Strings", part.Key, part.Number));
        return string.Join(", ", words);
    }

    /// <summary>An amount in few characters: 999, 1.5k, 12k.</summary>
    public static string IntToTextWithUnits(int amount)
    {
        var sign = amount < 0 ? "-" : "";
        // Widened first, because Math.Abs throws on int.MinValue.
        var size = Math.Abs((long)amount);
        // The middle range rounds to one decimal, so 9999 becomes 10k, while the last one cuts, so
        // 12999 becomes 12k.
        return size switch
        {
            < 1000 => $"{sign}{size}",
            < 10000 => string.Create(TranslationManager.CurrentNumberCulture, $"{sign}{size / 1000f:0.#}k"),
            _ => $"{sign}{size / 1000}k",
        };
    }

    /// <summary>Resolves the escapes by which a one-line text carries line breaks and special characters.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string? ParseUnicodeChars(string? text) => text == null
        ? null
        : UnicodeEscape().Replace(
            text.Replace("\\n", "\n").Replace("<br>", "\n"),
            static escape => ((char)int.Parse(escape.ValueSpan[2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());

    public static IEnumerable<string> Chunks(string str, int n)
    {
        // As this is an iterator, the checks run only when the result is enumerated.
        ArgumentException.ThrowIfNullOrEmpty(str);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(n);
        foreach (var chunk in str.Chunk(n))
        {
            yield return new string(chunk);
        }
    }

    /// <summary>The rows and cells of a comma-separated text. Commas inside quotes do not split; a text needs a line end.</summary>
    public static List<List<string>> ParseCSV(string text)
    {
        var lines = LineEnd().Split(text);
        // A line end at the very end of the text adds a last row with one empty cell.
        return lines.Length <= 1 ? [] : [.. lines.Select(SplitCells)];
    }

    // The last moment before a timer fires counts a little below zero.
    private static int WholeSeconds(float seconds) => Math.Max(0, (int)MathF.Ceiling(seconds));

    private static List<string> SplitCells(string line)
    {
        List<string> cells = [];
        // An even number of quotes still ahead means the position is outside quotes. In a,"b,c"
        // the first comma has two ahead and splits; the second has one and does not.
        var quotesAhead = line.AsSpan().Count('"');
        // Runs one step past the last character, so that the end of the line closes the last cell.
        for (int i = 0, start = 0; i <= line.Length; i++)
        {
            if (i == line.Length || (line[i] == ',' && quotesAhead % 2 == 0))
            {
                cells.Add(line[start..i].Trim('"').Replace("\"\"", "\""));
                start = i + 1;
            }
            else if (line[i] == '"')
            {
                quotesAhead--;
            }
        }

        return cells;
    }

    [GeneratedRegex(@"\\u[0-9a-f]{4}")]
    private static partial Regex UnicodeEscape();

    /// <summary>
    /// The pairs come first, so that a two-character line end counts as one break and adds no empty
    /// row.
    /// </summary>
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineEnd();
}
