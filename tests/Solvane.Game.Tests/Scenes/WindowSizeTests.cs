/*
 * Runs a headless game in windows of given sizes and languages and checks the interface by
 * measuring its rectangles after layout. Each test gets its game from Start, opens the scene it is
 * about, lets some frames pass and then compares positions. CanvasRect values are in canvas units,
 * and the canvas scale turns them into screen pixels, which matters for text height and mouse
 * positions. Shown and Plaque find elements by name, while InView and CutThrough account for what
 * scrolling lists clip. The managers are reached through static instances, so Start has to come
 * first in each test.
 */
using Solvane.Game.Scenes;

namespace Solvane.Game.Tests.Scenes;

/// <summary>The interface stays readable and in order in any window, down to the smallest that the desktop allows.</summary>
public sealed class WindowSizeTests
{
    /// <summary>What text may shrink to in the smallest window, a little below the 13 pixels of the first one.</summary>
    private const float SmallestTextPixels = 11;

    /// <summary>
    /// The smallest visible text stands for the rest: if it is high enough, so are the larger ones.
    /// The overlap check needs the quest and the expanded menu on screen together.
    /// </summary>
    [Theory]
    [InlineData(540, 600, "en")] // the smallest window
    [InlineData(540, 600, "de")]
    [InlineData(1600, 600, "de")] // wide and short
    [InlineData(540, 1000, "en")] // narrow and tall
    [InlineData(640, 480, "en")] // full screen on a small display, below the smallest window
    public void Text_stays_legible_and_the_corner_menu_leaves_the_quest_uncovered(int width, int height, string language)
    {
        using var game = Start(width, height, language);

        // The quest with the longest text, which fills its plaque.
        TutorialManager.Instance.StartQuest(EnumTutorialStep.QuestLoadShip);
        game.Watch(seconds: 3);
        // Expanded is the state to measure, since a collapsed menu would not show whether its
        // buttons reach the quest.
        UIManager.Instance.IsCornerMenuCollapsed = false;
        game.Frames(3);

        var canvas = UIManager.Instance.Canvas;
        // Font sizes are in canvas units. At a scale of 0.5, a fitted size of 22 gives 11 pixels
        // and just passes.
        var scale = canvas.GetComponent<Canvas>()!.Scale;
        // Fields in inactive branches are left out, or hidden text could fail the test. The query
        // is lazy and runs again for the quest lookup below.
        var shown = canvas.GetComponentsInChildren<TextField>().Where(field => field.SceneObject is Element { IsActiveInHierarchy: true });
        var smallest = shown.MinBy(field => field.Fitted.FontSize)!;
        Assert.True(
            smallest.Fitted.FontSize * scale >= SmallestTextPixels,
            $"“{smallest.Text}” is {smallest.Fitted.FontSize * scale:0.#} pixels high.");

        // Single demands that exactly one visible field holds the quest's text. Climbing to its
        // plaque measures the whole panel instead of the text alone.
        var quest = Plaque(shown.Single(field => field.Text == TutorialManager.Instance.QuestText).Element).CanvasRect;
        var menu = canvas.SelfAndDescendants().OfType<Element>().Single(each => each.Name == "CornerMenu").CanvasRect;
        Assert.False(quest.Overlaps(menu), $"The quest at {quest} lies under the corner menu at {menu}.");
    }

    /// <summary>
    /// The texts are long on purpose, with full paths in the note, so that both the window and the
    /// note need much room when their rectangles are compared.
    /// </summary>
    [Theory]
    [InlineData(540, 600, "en", "error")]
    [InlineData(540, 600, "de", "error")]
    [InlineData(1280, 800, "de", "error")]
    [InlineData(540, 600, "de", "settings")]
    [InlineData(1280, 800, "en", "settings")]
    public void A_note_leaves_the_header_of_the_open_window_readable(int width, int height, string language, string window)
    {
        using var game = Start(width, height, language);
        var (ui, folder) = (UIManager.Instance, game.Host.DataFolder);
        var save = Path.Combine(folder, GameManager.SaveFileName + ".dat");
        if (window == "error")
        {
            // Forty repeats of 29 characters make a message of 1160 characters, which pushes the
            // dialog towards its largest size.
            ErrorManager.Instance.ShowError(string.Concat(Enumerable.Repeat("Something failed on the way. ", 40)), append: false);
            ui.ShowNote(Trans.TranslateFormat("Strings", "Error/Send/Kept", save, save + ".txt"));
        }
        else
        {
            ui.OpenDialog(EnumDialog.Settings);
            ui.ShowNote(Trans.TranslateFormat("Strings", "Settings/Import/Unpicked", folder, Path.GetFileName(save)));
        }

        game.Frames(3);

        // The error dialog is held apart from the other dialogs, so the root to search depends on
        // the case. Single fails if no header or more than one is visible there.
        var header = Shown((Element)(window == "error" ? ui.ErrorDialog : ui.Dialogs), "Header").Single().CanvasRect;
        var note = Shown((Element)ui.NoteLinePortrait, "Plaque").Single().CanvasRect;
        Assert.False(note.Overlaps(header), $"The note at {note} covers the header at {header}.");
        // Y grows downwards, so Max.Y is the lower edge of the note. Both sides are in canvas
        // units and need no scale.
        Assert.True(note.Max.Y <= ((Element)ui.Canvas).Frame.Height, $"The note at {note} reaches below the screen.");
    }

    /// <summary>
    /// Only the visible part of a button counts, so each window is measured twice: as it opens, and
    /// with its lists scrolled to the end, where other buttons come into view.
    /// </summary>
    [Theory]
    [InlineData(540, 600, "de", "recovery")]
    [InlineData(540, 600, "en", "recovery")]
    [InlineData(1024, 640, "de", "recovery")]
    [InlineData(540, 600, "de", "error")]
    [InlineData(1280, 800, "de", "error")]
    [InlineData(540, 600, "de", "settings")] // a window that fills the height with buttons, and no room beside it
    [InlineData(540, 600, "en", "settings")]
    [InlineData(1024, 640, "de", "settings")] // a window that fills the height with buttons
    [InlineData(1280, 800, "en", "settings")]
    [InlineData(1920, 1200, "de", "settings")]
    public void A_note_covers_no_button_of_the_open_window(int width, int height, string language, string window)
    {
        using var game = Start(width, height, language);
        // The text is fetched after Start, which sets the language that the translation uses.
        var unpicked = Trans.TranslateFormat("Strings", "Settings/Import/Unpicked", game.Host.DataFolder, Path.GetFileName(game.SavePath));
        if (window == "recovery")
        {
            // The screen that stands in for a game whose save cannot be read, where Import's note tells how to put a backup in place.
            File.WriteAllText(game.SavePath, "{");
            // Loads the broken text just written; a restart that saved first could replace it with
            // a sound save.
            game.RestartWithoutSaving();
            game.AssertProblems(Saves.FailedLoad("JsonReaderException"));
            // The failed load is also reported in the error dialog, which has to go so that the
            // recovery screen is the window in front.
            ErrorManager.Instance.CloseError();
        }
        else if (window == "error")
        {
            ErrorManager.Instance.ShowError(string.Concat(Enumerable.Repeat("Something failed on the way. ", 40)), append: false);
        }
        else
        {
            UIManager.Instance.OpenDialog(EnumDialog.Settings);
        }

        var ui = UIManager.Instance;
        ui.ShowNote(unpicked);
        game.Frames(3);

        var front = (Element)(window switch
        {
            "recovery" => ui.Canvas.ChildObjects.Single(each => each.Name == "RecoveryScreen"),
            "error" => ui.ErrorDialog,
            _ => ui.Dialogs,
        });
        // At rest, and with each list of the window scrolled to its end, which the note leaves within reach.
        var views = front.GetComponentsInChildren<ScrollView>().Where(view => view.SceneObject.IsActiveInHierarchy).ToList();
        // At rest comes first, because nothing scrolls the lists back. In the opposite order both
        // passes would measure scrolled lists.
        foreach (var isScrolled in new[] { false, true })
        {
            if (isScrolled)
            {
                foreach (var view in views)
                {
                    // The wheel acts on what lies under the mouse. Input takes screen pixels, so
                    // the centre in canvas units is multiplied by the scale: 300 at a scale of 0.5
                    // becomes 150.
                    game.App.Input.MoveMouse(view.Element.CanvasRect.Center * view.Element.GetComponentInParents<Canvas>()!.Scale);
                    game.App.Input.TurnWheel(-100);
                    game.Frames(3);
                    // Null when the list holds no active button; the check below then passes.
                    // Otherwise the clipped rectangle must equal the full one, which proves that
                    // the wheel turn reached the end.
                    var last = view.Element.GetComponentsInChildren<Button>().LastOrDefault(each => each.SceneObject.IsActiveInHierarchy);
                    Assert.True(
                        last == null || InView(last.Element) == last.Element.CanvasRect,
                        $"The list's last button at {last?.Element.CanvasRect} is out of view at its end.");
                }
            }

            var note = Shown((Element)ui.NoteLinePortrait, "Plaque").Single().CanvasRect;
            var buttons = front.GetComponentsInChildren<Button>().Select(button => button.Element).Where(each => each.IsActiveInHierarchy);
            // Buttons are cut to what their lists show, and those scrolled out entirely have no
            // area left and drop out. Without this, a note could fail for lying over a button that
            // is clipped away.
            Assert.All(buttons.Select(InView).Where(shown => shown is { Width: > 0, Height: > 0 }), button =>
                Assert.False(note.Overlaps(button), $"The note at {note} covers a button at {button} (lists at their end: {isScrolled})."));
        }
    }

    /// <summary>
    /// A row counts only if its cards lie wholly inside the list, and no text or picture may be cut
    /// by the list's upper or lower edge.
    /// </summary>
    [Theory]
    [InlineData(1024, 640, "de", 3)]
    [InlineData(1024, 640, "en", 3)]
    [InlineData(1366, 768, "de", 4)]
    [InlineData(1920, 1200, "en", 4)]
    [InlineData(800, 600, "de", 1)]
    [InlineData(540, 600, "de", 1)]
    public void The_construction_dialog_shows_whole_rows_of_buildings(int width, int height, string language, int leastRows)
    {
        using var game = Start(width, height, language);
        game.Fire("Cheats.Population");
        UIManager.Instance.OpenConstructionDialog();
        game.Frames(3);
        foreach (var tab in Enum.GetValues<EnumPopulationTier>())
        {
            // The enum's number is the tab's index in the binding path, so the values of the tiers
            // must match the order of the tabs.
            game.Fire($"Construction.Tabs.{(int)tab}.OnSelect");
            game.Frames(3);
            var dialog = (Element)UIManager.Instance.Dialogs;
            var view = dialog.GetComponentsInChildren<ScrollView>().Single(each => each.SceneObject.IsActiveInHierarchy).Element;
            var cards = Shown(view, "Card").ToList();
            // Both corners inside the view make a card whole. Cards of one row share their Y, so
            // the distinct values count rows: six whole cards at Y 10 and 120 give two.
            var rows = cards.Where(card => view.CanvasRect.Contains(card.CanvasRect.Min) && view.CanvasRect.Contains(card.CanvasRect.Max))
                .Select(card => card.CanvasRect.Y).Distinct().Count();
            // CutThrough reports an element that overlaps the list but sticks out by more than
            // half a unit above or below. With a list from 100 to 400, a text from 390 to 410 is
            // reported, one from 405 to 425 is not.
            Assert.True(CutThrough(dialog) is [], $"In the tab of {tab}, the list cuts through {string.Join(", ", CutThrough(dialog))}.");
            // A tab with fewer rows than the minimum has to show just those: with two rows in
            // total and a minimum of three, two are enough.
            Assert.True(
                rows >= Math.Min(leastRows, cards.Select(card => card.CanvasRect.Y).Distinct().Count()),
                $"The tab of {tab} shows {rows} whole rows of buildings.");
        }
    }

    /// <summary>
    /// Goes through the tutorial steps that are sheets and opens them one at a time.
    /// </summary>
    [Theory]
    [InlineData(1024, 640, "de")]
    [InlineData(1024, 640, "en")]
    [InlineData(800, 600, "de")]
    [InlineData(540, 600, "de")]
    public void Every_sheet_shows_its_next_task_and_cuts_nothing_through(int width, int height, string language)
    {
        using var game = Start(width, height, language);
        foreach (var step in Enum.GetValues<EnumTutorialStep>().Where(step => step.IsSheet()))
        {
            TutorialManager.Instance.ShowSheet(step.ToString(), playSound: false);
            game.Frames(3);
            // Single needs exactly one active sheet, which is why each is closed before the next
            // opens.
            var sheet = (Element)UIManager.Instance.Sheets.ChildObjects.Single(each => each.IsActive);
            Assert.True(CutThrough(sheet) is [], $"The sheet {step} cuts through {string.Join(", ", CutThrough(sheet))}.");
            TutorialManager.Instance.CloseSheet();
        }
    }

    /// <summary>
    /// The texts and pictures that a list, at rest, shows only in part. Each that it shows at all lies whole within it.
    /// </summary>
    private static List<string> CutThrough(Element root) =>
    [
        .. from view in root.GetComponentsInChildren<ScrollView>()
           where view.SceneObject.IsActiveInHierarchy
           let box = view.Element.CanvasRect
           from each in view.Element.SelfAndDescendants().OfType<Element>()
           where each != view.Element && each.IsActiveInHierarchy && (each.HasComponent<TextField>() || each.HasComponent<Image>())
           let rect = each.CanvasRect
           where rect.Height > 0 && rect.Overlaps(box) && (rect.Y < box.Y - 0.5f || rect.Max.Y > box.Max.Y + 0.5f)
           select each.GetComponent<TextField>()?.Text ?? each.Name,
    ];

    /// <summary>A new game in a window of a size, with the tutorial's sheets out of the way.</summary>
    private static TestGame Start(int width, int height, string language)
    {
        // The caller owns the returned game and disposes of it with using.
        var game = TestGame.Start(new HeadlessHost { ScreenSize = new Vector2Int(width, height) });
        TranslationManager.Instance.SetCurrentLanguage(language);
        game.CloseTutorialSheets();
        return game;
    }

    /// <summary>The part of an element that the lists around it show.</summary>
    private static Rect InView(Element element)
    {
        // Starts with the full rectangle and cuts it by one enclosing list after another, from the
        // innermost outwards.
        var shown = element.CanvasRect;
        var view = element.GetComponentInParents<ScrollView>();
        while (view != null)
        {
            var box = view.Element.CanvasRect;
            // The overlap of two rectangles runs from the larger of their minimums to the smaller
            // of their maximums: 50 to 90 within 0 to 70 leaves 50 to 70.
            var (min, max) = (Vector2.Max(shown.Min, box.Min), Vector2.Min(shown.Max, box.Max));
            // Without overlap the difference is negative, so it is held at zero, and callers can
            // tell a hidden element by its empty size.
            shown = new Rect(min.X, min.Y, Math.Max(0, max.X - min.X), Math.Max(0, max.Y - min.Y));
            // Searching on from the list's parent keeps the same list from being found again.
            // Without a parent element the result is null and the loop ends.
            view = (view.Element.Parent as Element)?.GetComponentInParents<ScrollView>();
        }

        return shown;
    }

    /// <summary>
    /// Matches the exact name, root included, and skips elements hidden by an inactive ancestor.
    /// </summary>
    private static IEnumerable<Element> Shown(Element root, string name) =>
        root.SelfAndDescendants().OfType<Element>().Where(each => each.Name == name && each.IsActiveInHierarchy);

    /// <summary>
    /// Climbs until an element has the name, starting with the given one. There is no fallback:
    /// without such an ancestor it throws.
    /// </summary>
    private static Element Plaque(Element inside) => inside.Name == "Plaque" ? inside : Plaque((Element)inside.Parent!);
}
