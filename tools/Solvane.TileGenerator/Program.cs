/*
 * Writes an SVG for each coast and mountain shape, meadow variant and deposit into the folder
 * given as the only argument.
 */
using Solvane.TileGenerator;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Solvane.TileGenerator <terrain folder, normally content/art/terrain>");
    return 1;
}

foreach (var shape in Shape.All)
{
    Save($"coast/{shape.Name}", Coast.Draw(shape));
    Save($"mountain/{shape.Name}", Mountain.Draw(shape));
}

for (var variant = 0; variant < Meadow.Variants; variant++)
{
    Save($"grass/{variant}", Meadow.Draw(variant));
}

foreach (var (name, drawing) in Deposits.Draw())
{
    Save($"deposits/{name}", drawing);
}

return 0;

void Save(string name, Drawing drawing)
{
    var file = new FileInfo(Path.Combine(folder, name + ".svg"));
    // The name holds a subfolder, which must exist before the write; an existing one is left as it
    // is.
    file.Directory?.Create();
    File.WriteAllText(file.FullName, drawing.ToSvg());
}
