namespace Solvane.Game.Scenes;

// Every window has the same frame: a header, an optional toolbar, a body that scrolls and an optional footer.
public static partial class Kit
{
    private const float FrameBorder = 6;
    private const float WindowMargin = 30;
    private const float AsideWidth = 600;

    /// <summary>The parts reach this far under the frame, so that rounding to pixels never opens a seam between them.</summary>
    private const float FrameOverlap = 2;

    /// <summary>The dialog that the UI manager opens for an identifier, titled by the key "Dialog/Title/" and its name.</summary>
    public static Element Dialog(EnumDialog identifier, params Element[] parts) => Window(
        Header(
            DialogSymbol(identifier),
            "Dialog/Title/" + identifier,
            HeaderButton("help").OnClick("Dialogs.OnOpenHelpDialog"),
            HeaderButton("close").OnClick("Dialogs.OnCloseDialog")),
        parts).Named(identifier + "Dialog");

    /// <summary>
    /// A frame as high as its parts, up to the room it has. A toolbar, an aside and a footer among them stay put while the rest scrolls.
    /// Below the body it keeps a place, empty and folded away, that it opens for a passing note which finds no free room around it.
    /// </summary>
    public static Element Window(Element header, params Element[] parts)
    {
        var byName = parts.ToLookup(part => part.Name is nameof(Toolbar) or nameof(Footer) or nameof(Aside) ? part.Name : "");
        var body = Scroll([.. byName[""]]).Gap(20).Pad(WindowMargin, Theme.WideGap).Grow();
        var frame = Stack().Shaped(Color.Clear, new PanelShape(Theme.WindowRadius, FrameBorder, Theme.Wood))
            .Floating(Align.Stretch, Align.Stretch);
        var aside = byName[nameof(Aside)].ToArray();
        var middle = aside.Length == 0 ? body : Row([body, .. aside]).Gap(0).Aligned(Align.Start, Align.Stretch).Grow();
        var noteRoom = Stack().Named(BelowFrontmost.RoomName).Inactive();
        var window = Lines([header, .. byName[nameof(Toolbar)], middle, noteRoom, .. byName[nameof(Footer)], frame])
            .Named("Window").Pad(FrameBorder - FrameOverlap).MaxWidth(Theme.WindowWidth).At(Align.Stretch, Align.Center)
            .Shaped(Theme.Parchment, new PanelShape(Theme.WindowRadius, FrameBorder, Theme.Wood, Shadow: 10));
        return aside.Length == 0 ? window : window.With(new AsideWhenWide { NarrowWidth = Theme.WindowWidth, AsideWidth = AsideWidth });
    }

    /// <summary>
    /// A column beside a window's body, where the room is wide enough; a footer of the window stands in for it where not. So it suits
    /// what the footer holds as well.
    /// </summary>
    public static Element Aside(params Element[] children) =>
        Column(Inset(children).Grow()).Named(nameof(Aside)).Width(AsideWidth).Pad(0, Theme.WideGap, WindowMargin, Theme.WideGap).Inactive();

    /// <summary>Has the window's body end, at rest, between two of its rows, rather than cut a card or a point through.</summary>
    public static Element BodyEndsBetweenRows(this Element window)
    {
        var body = window.SelfAndDescendants().OfType<Element>().First(each => each.Name == "Scroll");
        body.With(new EndsBetweenRows()).AlignY = Align.Start;
        return window;
    }

    public static Element Header(string picture, string title, params Element[] buttons) =>
        Row([Medallion(picture), Title(title).FontSize(42).Tint(Color.White).Grow(), .. buttons])
            .Named(nameof(Header)).Height(112).Pad(Theme.WideGap, 0, Theme.Gap, 0)
            .Shaped(Theme.Navy, new PanelShape(Theme.WindowRadius - FrameBorder, SquareEdge: Align.End));

    public static Element HeaderButton(string glyph) => Stack(Glyph(glyph, 48).Tint(Color.White).At(Align.Center, Align.Center))
        .Named(glyph).Size(80).Shaped(Theme.Navy, new PanelShape(40)).With(new Button());

    /// <summary>A column that stays above a window's body, for tabs and the like.</summary>
    public static Element Toolbar(params Element[] children) =>
        Column(children).Named(nameof(Toolbar)).Pad(WindowMargin, Theme.WideGap, WindowMargin, Theme.SmallGap);

    /// <summary>A row that stays below a window's body. It ends at the right, where the main action belongs.</summary>
    public static Element Footer(params Element[] children) =>
        Row(children).Named(nameof(Footer)).Aligned(Align.End).Pad(WindowMargin, 20)
            .Shaped(Theme.Sand, new PanelShape(Theme.WindowRadius - FrameBorder, SquareEdge: Align.Start));

    /// <summary>Gives a window a steady height, so that its tabs stay under the pointer when its content changes.</summary>
    public static Element Tall(this Element window) => window.At(Align.Stretch, Align.Stretch).MaxHeight(1800);

    /// <summary>Dims and blocks all that lies behind the content. A click beside the content fires the path, if there is one.</summary>
    public static Element Modal(Element content, string? onOutsideClick = null)
    {
        var veil = Stack().Named("Veil");
        return Stack(
            Fill(Theme.Veil),
            onOutsideClick == null ? veil : veil.OnClick(onOutsideClick),
            SafeArea(content));
    }

    /// <summary>The whole screen but for a margin and whatever covers it.</summary>
    public static Element SafeArea(params Element[] children) => Stack(children).Named("SafeArea").Pad(20, 24).With(new SafeAreaPadding());

    public static string DialogSymbol(EnumDialog identifier) => "symbols/" + identifier switch
    {
        EnumDialog.Population => "population",
        EnumDialog.IslandStorage => "storage",
        EnumDialog.Construction => "build",
        EnumDialog.Garrison => "garrison",
        EnumDialog.BattlePreparation => "attack",
        EnumDialog.BattleResult => "flag",
        EnumDialog.Islands => "islands",
        EnumDialog.IslandSell => "sell",
        EnumDialog.IslandSearch => "search",
        EnumDialog.Shipyard => "anchor",
        EnumDialog.Ships or EnumDialog.Ship => "ships",
        EnumDialog.Routes or EnumDialog.Route => "routes",
        EnumDialog.Ascension => "ascension",
        _ => "settings",
    };

    private static Element Medallion(string picture) =>
        Stack(Icon(picture, 68).At(Align.Center, Align.Center)).Size(90).Shaped(Theme.Parchment, new PanelShape(45));
}
