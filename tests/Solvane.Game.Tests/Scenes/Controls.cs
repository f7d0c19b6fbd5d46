namespace Solvane.Game.Tests.Scenes;

/// <summary>Works the controls on screen with the pointer, finding each by the path of its action.</summary>
internal static class Controls
{
    private const int MostWheelTurns = 50;

    public static void ClickOn(this TestGame game, string path) => game.Click(game.PointOf(path));

    /// <summary>The middle of the first control shown for the path, or of the last.</summary>
    public static Vector2 PointOf(this TestGame game, string path, bool isLast = false) => game.PointOf(game.Control(path, isLast));

    public static void Unlock(this TestGame game, string path)
    {
        var button = game.Control(path);
        var padlock = UIManager.Instance.Canvas.GetComponentsInChildren<ButtonLock>().Single(each => each.LockedButton == button);
        game.Click(game.PointOf((Element)padlock.SceneObject));
    }

    /// <summary>Drags a slider from its right end to its middle.</summary>
    public static void SlideToMiddle(this TestGame game, string path)
    {
        var slider = game.Control(path);
        game.Drag(game.PointOf(slider, share: 0.98f), game.PointOf(slider));
        game.Frames(2);
    }

    /// <summary>Clicks the button that follows a slider.</summary>
    public static void StepUp(this TestGame game, string path) =>
        game.Click(game.PointOf(game.Control(path).Parent!.ChildObjects.OfType<Element>().Last(each => each.HasComponent<Button>())));

    private static Element Control(this TestGame game, string path, bool isLast = false)
    {
        game.Frames(3);
        var shown = UIManager.Instance.Canvas.GetComponentsInChildren<LiveBindingEvent>()
            .Where(binding => binding.RegisteredPathText == path)
            .Select(binding => (Element)binding.SceneObject)
            .Where(element => element.IsActive);
        return isLast ? shown.Last() : shown.First();
    }

    /// <summary>Turns the wheel until the element is in view.</summary>
    private static Vector2 PointOf(this TestGame game, Element element, float share = 0.5f)
    {
        var scale = element.GetComponentInParents<Canvas>()!.Scale;
        if (element.GetComponentInParents<ScrollView>()?.SceneObject is Element { CanvasRect: var view })
        {
            game.App.Input.MoveMouse(view.Center * scale);
            for (var turn = 0; turn < MostWheelTurns && !view.Contains(element.CanvasRect.Center); turn++)
            {
                game.App.Input.TurnWheel(Math.Sign(view.Center.Y - element.CanvasRect.Center.Y));
                game.Frames(20);
            }
        }

        var box = element.CanvasRect;
        return new Vector2(box.X + (box.Width * share), box.Center.Y) * scale;
    }
}
