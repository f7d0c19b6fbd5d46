namespace Solvane.Game.UI;

/// <summary>
/// Keeps its element off the chosen field: in a lower corner of a wide window, at the bottom or the top of a narrow one. The element
/// stays where it is until it would cover the field, and then changes sides. However little room the window leaves, the element shows
/// its header, its footer and its body down to the first row of figures, and the map glides to keep the field clear of it.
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
    private GridField? _glidedFor;
    private Rect _lastRect;

    public required Func<GridField?> ChosenField { get; init; }

    /// <summary>How far from the field's centre the map should stay in view, in fields.</summary>
    public float Reach { get; init; } = 0.5f;

    /// <summary>Whether the row of buttons stays on the screen together with the element.</summary>
    public bool SparesButtons { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnEnabled() => (_isOnFarSide, _glidedFor) = (false, null);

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

        // A corner of a wide window always leaves the field clear.
        if (!isWide)
        {
            KeepClear(ChosenField(), spot, room, size, canvas);
        }
    }

    /// <summary>
    /// Where even the least height of the element covers the field, the map glides once, until the field lies in the middle of the map
    /// that the element leaves. It waits for the element to settle, and a player who moves the map meanwhile has put the field where
    /// they want it.
    /// </summary>
    private void KeepClear(GridField? field, Rect spot, Element room, Vector2 size, Canvas canvas)
    {
        canvas.UpdateLayout();
        var (panel, wasSettled) = (Element.CanvasRect, Element.CanvasRect == _lastRect);
        _lastRect = panel;
        if (field == null || field == _glidedFor || !wasSettled || !spot.Overlaps(panel))
        {
            return;
        }

        _glidedFor = field;
        if (InputManager.Instance.PreventClick)
        {
            return;
        }

        // Near the edge of the map the view may stop before the field is clear of the element. Then the field rather glides to the
        // middle of what the element leaves on the other side, and the element changes sides on the way.
        var corner = room.CanvasRect.Min + new Vector2(room.Padding.Left, room.Padding.Top);
        var (hud, buttons) = (corner.Y + HudHeight, corner.Y + size.Y - Lift(size));
        var screen = new Vector2(App.Current.Host.ScreenSize.X, App.Current.Host.ScreenSize.Y);
        var aim = new[] { _isOnFarSide, !_isOnFarSide }
            .Select(isAtTop => new Vector2(corner.X + (size.X / 2), (hud + buttons + (isAtTop ? panel.Height : -panel.Height)) / 2))
            .Select(middle => middle * canvas.Scale / screen)
            .MinBy(aim => InputManager.Instance.ShortfallOfMove(field.Position, aim));
        InputManager.Instance.MoveCameraTo(field.Position, aim);
    }

    /// <summary>The depth is how far from its edge of the window the element may reach before it has to scroll.</summary>
    private void Dock(Vector2 room, bool isWide, float depth)
    {
        var lift = Lift(room);
        var isAtTop = _isOnFarSide && !isWide;
        var margin = isAtTop ? HudHeight : lift;
        var most = room.Y - HudHeight - lift;
        Element.Width = isWide ? CornerWidth : Math.Min(room.X, FullWidth);
        Element.MaxSize = Element.MaxSize with { Y = Math.Min(BetweenRows(Math.Min(depth - margin, most)), most) };
        var corner = _isOnFarSide ? Align.End : Align.Start;
        Element.AlignX = isWide ? corner : Align.Center;
        Element.AlignY = isAtTop ? Align.Start : Align.End;
        Element.Offset = new Vector2(0, isAtTop ? margin : -margin);
    }

    private float Lift(Vector2 room) => SparesButtons && room.X < (2 * CornerWidth) + FullWidth ? ButtonsHeight : 0;

    /// <summary>
    /// The greatest height up to the given one at which the body, at rest, ends between two of its rows, but no less than shows the
    /// body whole down to its first row that is more than text. An element whose body fits keeps the height.
    /// </summary>
    private float BetweenRows(float height)
    {
        if (Element.ChildObjects.OfType<Element>().FirstOrDefault(static child => child.HasComponent<ScrollView>()) is not { } body
            || Rows(body).ToList() is not [_, ..] rows)
        {
            return height;
        }

        // Measured from the top of the body's content, wherever it has been scrolled to.
        var top = body.CanvasRect.Y - body.GetComponent<ScrollView>()!.Position;
        var others = Element.Frame.Height - body.Frame.Height;
        var whole = rows[^1].CanvasRect.Max.Y - top + body.Padding.Bottom;
        var ends = rows.Skip(1).Select(row => row.CanvasRect.Y - top).Append(whole).ToList();
        if (others + whole <= height)
        {
            return height;
        }

        var first = rows.FindIndex(static row => !row.HasComponent<TextField>());
        var least = ends[first < 0 ? ^1 : first];
        return others + Math.Max(least, ends.LastOrDefault(end => others + end <= height));
    }

    /// <summary>The rows of a column from the top down. A column without a picture of its own is taken apart into its rows.</summary>
    private static IEnumerable<Element> Rows(Element column) => column.ChildObjects.OfType<Element>()
        .Where(static child => child.IsActiveInHierarchy && child.Frame.Height > 0)
        .SelectMany(static child => child.Layout is ColumnLayout && !child.HasComponent<Image>() ? Rows(child) : [child]);

    private Rect OnCanvas(GridField field, Canvas canvas)
    {
        var camera = App.Current.Camera;
        var corner = camera.WorldToScreen((field.Position + new Vector2(-Reach, Reach)).xy0()) / canvas.Scale;
        var size = 2 * ((camera.WorldToScreen(field.Position.xy0()) / canvas.Scale) - corner);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
