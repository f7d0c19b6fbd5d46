using System.Numerics;
using SkiaSharp;
using Solvane.Engine;
using Solvane.Engine.Graphics;
using Solvane.Engine.UI;

namespace Solvane.ContactSheets;

/// <summary>All pictures of one kind side by side, as large as in a window of 1280×800 and on the ground they are seen against.</summary>
internal sealed class Sheet(string kind, IReadOnlyList<Sprite> sprites, bool showsNames)
{
    private const int Width = 1280;
    private const int Gap = 12;
    private const int NameSize = 11;
    private const float MapScale = 80 / Sprite.UnitsPerField;
    private const float IconScale = 0.5f;

    private (float Scale, uint Ground, uint Ink) Setting => kind switch
    {
        "terrain" => (MapScale, 0x2f86ad, 0xfffaf0),
        "buildings" or "spots" or "plots" or "gather" or "decor" or "effects" => (MapScale, 0x8fc15a, 0x3b2a20),
        "glyphs" => (IconScale, 0x2c5670, 0xfffaf0),
        _ => (IconScale, 0xf7edd5, 0x3b2a20),
    };

    public void Save(string path)
    {
        var font = Fonts.Get(FontWeight.Regular, NameSize);
        var slot = sprites.Select(sprite => sprite.Size * Setting.Scale).Aggregate(Vector2.Max);
        var names = showsNames ? new Vector2(sprites.Max(sprite => font.MeasureText(Label(sprite))), NameSize) : Vector2.Zero;
        var cell = new Vector2(Math.Max(slot.X, names.X), slot.Y + names.Y) + new Vector2(Gap);
        var columns = (int)(Width / cell.X);
        var rows = (sprites.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(rows * cell.Y) + Gap));
        using var ink = new SKPaint { Color = Color.FromRgb(Setting.Ink).ToSkia() };
        surface.Canvas.Clear(Color.FromRgb(Setting.Ground).ToSkia());
        foreach (var (index, sprite) in sprites.Index())
        {
            var foot = (cell * new Vector2((index % columns) + 0.5f, index / columns)) + new Vector2(0, Gap + slot.Y);
            var size = sprite.Size * Setting.Scale;
            sprite.Draw(surface.Canvas, SKRect.Create(foot.X - (size.X / 2), foot.Y - size.Y, size.X, size.Y), Color.White);
            if (showsNames)
            {
                surface.Canvas.DrawText(Label(sprite), foot.X, foot.Y + NameSize, SKTextAlign.Center, font, ink);
            }
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static string Label(Sprite sprite) => sprite.Name[(sprite.Name.IndexOf('/') + 1)..];
}
