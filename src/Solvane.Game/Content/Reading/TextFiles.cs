namespace Solvane.Game.Content;

/// <summary>Reads the translation tables and the lists that names are made from.</summary>
internal static class TextFiles
{
    private static readonly string[] TableNames = ["Strings", "Battle", "Buildings", "Ships", "Tutorial", "Ressources"];

    public static string FileOf(string table) => $"texts/{table}.csv";

    // Editors like to end a file with a line break, which the tables' parser would take for a broken row.
    public static IReadOnlyList<TextAsset> ReadTables(ContentFolder files) =>
        [.. TableNames.Select(table => new TextAsset(table, files.ReadText(FileOf(table)).TrimEnd('\r', '\n')))];

    public static LocalizedTextAsset ReadNames(ContentFolder files, IReadOnlyList<string> languages, string list) =>
        new([.. languages.Select(language => new LocalizationTextAssetMapping(ReadList(files, $"names/{language}/{list}.txt"), language))]);

    private static TextAsset ReadList(ContentFolder files, string file)
    {
        var text = files.ReadText(file);
        new Origin(file, "the file").Require(!string.IsNullOrWhiteSpace(text), "it lists no names");
        return new TextAsset(file, text);
    }
}
