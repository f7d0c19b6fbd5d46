namespace Solvane.Playthrough;

/// <summary>Finds the controls on screen by the paths of their actions, so that nothing hidden or disabled can be worked.</summary>
public static class Screen
{
    public static bool Shows(string path) => Bound(path).Any();

    /// <summary>Whether the control for the path has stood still long enough on screen for a press to act on it.</summary>
    public static bool HasSettled(string path) => Bound(path).OfType<Element>().Any(element => App.Current.Input.IsSettledAt(
        element.CanvasRect.Center * element.GetComponentInParents<Canvas>()!.Scale));

    /// <summary>Opens the lock over the button for the path, where it has one that is shut, and says whether it did.</summary>
    public static bool Unlock(string path)
    {
        var shut = Shown<ButtonLock>().FirstOrDefault(each => Bound(path).Contains(each.LockedButton));
        if (Bound(path).Any(control => control.GetComponent<Button>() is { Interactable: true })
            || shut?.GetComponent<Button>() is not { } padlock)
        {
            return false;
        }

        padlock.Clicked.Invoke();
        return true;
    }

    public static void Press(string path) => Usable<Button>(path).Clicked.Invoke();

    private static T Usable<T>(string path)
        where T : Control
    {
        var control = Bound(path).SelectMany(element => element.GetComponents<T>()).FirstOrDefault(control => control.Interactable)
            ?? throw new InvalidOperationException($"After {Timeline.Format(Now)} no {typeof(T).Name} on screen offers {path}.");
        return HasSettled(path)
            ? control
            : throw new InvalidOperationException($"After {Timeline.Format(Now)} {path} was worked before it stood still on screen.");
    }

    /// <summary>Moves the slider as near to the value as it goes.</summary>
    public static void Slide(string path, int value)
    {
        var slider = Usable<Slider>(path);
        slider.Step(value - slider.Value);
    }


    private static IEnumerable<SceneObject> Bound(string path)
    {
        var steps = path.Split('.');
        return Shown<LiveBindingEvent>().Where(each => each.RegisteredPath.SequenceEqual(steps)).Select(each => each.SceneObject);
    }

    /// <summary>Only the topmost layer counts: a sheet covers a dialog, and a dialog everything else.</summary>
    private static IEnumerable<T> Shown<T>()
    {
        var ui = UIManager.Instance;
        var underSheet = ui.IsDialogOpen ? ui.DialogContainer : ui.Canvas;
        Stack<SceneObject> pending = new([Tutorial.IsSheetOpen ? ui.SheetContainer : underSheet]);
        while (pending.TryPop(out var element))
        {
            element.ChildObjects.Where(child => child.IsActive).ForEach(pending.Push);
            foreach (var component in element.GetComponents<T>())
            {
                yield return component;
            }
        }
    }
}
