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
        var lookedUp = Regex.Matches(Source, """Trans\.\w+\(\s*"(\w+)",\s*"([\w/]+)"\s*[,)]""")
            .Select(match => $"{match.Groups[1]}:{match.Groups[2]}");
        Assert.Empty(lookedUp.Except(known).ToList());

        // Keys that reach the lookup through a variable are known by their shape. Some are given their first part on the way.
        var passedOn = Literals(@"""([A-Z]\w+(?:[/:][A-Z]\w+)+)""");
        Assert.Empty(passedOn.FindAll(key => !known.Exists(full => full == key || full.EndsWith($":{key}") || full.EndsWith($"/{key}"))));
    }

    [Theory]
    [InlineData("Sprite", "art", "svg")]
    [InlineData("AudioClip", "sounds", "ogg")]
    public void Every_file_exists(string type, string folder, string extension) => Assert.All(
        Literals($"""{type}\.Named\("([\w/-]+)"\)"""),
        name => Assert.True(File.Exists(Path.Combine(Assets.Folder, folder, $"{name}.{extension}"))));

    private static List<string> Literals(string pattern)
    {
        List<string> found = [.. Regex.Matches(Source, pattern).Select(match => match.Groups[1].Value)];
        Assert.NotEmpty(found);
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
