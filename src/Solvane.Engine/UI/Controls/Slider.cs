namespace Solvane.Engine.UI;

/// <summary>A value between two bounds, shown as a filled track: with a handle to drag, or without one as a plain gauge.</summary>
public sealed class Slider : Control
{
    private const float TrackShare = 0.3f;
    private const float HandleShare = 0.8f;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>Setting it raises nothing. It is clamped only when read, so the value and its bounds may arrive in any order.</summary>
    public float Value { get => Math.Clamp(field, MinValue, Math.Max(MinValue, MaxValue)); set; }

    public bool WholeNumbers { get; set; }

    public bool HasHandle { get; init; } = true;

    /// <summary>Makes a gauge fill from the bottom up.</summary>
    public bool IsUpright { get; init; }

    public Color TrackColor { get; set; }

    public Color FillColor { get; set; }

    public Color HandleColor { get; set; } = Color.White;

    /// <summary>Raised when the player has moved the handle.</summary>
    public CallbackList<float> ValueChanged { get; } = new();

    internal override bool StopsPointer => HasHandle;

    internal override bool UsesDrags => true;

    private float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>Moves the handle by an amount, as the player would.</summary>
    public void Step(float amount) => MoveTo(Math.Clamp(Value + amount, MinValue, Math.Max(MinValue, MaxValue)));

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var box = Element.CanvasRect;
        var fraction = Math.Clamp((point.X - box.X - (box.Height / 2)) / Math.Max(1, box.Width - box.Height), 0, 1);
        var value = float.Lerp(MinValue, Math.Max(MinValue, MaxValue), fraction);
        MoveTo(WholeNumbers ? MathF.Round(value) : value);
    }

    internal override void Draw(Painter painter, Rect box)
    {
        if (!HasHandle)
        {
            DrawTrack(painter, box, Fraction);
            return;
        }

        var x = box.X + (box.Height / 2) + ((box.Width - box.Height) * Fraction);
        var thickness = box.Height * TrackShare;
        DrawTrack(painter, box with { Y = box.Center.Y - (thickness / 2), Height = thickness }, (x - box.X) / box.Width);

        var radius = box.Height / 2 * (Interactable && (IsHovered || IsPressed) ? 0.9f : HandleShare);
        var handle = new Rect(x - radius, box.Center.Y - radius, radius * 2, radius * 2);
        painter.Fill(handle, radius, HandleColor);
        painter.Outline(handle, radius, radius / 4, FillColor);
    }

    private void MoveTo(float value)
    {
        if (value != Value)
        {
            Value = value;
            ValueChanged.Invoke(value);
        }
    }

    private void DrawTrack(Painter painter, Rect track, float filled)
    {
        var radius = Math.Min(track.Width, track.Height) / (IsUpright ? 6 : 2);
        painter.Fill(track, radius, TrackColor);
        if (filled > 0)
        {
            var fill = IsUpright
                ? track with { Y = track.Max.Y - (track.Height * filled), Height = track.Height * filled }
                : track with { Width = Math.Max(track.Height, track.Width * filled) };
            painter.Fill(fill, radius, FillColor);
        }
    }
}
