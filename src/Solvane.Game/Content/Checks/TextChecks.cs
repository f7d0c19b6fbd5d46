/*
 * Parses each translation table, checks it row by row and collects its keys, then looks up in
 * those sets every key that ImpliedTexts derives from the content. CheckTable must pass for all
 * tables before the first implied key is looked up. The first fault ends the check with an
 * exception that names the table's file and the key or line.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Solvane.Game.Content;

/// <summary>Checks that the tables are well formed, agree between the languages and hold every key that is made from a name.</summary>
internal static partial class TextChecks
{
    public static void Check(GameContent content)
    {
        var keys = content.Tables.ToDictionary(table => table.Name, table => CheckTable(table, content.Languages));
        foreach (var (table, key) in ImpliedTexts.Of(content))
        {
            new Origin(TextFiles.FileOf(table), key).Require(keys[table].Contains(key), "the text is missing");
        }
    }

    private static HashSet<string> CheckTable(TextAsset table, IReadOnlyList<string> languages)
    {
        var file = TextFiles.FileOf(table.Name);
        var (rows, lines) = (Helper.ParseCSV(table.Text), table.Text.ReplaceLineEndings("\n").Split('\n'));
        var hasHeader = rows is [[_, .. var columns], ..] && columns.SequenceEqual(languages);
        new Origin(file, "line 1").Require(hasHeader, $"expected the header key,{string.Join(',', languages)} and rows below it");

        HashSet<string> keys = [];
        // The header row passes through the same checks as the others, so its first cell also
        // takes up a key.
        foreach (var (index, row) in rows.Index())
        {
            var origin = new Origin(file, row[0] == "" ? $"line {index + 1}" : row[0]);
            var isComplete = row.Count == languages.Count + 1 && !row.Contains("");
            origin.Require(isComplete, "expected a key and a text for each language, on one line");
            origin.Require(keys.Add(row[0]), "the key is used twice");
            // The parsed row has lost its quoting, so the raw line is tested. Row and line share
            // an index only while each row sits on one line.
            origin.Require(!QuoteAtEdgeOfCell().IsMatch(lines[index]), "a text cannot begin or end with a quote");
            var arguments = row.Skip(1).Select(text => ArgumentsOf(text, origin));
            origin.Require(arguments.Distinct().Count() == 1, "the languages' arguments differ");
        }

        return keys;
    }

    private static string ArgumentsOf(string text, Origin origin)
    {
        if (!text.AsSpan().ContainsAny('{', '}'))
        {
            return "";
        }

        var format = TranslationManager.PluralPattern().Replace(text, "$2{$1}$3");
        try
        {
            CompositeFormat.Parse(format);
        }
        catch (FormatException)
        {
            throw origin.Fault($"the format of \"{text}\" is broken");
        }

        // Sorting and removing repeats lets languages order and repeat arguments freely: "{1} of
        // {0}, {0}" gives "{0{1". The match stops after the digits, so "{0:N0}" and "{0}" count as
        // equal.
        return string.Concat(Argument().Matches(format).Select(match => match.Value).Distinct().Order());
    }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Argument();

    /// <summary>
    /// Inside a quoted cell a quote is doubled, so one at the edge shows as three in a row, as at
    /// the end of "say ""hi""".
    /// </summary>
    [GeneratedRegex("\"\"\"(,|$)|,\"\"\"")]
    private static partial Regex QuoteAtEdgeOfCell();
}
