using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Solvane.Engine.Graphics;

/// <summary>A vector picture that ships with the game, known by its path below the art folder and read on first use.</summary>
public sealed class Sprite
{
    /// <summary>How many units of a drawing make one unit of the world.</summary>
    public const float UnitsPerField = 128;

    private static readonly ConcurrentDictionary<string, Sprite> Known = [];
    private static readonly IconCache Icons = new();
    private static readonly TintPaint IconPaint = new();

    private readonly float? _pivotAboveBottom;
    private Vector2? _size;

    // A building is placed by the centre of its field and stands near that field's front edge. Plants and animals are placed by
    // their foot, and everything else by its middle.
    private Sprite(string name)
    {
        Name = name;
        (_pivotAboveBottom, FootHeight, Detail) = name.Split('/')[0] switch
        {
            "buildings" => (UnitsPerField / 2, -0.36f, 1),
            "spots" or "gather" => (8, 0, 2),
            "decor" => (8, 0, 1),
            _ => (default(float?), 0f, 1),
        };
    }

    public string Name { get; }

    public string FilePath => Path.Combine(Assets.Folder, "art", Name + ".svg");

    /// <summary>Width and height in the drawing's own units.</summary>
    public Vector2 Size => _size ??= new Vector2(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>The point that is put at an object's position, in the drawing's own units from its top left corner.</summary>
    internal Vector2 Pivot => new(Size.X / 2, Size.Y - (_pivotAboveBottom ?? (Size.Y / 2)));

    /// <summary>How far above the pivot the thing meets the ground, in world units.</summary>
    internal float FootHeight { get; }

    /// <summary>How many times finer than the screen it is rasterised for the map. What is always swaying stays sharp with 2.</summary>
    internal int Detail { get; }

    private SKPicture Picture => field ??= Read();

    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>Draws the picture into a box given in screen pixels, with its colours multiplied by the tint.</summary>
    public void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        var size = new SKSizeI((int)MathF.Round(box.Width), (int)MathF.Round(box.Height));
        if (size.Width > 0 && size.Height > 0 && !canvas.QuickReject(box))
        {
            var (left, top) = (MathF.Round(box.Left), MathF.Round(box.Top));
            canvas.DrawImage(Icons.Get(this, size), left, top, new SKSamplingOptions(SKFilterMode.Linear), IconPaint.For(tint));
        }
    }

    internal SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    /// <summary>Keeps the drawing commands alone: the parsed document is many times their size.</summary>
    private SKPicture Read()
    {
        using var document = SKSvg.CreateFromFile(FilePath);
        var picture = document.Picture ?? throw new InvalidDataException($"The picture {Name} is broken.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
