using System.Text.RegularExpressions;

namespace Solvane.Game.Tests.Content;

/// <summary>The texts, pictures and sounds that the code asks for by a literal name are all there.</summary>
public sealed class NamesInCodeTests
{
    private static readonly string Source = ReadSource();

    [Fact]
    public void Every_text_key_exists()
    {
        var known = TestGame.Content.Tables.SelectMany(table => Helper.ParseCSV(table.Text).Select(row => $"{table.Name}:{row[0]}"))
            .ToList();
        var lookedUp = Found(
                """Trans\.\w+\(\s*"(\w+)",\s*"([\w/]+)"\s*[,)]""",
                everyLiteral: """Trans\.\w+\(\s*"[^"]*",\s*"[^"]*"\s*[,)]""")
            .ConvertAll(match => $"{match.Groups[1]}:{match.Groups[2]}");
        Assert.Empty(lookedUp.Except(known).ToList());

        // Keys that reach the lookup through a variable are known by their shape. Some are given their first part on the way. Those
        // of the same shape that are looked up directly are found this way too.
        var passedOn = Found(@"""([A-Z]\w+(?:[/:][A-Z]\w+)+)""").ConvertAll(match => match.Groups[1].Value);
        Assert.Subset(passedOn.ToHashSet(), lookedUp.Select(key => key.Split(':')[1]).Where(key => key.Contains('/')).ToHashSet());
        Assert.Empty(passedOn.FindAll(key => !known.Exists(full => full == key || full.EndsWith($":{key}") || full.EndsWith($"/{key}"))));
    }

    [Theory]
    [InlineData("Sprite", "art", "svg")]
    [InlineData("AudioClip", "sounds", "ogg")]
    public void Every_file_exists(string type, string folder, string extension) => Assert.All(
        Found($"""{type}\.Named\("([\w/-]+)"\)""", everyLiteral: $@"{type}\.Named\("""),
        match => Assert.True(File.Exists(Path.Combine(Assets.Folder, folder, $"{match.Groups[1]}.{extension}"))));

    /// <summary>
    /// What the pattern finds in the code, which must be something. A looser pattern that matches at the same places may show every
    /// literal name that the code gives there: the pattern must read each of them, whatever its shape.
    /// </summary>
    private static List<Match> Found(string pattern, string? everyLiteral = null)
    {
        var found = Regex.Matches(Source, pattern).ToList();
        Assert.NotEmpty(found);
        if (everyLiteral != null)
        {
            var read = found.Select(match => match.Index).ToHashSet();
            var unread = Regex.Matches(Source, everyLiteral).Where(match => !read.Contains(match.Index)).Select(match => match.Value);
            Assert.Empty(unread);
        }

        return found;
    }

    private static string ReadSource()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Solvane.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        var files = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories);
        return string.Join('\n', files.SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//")));
    }
}
