namespace Solvane.Game.Scenes;

// Buttons get their action from OnClick. Their optional picture is a glyph's name ("trash") or any picture ("symbols/sell", ".Icon").
public static partial class Kit
{
    private static readonly PanelShape Raised = new(Theme.Radius, Lip: 7);

    /// <summary>The one main action of a screen.</summary>
    public static Element PrimaryButton(string text, string? picture = null) => TextButton(text, picture, Theme.Go).MinWidth(280);

    public static Element SecondaryButton(string text, string? picture = null) => TextButton(text, picture, Theme.Navy);

    /// <summary>A pale button, for the many small actions of a screen.</summary>
    public static Element PlainButton(string text, string? picture = null) =>
        Pressable(Theme.Paper, [.. Pictured(picture, Theme.Navy), Label(text).FontSize(28)]).Outlined();

    /// <summary>A button that destroys something; put it in <see cref="Locked"/>.</summary>
    public static Element DangerButton(string text, string? picture = null) => TextButton(text, picture, Theme.Lacking);

    /// <summary>A square button with only a picture: pale, or white on a colour.</summary>
    public static Element IconButton(string picture, Color? color = null, float size = 76)
    {
        var button = Pressable(color ?? Theme.Paper, Pictured(picture, color == null ? Theme.Navy : Color.White))
            .Pad(0, 0, 0, 4).Size(size);
        return color == null ? button.Outlined() : button;
    }

    /// <summary>A raised button around any content.</summary>
    public static Element Pressable(Color color, params Element[] content) => Row(content).Named("Button").Gap(12).Centered()
        .Pad(Theme.WideGap, 0, Theme.WideGap, 5).MinHeight(Theme.ButtonHeight).Shaped(color, Raised)
        .With(new Button { DisabledColor = color == Theme.Paper ? null : Theme.Disabled });

    /// <summary>
    /// Puts a lock before a button. The warning, if there is one, is shown while the lock is open.
    /// In a window that grows upwards it belongs above, so that the button stays where it is.
    /// </summary>
    public static Element Locked(Element button, string? warning = null, bool warnsAbove = false)
    {
        var hint = warning == null ? null : Warning(warning);
        var padlock = Pressable(Theme.Paper, Literal("").FontSize(44).Tint(Theme.Navy))
            .Named("Lock").Pad(0).Size(Theme.ButtonHeight).Outlined();
        padlock.AddComponent(new ButtonLock
        {
            LockedButton = button,
            HintText = hint,
            TrueImageColor = Theme.Disabled,
            FalseImageColor = Theme.Lacking,
        });
        var row = Row(padlock, button).Gap(Theme.SmallGap);
        return hint == null ? row : warnsAbove ? Column(hint, row) : Column(row, hint);
    }

    /// <summary>Tabs of equal width.</summary>
    public static Element Tabs(params Element[] tabs) => Row([.. tabs.Select(tab => tab.Grow())]).Gap(Theme.SmallGap);

    /// <summary>A tab that is lit while the bool at the path is true.</summary>
    public static Element Tab(string selectedPath, params Element[] content)
    {
        var tab = Row(content).Named("Tab").Gap(Theme.SmallGap).Centered()
            .Pad(10, 6).MinHeight(72).Shaped(Theme.Sand, new PanelShape(Theme.Radius)).With(new Button())
            .ColoredBy(selectedPath, Theme.Chosen, Theme.Sand);
        return tab.With(new TurnsPage { Chosen = tab.GetComponents<LiveBindingBoolean>().Last() });
    }

    /// <summary>A tab for a node that holds whether it is chosen, and its action as "OnSelect".</summary>
    public static Element Tab(string path, string text) => Tab(path, Label(text).FontSize(28)).OnClick(path + ".OnSelect");

    private static Element TextButton(string text, string? picture, Color color) =>
        Pressable(color, [.. Pictured(picture, Color.White), Label(text).Bold().Tint(Color.White)]);

    private static Element[] Pictured(string? picture, Color glyphColor) => picture switch
    {
        null => [],
        _ when picture.Contains('/') || picture.Contains('.') => [Icon(picture, 56)],
        _ => [Glyph(picture).Tint(glyphColor)],
    };

    private static Element Outlined(this Element button)
    {
        button.GetComponent<Image>()?.Shape = Raised with { Border = 2, BorderColor = Theme.Line, Lip = 5 };
        return button;
    }
}
