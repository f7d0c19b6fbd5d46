using SkiaSharp;
using Svg.Skia;

namespace Solvane.Engine.Graphics;

/// <summary>A vector picture that ships with the game, known by its path below the art folder and read on first use.</summary>
public sealed class Sprite
{
    /// <summary>How many units of a drawing make one unit of the world.</summary>
    public const float UnitsPerField = 128;

    private static readonly Dictionary<string, Sprite> Known = [];

    private SKSvg? _drawing;

    private Sprite(string name) => Name = name;

    /// <summary>Every sprite that has been asked for so far.</summary>
    public static IReadOnlyCollection<Sprite> All => Known.Values;

    public string Name { get; }

    public string FilePath => Path.Combine(Assets.Folder, "art", Name + ".svg");

    /// <summary>Width and height in the drawing's own units.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal SKPicture Picture => (_drawing ??= SKSvg.CreateFromFile(FilePath)).Picture
        ?? throw new InvalidDataException($"The picture {Name} is broken.");

    public static Sprite Named(string name) => Known.TryGetValue(name, out var sprite) ? sprite : Known[name] = new Sprite(name);

    /// <summary>Draws the picture into a box given in screen pixels, with its colours multiplied by the tint.</summary>
    public void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(Picture, SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.Left, box.Top), paint);
    }
}
