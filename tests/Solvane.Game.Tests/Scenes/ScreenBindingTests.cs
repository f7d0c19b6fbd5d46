using System.Text.RegularExpressions;
using Solvane.Game.Scenes;

namespace Solvane.Game.Tests.Scenes;

/// <summary>Screens and game meet only in the names of paths and texts, which no compiler checks. A tour of all screens does.</summary>
public sealed class ScreenBindingTests
{
    private const float SmallestTextPixels = 13;

    /// <summary>Actions that rightly have no control of their own, as patterns of their paths.</summary>
    private static readonly string[] ActionsWithoutControl =
    [
        // These dialogs need a subject, so the game opens them itself.
        @"^Dialogs\.Open(None|Ascension|BattlePreparation|BattleResult|IslandSell|Route|Ship|Shipyard)Dialog$",

        // An island writes all its actions wherever it is shown. The list offers them, except for the sale, which the bill does.
        @"^Islands\.(Current|SelledIsland)\.On(JumpToBattle|NameChange|OrderEarlier|OrderLater|PrepareSell|Travel)$",
        @"^Islands\.(Current|Islands\.\*)\.OnSell$",

        // So do ships and routes, which are changed in their own dialogs only.
        @"^Islands\.Discovery\.SelectedShip\.",
        @"^Ship\.Ship\.OnSelect$",
        @"^(Routes\.Routes\.\*|Ship\.Ship\.Routes\.\*|Ship\.Ship\.CurrentRoute)\.OnNameChange$",
    ];

    [Theory]
    [InlineData("en", 1280, 800)]
    [InlineData("de", 1280, 800)]
    [InlineData("de", 540, 600)] // the smallest window
    public void Screens_and_game_agree_on_every_path_and_every_text_is_legible(string language, int width, int height)
    {
        using var game = TestGame.Start(new HeadlessHost(1) { ScreenSize = new Vector2Int(width, height) });
        TranslationManager.Instance.SetCurrentLanguage(language);

        // Built anew, because the live screens hold the items of their lists beside the templates.
        var ui = UIManager.Instance;
        var screens = ScreenTree.Build(new UIManager { Overlay = ui.Overlay, SelectionTile = ui.SelectionTile });
        var bound = ScreenInventory.Bindings(screens).Select(each => PathUse.NeededBy(each.Binding, each.Path)).ToHashSet();
        HashSet<PathUse> written = [];
        HashSet<EnumDialog> opened = [];
        HashSet<string> complaints = [];

        new ScreenTour(game, stop =>
        {
            opened.Add(UIManager.Instance.OpenDialogIdentifier);
            complaints.UnionWith(IllegibleTexts().Select(text => $"Cut short or too small at {stop}: {text}"));
            Collect(LiveBindingManager.T());
        }).Run();

        var texts = ScreenInventory.TextKeys(screens).Select(text => Trans.Translate(text.Table, text.Key));
        string[] faults =
        [
            .. Enum.GetValues<EnumDialog>().Except(opened).Select(dialog => $"Never opened: {dialog}"),
            .. bound.Except(written).Select(use => $"Never written: {use}"),
            .. written.Select(AsRow).Except(bound.Select(AsRow)).Where(NeedsControl).Select(use => $"No control: {use}"),
            .. complaints.Union(texts.Where(IsComplaint)),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        void Collect(LiveBindingEventTreeNode node)
        {
            written.UnionWith(PathUse.HeldBy(node));
            if (node.LastStringValue is { } text && IsComplaint(text))
            {
                complaints.Add(text);
            }

            node.Children.ForEach(Collect);
        }
    }

    private static IEnumerable<string> IllegibleTexts()
    {
        var canvas = UIManager.Instance.Canvas;
        var smallestSize = SmallestTextPixels / canvas.GetComponent<Canvas>()!.Scale;
        return
            from field in canvas.GetComponentsInChildren<TextField>()
            where field.SceneObject is Element { IsActiveInHierarchy: true, Frame.Height: > 0 } && field.Text != ScreenTour.LongName
            let fitted = field.Fitted
            where fitted.FontSize < smallestSize || fitted.Lines.Any(line => line.EndsWith('…') && !field.Text.Contains(line))
            select field.Text;
    }

    private static bool NeedsControl(PathUse use) =>
        use.IsAction && !ActionsWithoutControl.Any(pattern => Regex.IsMatch(use.Path, pattern));

    /// <summary>The stop being edited is written twice, as a row of its route and on its own. A control in either place will do.</summary>
    private static PathUse AsRow(PathUse use) => use with { Path = use.Path.Replace("SelectedWaypoint.", "Waypoints.*.") };

    private static bool IsComplaint(string text) => text.Contains(" translation {");
}
