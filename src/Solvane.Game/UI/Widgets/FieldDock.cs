namespace Solvane.Game.UI;

/// <summary>
/// Keeps its element off the chosen field: in a lower corner of a wide window, at the bottom or the top of a narrow one. The element
/// stays where it is until it would cover the field, and then changes sides.
/// </summary>
public sealed class FieldDock : Widget
{
    private const float CornerWidth = 730;
    private const float FullWidth = 1040;

    /// <summary>What the top row of the HUD takes, and what the row of buttons takes at the bottom.</summary>
    private const float HudHeight = 120;
    private const float ButtonsHeight = 188;

    /// <summary>The strip in the middle of the window that has room for the field whichever side is taken.</summary>
    private const float ClearStrip = 240;
    private const float Clearance = 8;

    private bool _isOnFarSide;

    public required Func<GridField?> ChosenField { get; init; }

    /// <summary>How far from the field's centre the map should stay in view, in fields.</summary>
    public float Reach { get; init; } = 0.5f;

    /// <summary>Whether the row of buttons stays on the screen together with the element.</summary>
    public bool SparesButtons { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnEnabled() => _isOnFarSide = false;

    protected override void OnFrame()
    {
        if (Element.Parent is not Element room || Element.GetComponentInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        canvas.UpdateLayout();
        var size = room.Padding.Inside(room.Frame.Size).Size;
        var isWide = size.X >= (2 * CornerWidth) + ClearStrip;
        var spot = ChosenField() is { } field ? OnCanvas(field, canvas) : default;

        // Changing sides under a dragging pointer would end the drag.
        if (spot.Overlaps(Element.CanvasRect) && !InputManager.Instance.PreventClick)
        {
            _isOnFarSide = isWide ? spot.Center.X < room.CanvasRect.Center.X : spot.Center.Y > room.CanvasRect.Center.Y;
        }

        var free = _isOnFarSide ? spot.Y - room.Padding.Top : room.Padding.Top + size.Y - spot.Max.Y;
        Dock(size, isWide, depth: isWide ? size.Y : Math.Max(free - Clearance, (size.Y - ClearStrip) / 2));
    }

    /// <summary>The depth is how far from its edge of the window the element may reach before it has to scroll.</summary>
    private void Dock(Vector2 room, bool isWide, float depth)
    {
        var lift = SparesButtons && room.X < (2 * CornerWidth) + FullWidth ? ButtonsHeight : 0;
        var isAtTop = _isOnFarSide && !isWide;
        var margin = isAtTop ? HudHeight : lift;
        Element.Width = isWide ? CornerWidth : Math.Min(room.X, FullWidth);
        Element.MaxSize = Element.MaxSize with { Y = Math.Min(depth - margin, room.Y - HudHeight - lift) };
        var corner = _isOnFarSide ? Align.End : Align.Start;
        Element.AlignX = isWide ? corner : Align.Center;
        Element.AlignY = isAtTop ? Align.Start : Align.End;
        Element.Offset = new Vector2(0, isAtTop ? margin : -margin);
    }

    private Rect OnCanvas(GridField field, Canvas canvas)
    {
        var camera = App.Current.Camera;
        var corner = camera.WorldToScreen((field.Position + new Vector2(-Reach, Reach)).xy0()) / canvas.Scale;
        var size = 2 * ((camera.WorldToScreen(field.Position.xy0()) / canvas.Scale) - corner);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
