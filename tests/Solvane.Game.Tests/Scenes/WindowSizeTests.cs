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
        using var game = TestGame.Start(new HeadlessHost { ScreenSize = new Vector2Int(width, height) });
        TranslationManager.Instance.SetCurrentLanguage(language);
        while (TutorialManager.Instance.IsSheetOpen)
        {
            TutorialManager.Instance.Close();
            game.Frames(3);
        }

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

    private static Element Plaque(Element inside) => inside.Name == "Plaque" ? inside : Plaque((Element)inside.Parent!);
}
