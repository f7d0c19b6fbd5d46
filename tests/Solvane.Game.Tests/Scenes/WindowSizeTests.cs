using Solvane.Game.Scenes;

namespace Solvane.Game.Tests.Scenes;

/// <summary>The interface stays readable and in order in any window, down to the smallest that the desktop allows.</summary>
public sealed class WindowSizeTests
{
    /// <summary>What text may shrink to in the smallest window, a little below the 13 pixels of the first one.</summary>
    private const float SmallestTextPixels = 11;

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
        UIManager.Instance.IsCornerMenuCollapsed = false;
        game.Frames(3);

        var canvas = UIManager.Instance.Canvas;
        var scale = canvas.GetComponent<Canvas>()!.Scale;
        var shown = canvas.GetComponentsInChildren<TextField>().Where(field => field.SceneObject is Element { IsActiveInHierarchy: true });
        var smallest = shown.MinBy(field => field.Fitted.FontSize)!;
        Assert.True(
            smallest.Fitted.FontSize * scale >= SmallestTextPixels,
            $"“{smallest.Text}” is {smallest.Fitted.FontSize * scale:0.#} pixels high.");

        var quest = Plaque(shown.Single(field => field.Text == TutorialManager.Instance.QuestText).Element).CanvasRect;
        var menu = canvas.SelfAndDescendants().OfType<Element>().Single(each => each.Name == "CornerMenu").CanvasRect;
        Assert.False(quest.Overlaps(menu), $"The quest at {quest} lies under the corner menu at {menu}.");
    }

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
            ErrorManager.Instance.ShowError(string.Concat(Enumerable.Repeat("Something failed on the way. ", 40)), append: false);
            ui.ShowNote(Trans.TranslateFormat("Strings", "Error/Send/Kept", save, save + ".txt"));
        }
        else
        {
            ui.OpenDialog(EnumDialog.Settings);
            ui.ShowNote(Trans.TranslateFormat("Strings", "Settings/Import/Unpicked", folder, Path.GetFileName(save)));
        }

        game.Frames(3);

        var header = Shown((Element)(window == "error" ? ui.ErrorDialog : ui.Dialogs), "Header").Single().CanvasRect;
        var note = Shown((Element)ui.NoteLinePortrait, "Plaque").Single().CanvasRect;
        Assert.False(note.Overlaps(header), $"The note at {note} covers the header at {header}.");
        Assert.True(note.Max.Y <= ((Element)ui.Canvas).Frame.Height, $"The note at {note} reaches below the screen.");
    }

    /// <summary>A new game in a window of a size, with the tutorial's sheets out of the way.</summary>
    private static TestGame Start(int width, int height, string language)
    {
        var game = TestGame.Start(new HeadlessHost { ScreenSize = new Vector2Int(width, height) });
        TranslationManager.Instance.SetCurrentLanguage(language);
        game.CloseTutorialSheets();
        return game;
    }

    private static IEnumerable<Element> Shown(Element root, string name) =>
        root.SelfAndDescendants().OfType<Element>().Where(each => each.Name == name && each.IsActiveInHierarchy);

    private static Element Plaque(Element inside) => inside.Name == "Plaque" ? inside : Plaque((Element)inside.Parent!);
}
