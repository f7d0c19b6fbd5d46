/*
 * Builds small screens from the kit, writes values into the binding tree under N, and checks which
 * texts are active and what clicks do. A test that needs a live screen calls Show first, which
 * loads a scene with the managers and the shared canvas; values written to Node after that reach
 * the elements. ActiveTexts and Click run a frame before they look or act, so tests need not do so
 * after a change. xUnit makes a new instance for each test case, so app and canvas are not shared
 * between them.
 */
using System.Globalization;
using Solvane.Game.Scenes;
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Tests.Presentation;

/// <summary>Elements made with the screen kit, driven through the binding tree.</summary>
public sealed class BindingComponentTests : IDisposable
{
    /// <summary>
    /// The format n0 groups digits as the formatting culture does, which shows whether the game's
    /// language or the machine's culture was used.
    /// </summary>
    private const string Texts = "key,en,de\nT/Empty,Empty,Leer\nT/On,On,An\nT/Off,Off,Aus\nT/Coins,{0:n0} coins,{0:n0} Münzen";

    private readonly HeadlessApp _app = new(new HeadlessHost());
    private readonly Element _canvas = Stack().With(new Canvas()).With(new CanvasScaleHelper());

    /// <summary>
    /// Looked up at each use, since Show sets up a new manager for the test.
    /// </summary>
    private static LiveBindingEventTreeNode Node => LiveBindingManager.T("N");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Nested_lists_follow_their_nodes_and_reuse_their_items()
    {
        var list = List("N.Ships", () => Card(Label(".Name"), RowList(".Cargo", () => Number("."))).OnClick(".OnSelect"));
        Show(list.WhenEmpty("T/Empty"));
        // No ship has this index, so a click that never arrives cannot pass for one on the first
        // ship.
        var selected = -1;
        void Write(int ships) => Node.UpdateProceduralList(
            ships,
            (ship, i) => ship.UpdateString($"Ship {i}", "Name").UpdateEvent(() => selected = i, "OnSelect")
                .UpdateProceduralList(i, (slot, j) => slot.UpdateInt(10 + j), "Cargo"),
            "Ships");

        // Ship i carries i slots holding 10 + j, so the first has no cargo, the second 10, and the
        // third 10 and 11.
        Write(3);
        Assert.Equal(["Ship 0", "Ship 1", "10", "Ship 2", "10", "11"], ActiveTexts(list));

        Write(2);
        Assert.Equal(["Ship 0", "Ship 1", "10"], ActiveTexts(list));
        // The third item stays as an inactive child for later use, so there are still three
        // children for two ships.
        Assert.Equal(3, list.ChildObjects.Count);

        // The click comes after the list was written again, so it also shows that a reused item
        // runs the event of its own index.
        Click((Element)list.ChildObjects[1]);
        Assert.Equal(1, selected);
    }

    [Fact]
    public void A_text_chosen_by_a_bool_follows_the_bool_and_the_language()
    {
        Show(Row(Either("N.IsOn", "T/On", "T/Off"), Label("T/Empty").ShownBy("N.IsOn").HiddenBy("N.IsHidden")));
        // Nothing has been written yet: an unset bool counts as false, which picks the second text
        // and keeps the label hidden.
        Assert.Equal(["Off"], ActiveTexts(_canvas));

        Node.UpdateBool(true, "IsOn");
        Assert.Equal(["On", "Empty"], ActiveTexts(_canvas));

        TranslationManager.Instance.SetCurrentLanguage("de");
        Assert.Equal(["An", "Leer"], ActiveTexts(_canvas));

        // IsOn is still true, so this shows that HiddenBy wins over ShownBy.
        Node.UpdateBool(true, "IsHidden");
        Assert.Equal(["An"], ActiveTexts(_canvas));
    }

    [Theory]
    [InlineData("en", "de", "22,000", "10,000 coins", "1.5k")]
    [InlineData("de", "en", "22.000", "10.000 Münzen", "1,5k")]
    public void Counts_group_their_digits_like_the_texts_of_the_language_whatever_the_machine_uses(
        string language, string before, string count, string text, string shortAmount)
    {
        var machine = CultureInfo.CurrentCulture;
        // French groups digits unlike both English and German, so the expected counts can only
        // come from the language of the game.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            Show(Number("N.Count"));
            // The count is first shown in the other language, so that the switch has something to
            // regroup.
            TranslationManager.Instance.SetCurrentLanguage(before);
            Node.UpdateInt(22000, "Count");
            _app.Frame();

            // The count is not sent again, yet the switch regroups it.
            TranslationManager.Instance.SetCurrentLanguage(language);
            Assert.Equal([count], ActiveTexts(_canvas));
            Assert.Equal(text, Trans.TranslateFormat("Strings", "T/Coins", 10000));
            Assert.Equal(shortAmount, Helper.IntToTextWithUnits(1500));
        }
        finally
        {
            // Restored even if an assertion fails, so that tests run later on this thread do not
            // inherit French.
            CultureInfo.CurrentCulture = machine;
        }
    }

    [Fact]
    public void A_locked_button_works_only_while_open_and_locks_again_when_reshown()
    {
        var button = DangerButton("T/On").OnClick("N.OnDestroy");
        var row = Locked(button);
        Show(row);
        var fired = 0;
        Node.UpdateEvent(() => fired++, "OnDestroy");

        // The first click meets the lock and does nothing. The row's first child opens it, so the
        // second click fires. Hiding and showing the row locks it again, which stops the third,
        // and one firing remains.
        Click(button);
        Click((Element)row.ChildObjects[0]);
        Click(button);
        row.SetActive(false);
        row.SetActive(true);
        Click(button);

        Assert.Equal(1, fired);
    }

    /// <summary>
    /// As many tiles of at least 300 as fit share the width left by the gaps. For 1000 and a gap of
    /// 20 that is three, each (1000 - 40) / 3 = 320; a gap of 60 leaves room for two of (1000 - 60)
    /// / 2 = 470. A width of 250 is too small for one, which then shrinks to fit.
    /// </summary>
    [Theory]
    [InlineData(1000, 20, 320)]
    [InlineData(1000, 60, 470)]
    [InlineData(250, 20, 250)]
    public void Tiles_share_the_leftover_width(float width, float gap, float cellWidth)
    {
        var tiles = new Element("Tiles") { Layout = new GridLayout { Gap = gap, CellSize = new Vector2(300, 100) }, Width = width };
        tiles.AddComponent(new GridLayoutHelper { KeepAspectRatio = false });
        Show(tiles);

        Assert.Equal(cellWidth, ((GridLayout)tiles.Layout).CellSize.X);
    }

    [Fact]
    public void The_inventory_looks_into_item_templates()
    {
        // The screen is never shown and has no ships, so its inner rows exist only as templates
        // that the inventory has to call itself. Paths with a leading dot continue that of the
        // list around them, and * stands for an item.
        var screen = List(".Ships", () => Row(Label("Ships:Name"), RowList(".Cargo", () => Number(".Amount")))).Under("N");

        Assert.Equal([("Ships", "Name")], ScreenInventory.TextKeys(screen));
        Assert.Equal(
            ["N.Ships", "N.Ships.*", "N.Ships.*.Cargo", "N.Ships.*.Cargo.*", "N.Ships.*.Cargo.*.Amount"],
            ScreenInventory.Bindings(screen).Select(found => found.Path));
    }

    /// <summary>
    /// Sets the content in a column on the canvas, next to the managers that bindings and texts
    /// rely on, and runs a frame so that sizes and positions are worked out before a test reads
    /// them.
    /// </summary>
    private void Show(Element content)
    {
        var root = new SceneObject("Root");
        root.AddComponent(new LiveBindingManager());
        root.AddComponent(new TranslationManager { AvailableLanguages = ["en", "de"], LanguageTables = [new TextAsset("Strings", Texts)] });
        root.AddChild(_canvas.Containing(Column(content)));
        _app.App.LoadScene(() => root);
        _app.Frame();
    }

    private List<string> ActiveTexts(Element element)
    {
        _app.Frame();
        return [.. element.GetComponentsInChildren<TextField>().Where(text => text.IsActive).Select(text => text.Text)];
    }

    private void Click(Element element)
    {
        _app.Frame();
        // The rectangle is in canvas units and the click in screen pixels: at a scale of 2, a
        // centre of (100, 50) is clicked at (200, 100).
        _app.Click(element.CanvasRect.Center * _canvas.GetComponents<Canvas>().Single().Scale);
    }
}
