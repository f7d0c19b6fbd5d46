namespace Solvane.Engine.UI;

/// <summary>Shows a sprite, fitted into its element, or else a panel. On a control it also shows hovering and pressing.</summary>
public sealed class Image : Widget
{
    private static readonly Color ShadowColor = new(0.05f, 0.1f, 0.15f, 0.3f);

    public Sprite? Sprite { get; set; }

    public PanelShape? Shape { get; set; }

    /// <summary>The tint of the sprite, or the colour of the panel.</summary>
    public Color Color { get; set; } = Color.White;

    internal override bool StopsPointer => Shape != null && Color.A > 0;

    internal override void Draw(Painter painter, Rect box)
    {
        if (Sprite != null)
        {
            var size = Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
            var corner = box.Center - (size / 2);
            painter.Picture(Sprite, new Rect(corner.X, corner.Y, size.X, size.Y), Color);
        }
        else if (Shape != null)
        {
            DrawPanel(painter, box, Shape);
        }
    }

    private static Color Shade(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>Dark faces light up; pale ones, which could not get any lighter, turn warmer.</summary>
    private static Color Highlight(Color color) => color.R + color.G + color.B > 2.4f
        ? color with { G = color.G * 0.965f, B = color.B * 0.84f }
        : new Color(color.R + 0.07f, color.G + 0.07f, color.B + 0.07f, Math.Min(1, color.A + 0.15f));

    private void DrawPanel(Painter painter, Rect box, PanelShape shape)
    {
        var (face, isFlat) = GetComponent<Button>() switch
        {
            { Interactable: false } button => (button.DisabledColor ?? Color, true),
            { IsPressed: true } => (Shade(Highlight(Color), 0.86f), true),
            { IsHovered: true } => (Highlight(Color), false),
            _ => (Color, false),
        };

        // What lies under the face would show through a faded one.
        var isSolid = painter.Opacity >= 1;
        if (shape.Shadow > 0 && isSolid)
        {
            // Only the strip that shows is filled.
            var height = Math.Min(box.Height, shape.Radius * 3);
            painter.Fill(box with { Y = box.Max.Y - height + shape.Shadow, Height = height }, shape.Radius, ShadowColor);
        }

        var hasLip = shape.Lip > 0 && isSolid && !isFlat;
        if (hasLip)
        {
            painter.Fill(box, shape.Radius, Shade(face, 0.72f));
        }

        painter.Fill(hasLip ? box with { Height = box.Height - shape.Lip } : box, shape.Radius, face);
        if (shape.SquareEdge is { } edge)
        {
            painter.Fill(box with { Y = box.Y + edge.Lead(box.Height - shape.Radius), Height = shape.Radius }, 0, face);
        }

        if (shape.Border > 0)
        {
            painter.Outline(box, shape.Radius, shape.Border, shape.BorderColor);
        }
    }
}
