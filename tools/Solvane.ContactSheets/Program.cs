/*
 * Draws a contact sheet for each kind of SVG picture: groups the art files by their top folder and
 * has a Sheet save each group as a PNG in the output folder.
 */
using Solvane.ContactSheets;
using Solvane.Engine.Graphics;
using Solvane.Engine.Platform;

// A leading dash is refused, so that a mistyped option does not become a folder.
if (args is not ([_] or [_, "--names"]) || args[0].StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Solvane.ContactSheets <output folder> [--names]");
    return 1;
}

var output = Directory.CreateDirectory(args[0]).FullName;
var art = Path.Combine(Assets.Folder, "art");
// The file "decor/tree.svg" becomes the name "decor/tree" on every platform, and ordinal order
// does not depend on the culture.
var kinds = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
    .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
    .Order(StringComparer.Ordinal)
    .GroupBy(name => name.Split('/')[0], Sprite.Named);

foreach (var kind in kinds)
{
    var path = Path.Combine(output, kind.Key + ".png");
    new Sheet(kind.Key, [.. kind], showsNames: args.Length > 1).Save(path);
    Console.WriteLine(path);
}

return 0;
