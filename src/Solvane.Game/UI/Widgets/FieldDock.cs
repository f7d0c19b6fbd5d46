namespace Solvane.Game.UI;

/// <summary>
/// Keeps its element off the chosen field: in a lower corner of a wide window, at the bottom or the top of a narrow one. The element
/// keeps its side while the field is clear of it, and rather than covering the field it grows no further than the field, down to the
/// least height that shows its header, its footer and its body to the first row of figures. Only where even that would cover the
/// field, or where the field lies under the rest of the interface or outside the window, the map glides, as little as it takes and
/// along one axis. Where the edge of the map stops the view, the element changes sides instead.
/// </summary>
public sealed class FieldDock : Widget
{
    private const float CornerWidth = 730;
    private const float FullWidth = 1040;

    /// <summary>What the top row of the HUD takes, and what the row of buttons takes at the bottom.</summary>
    private const float HudHeight = 120;
    private const float ButtonsHeight = 188;

    /// <summary>The strip in the middle of the window that a wide window leaves between its corners.</summary>
    private const float ClearStrip = 240;
    private const float Clearance = 8;

    /// <summary>How far short of its aim, in world units, a glide may stop and still be taken as reaching it.</summary>
    private const float Reached = 0.05f;

    private bool _isOnFarSide;
    private bool _hasSide;
    private GridField? _keptFor;
    private GridField? _turnedFor;
    private Rect _lastRect;

    public required Func<GridField?> ChosenField { get; init; }

    /// <summary>How far from the field's centre the element stays away, in fields.</summary>
    public float Reach { get; init; } = 0.5f;

    /// <summary>Whether the row of buttons stays on the screen together with the element.</summary>
    public bool SparesButtons { get; init; }

    /// <summary>The fields that the player is likely to choose next. Of the two sides, the element opens on the one that hides fewer.
    /// </summary>
    public Func<IEnumerable<GridField>>? Sites { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    // The side is kept from one opening to the next, so that the element comes back where the player last saw it.
    protected override void OnEnabled() => (_hasSide, _keptFor, _turnedFor) = (false, null, null);

    protected override void OnFrame()
    {
        if (Element.Parent is not Element room || Element.GetComponentInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        var field = ChosenField();
        var view = new View(room, canvas, canvas.Solids(Element).ToList(), SparesButtons);
        var spot = field is { } chosen ? OnCanvas(chosen, Reach, canvas) : default;
        Dock(view, field == null ? null : spot);
        canvas.UpdateLayout();
        var (panel, wasSettled) = (Element.CanvasRect, Element.CanvasRect == _lastRect);
        _lastRect = panel;

        // An element that opens stays on its last side. Without a field, it may take the other once its content has been laid out.
        if (!_hasSide && (field != null || wasSettled))
        {
            _hasSide = true;
            _isOnFarSide = field == null ? ChooseSide(view, canvas) : _isOnFarSide;
        }

        if (field != null && wasSettled)
        {
            KeepClear(field, spot, view, panel, canvas);
        }
    }

    /// <summary>Of the two sides, the one that hides fewer of the likely sites.</summary>
    private bool ChooseSide(View view, Canvas canvas)
    {
        if (Sites?.Invoke().Select(site => OnCanvas(site, 0.5f, canvas).Center).ToList() is not { Count: > 0 } sites)
        {
            return _isOnFarSide;
        }

        int Hidden(bool isOnFarSide) => sites.CountF(view.Place(isOnFarSide, Math.Min(WholeHeight(), view.Most(isOnFarSide))).Contains);
        return Hidden(!_isOnFarSide) < Hidden(_isOnFarSide) ? !_isOnFarSide : _isOnFarSide;
    }

    /// <summary>The element reaches from its edge of the window up to the field, where the field lies within its width.</summary>
    private void Dock(View view, Rect? spot)
    {
        var (edge, most) = (view.Edge(_isOnFarSide), view.Most(_isOnFarSide));
        var place = view.Place(_isOnFarSide, most);
        var height = spot is not { } field || !place.Overlaps(field) ? most
            : Math.Max(0, view.IsAtTop(_isOnFarSide) ? field.Y - Clearance - place.Y : place.Max.Y - field.Max.Y - Clearance);
        Element.Width = place.Width;
        Element.MaxSize = Element.MaxSize with { Y = Math.Min(BetweenRows(height), most) };
        Element.AlignX = view.IsWide ? _isOnFarSide ? Align.End : Align.Start : Align.Center;
        Element.AlignY = view.IsAtTop(_isOnFarSide) ? Align.Start : Align.End;
        Element.Offset = new Vector2(0, view.IsAtTop(_isOnFarSide) ? edge : -edge);
    }

    /// <summary>
    /// Where the field would be covered, the map glides once, as little as it takes along one axis. It waits for the element to settle,
    /// and a player who moves the map meanwhile has put the field where they want it. Where the edge of the map stops every such
    /// glide, the element changes sides once and looks again.
    /// </summary>
    private void KeepClear(GridField field, Rect spot, View view, Rect panel, Canvas canvas)
    {
        var cell = OnCanvas(field, 0.5f, canvas);
        if (field == _keptFor || view.IsClear(cell, spot, panel))
        {
            return;
        }

        if (InputManager.Instance.PreventClick)
        {
            _keptFor = field;
            return;
        }

        var screen = new Vector2(App.Current.Host.ScreenSize.X, App.Current.Host.ScreenSize.Y);
        var point = App.Current.Camera.WorldToScreen(field.Position.xy0());
        var glides = view.Glides(cell, spot, panel).OrderBy(glide => glide.Length()).Select(glide =>
            {
                var aim = (point + (glide * canvas.Scale)) / screen;
                var shortfall = InputManager.Instance.ShortfallOfMove(field.Position, aim);
                return (Aim: aim, Length: glide.Length(), IsAcross: glide.X != 0, Short: shortfall);
            }).ToList();
        var reachable = glides.FindAll(glide => glide.Short < Reached);

        // The field glides along the axis on which it lies least deep under the interface. Where the edge of the map stops that,
        // the element rather changes sides than sending the field the long way round.
        var canTurn = _turnedFor != field && spot.Overlaps(panel);
        if (canTurn && glides.Count > 0 && !reachable.Any(glide => glide.IsAcross == glides[0].IsAcross))
        {
            (_turnedFor, _isOnFarSide) = (field, !_isOnFarSide);
        }
        else if (reachable.FirstOrDefault() is { Length: > 0 } glide)
        {
            _keptFor = field;
            InputManager.Instance.MoveCameraTo(field.Position, glide.Aim);
        }
        else if (canTurn)
        {
            (_turnedFor, _isOnFarSide) = (field, !_isOnFarSide);
        }
        else
        {
            // Nothing clears the field: it goes as near to it as the view allows, or to the middle of what the element leaves.
            _keptFor = field;
            var aim = glides.Count > 0 ? glides.MinBy(glide => glide.Short).Aim
                : view.Middle(_isOnFarSide, panel) * canvas.Scale / screen;
            InputManager.Instance.MoveCameraTo(field.Position, aim);
        }
    }

    /// <summary>The height of the element with its body shown whole.</summary>
    private float WholeHeight() => Body() is var (others, ends, _) ? others + ends[^1] : Element.Frame.Height;

    /// <summary>
    /// The greatest height up to the given one at which the body, at rest, ends between two of its rows, but no less than shows the
    /// body whole down to its first row that is more than text. An element whose body fits keeps the height.
    /// </summary>
    private float BetweenRows(float height) => Body() is not var (others, ends, least) || others + ends[^1] <= height ? height
        : others + Math.Max(least, ends.LastOrDefault(end => others + end <= height));

    /// <summary>
    /// What the element takes beside its body, where the body's rows end, the last row's end being the whole body, and the least
    /// of the body that is shown.
    /// </summary>
    private (float Others, List<float> Ends, float Least)? Body()
    {
        if (Element.ChildObjects.OfType<Element>().FirstOrDefault(static child => child.HasComponent<ScrollView>()) is not { } body
            || Rows(body).ToList() is not [_, ..] rows)
        {
            return null;
        }

        // Measured from the top of the body's content, wherever it has been scrolled to.
        var top = body.CanvasRect.Y - body.GetComponent<ScrollView>()!.Position;
        var whole = rows[^1].CanvasRect.Max.Y - top + body.Padding.Bottom;
        var ends = rows.Skip(1).Select(row => row.CanvasRect.Y - top).Append(whole).ToList();
        var first = rows.FindIndex(static row => !row.HasComponent<TextField>());
        return (Element.Frame.Height - body.Frame.Height, ends, ends[first < 0 ? ^1 : first]);
    }

    /// <summary>The rows of a column from the top down. A column without a picture of its own is taken apart into its rows.</summary>
    private static IEnumerable<Element> Rows(Element column) => column.ChildObjects.OfType<Element>()
        .Where(static child => child.IsActiveInHierarchy && child.Frame.Height > 0)
        .SelectMany(static child => child.Layout is ColumnLayout && !child.HasComponent<Image>() ? Rows(child) : [child]);

    /// <summary>The square on the canvas that reaches that far from the field's centre, in fields.</summary>
    internal static Rect OnCanvas(GridField field, float reach, Canvas canvas)
    {
        var camera = App.Current.Camera;
        var corner = camera.WorldToScreen((field.Position + new Vector2(-reach, reach)).xy0()) / canvas.Scale;
        var size = 2 * ((camera.WorldToScreen(field.Position.xy0()) / canvas.Scale) - corner);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The window as the element finds it: its room, the rest of the interface on it, and where the element may go.</summary>
    private sealed class View
    {
        private readonly Rect _inside;
        private readonly Rect _window;
        private readonly List<Rect> _solids;
        private readonly float _lift;

        public View(Element room, Canvas canvas, List<Rect> solids, bool sparesButtons)
        {
            var screen = App.Current.Host.ScreenSize;
            _window = new Rect(0, 0, screen.X / canvas.Scale, screen.Y / canvas.Scale);
            var size = room.Padding.Inside(room.Frame.Size).Size;
            _inside = new Rect(room.CanvasRect.X + room.Padding.Left, room.CanvasRect.Y + room.Padding.Top, size.X, size.Y);

            // A screen that covers the whole window is a dialog in front of the map, not a part of the interface beside the field.
            _solids = solids.FindAll(solid => solid.Width < size.X || solid.Height < size.Y);
            IsWide = size.X >= (2 * CornerWidth) + ClearStrip;
            _lift = sparesButtons && size.X < (2 * CornerWidth) + FullWidth ? ButtonsHeight : 0;
        }

        public bool IsWide { get; }

        public bool IsAtTop(bool isOnFarSide) => isOnFarSide && !IsWide;

        /// <summary>
        /// How far the element stays from its edge of the window: at the top below the HUD and whatever of it reaches further down
        /// within the element's width, at the bottom above the row of buttons where it must be spared.
        /// </summary>
        public float Edge(bool isOnFarSide) => IsAtTop(isOnFarSide) ? Top(isOnFarSide) : _lift;

        /// <summary>The greatest height of the element on that side, between the HUD at the top and the buttons at the bottom.</summary>
        public float Most(bool isOnFarSide) => _inside.Height - _lift - Top(isOnFarSide);

        /// <summary>Where the element lies on that side at that height.</summary>
        public Rect Place(bool isOnFarSide, float height)
        {
            var span = Across(isOnFarSide);
            var y = IsAtTop(isOnFarSide) ? _inside.Y + Edge(isOnFarSide) : _inside.Max.Y - _lift - height;
            return new Rect(span.Min, y, span.Max - span.Min, height);
        }

        /// <summary>The middle of what the element on that side leaves of the map between the HUD and the buttons.</summary>
        public Vector2 Middle(bool isOnFarSide, Rect panel)
        {
            var (top, bottom) = (_inside.Y + HudHeight, _inside.Max.Y - _lift);
            return new Vector2(_inside.Center.X, IsAtTop(isOnFarSide) ? (panel.Max.Y + bottom) / 2 : (top + panel.Y) / 2);
        }

        /// <summary>The field lies in the window, clear of the element and of the rest of the interface.</summary>
        public bool IsClear(Rect cell, Rect spot, Rect panel) =>
            _window.Contains(cell.Min) && _window.Contains(cell.Max) && !spot.Overlaps(panel) && !_solids.Any(cell.Overlaps);

        /// <summary>
        /// The moves of the field along one axis, in canvas units, that would leave it clear: each just past an edge of the element,
        /// of another part of the interface or of the window.
        /// </summary>
        public IEnumerable<Vector2> Glides(Rect cell, Rect spot, Rect panel)
        {
            var edges = _solids.SelectMany(solid => Past(solid, cell)).Concat(Past(panel, spot))
                .Concat([new Vector2(_window.X - cell.X, 0), new Vector2(_window.Max.X - cell.Max.X - 1, 0)])
                .Concat([new Vector2(0, _window.Y - cell.Y), new Vector2(0, _window.Max.Y - cell.Max.Y - 1)]);
            return edges.Where(glide => IsClear(Moved(cell, glide), Moved(spot, glide), panel));
        }

        /// <summary>
        /// How far down from the top of the window the element may reach on that side, so that it cuts through none of the HUD: to
        /// its top row, and below the plaques under it. Docked at the top, it covers those that lie within its width whole.
        /// </summary>
        private float Top(bool isOnFarSide)
        {
            var span = Across(isOnFarSide);
            bool IsCut(Rect solid) => solid.X < span.Min || solid.Max.X > span.Max || !IsAtTop(isOnFarSide);
            return _solids.Where(solid => solid.Center.Y < _inside.Y + (_inside.Height / 4))
                .Where(solid => solid.X < span.Max && solid.Max.X > span.Min && IsCut(solid))
                .Select(solid => solid.Max.Y - _inside.Y + Clearance).Append(HudHeight).Max();
        }

        private (float Min, float Max) Across(bool isOnFarSide)
        {
            var width = IsWide ? CornerWidth : Math.Min(_inside.Width, FullWidth);
            var x = !IsWide ? _inside.Center.X - (width / 2) : isOnFarSide ? _inside.Max.X - width : _inside.X;
            return (x, x + width);
        }

        /// <summary>
        /// Just past the solid's edges: across where it covers the field from a side, up or down where it covers it from below or
        /// above, and either way where it covers a corner.
        /// </summary>
        private static IEnumerable<Vector2> Past(Rect solid, Rect field)
        {
            var (isBeside, isAboveOrBelow) = (field.Center.X < solid.X || field.Center.X > solid.Max.X,
                field.Center.Y < solid.Y || field.Center.Y > solid.Max.Y);
            Vector2[] across = [new(solid.X - field.Max.X - Clearance, 0), new(solid.Max.X - field.X + Clearance, 0)];
            Vector2[] upOrDown = [new(0, solid.Y - field.Max.Y - Clearance), new(0, solid.Max.Y - field.Y + Clearance)];
            return (isBeside ? across : []).Concat(isAboveOrBelow || !isBeside ? upOrDown : []);
        }

        private static Rect Moved(Rect rect, Vector2 glide) => rect with { X = rect.X + glide.X, Y = rect.Y + glide.Y };
    }
}
