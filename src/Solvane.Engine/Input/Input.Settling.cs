namespace Solvane.Engine;

// A press acts only on what has stood still under the pointer for a moment. A button or a field that moved or appeared there just
// before is not what the player aimed at: the panel that jumped into the way, the tab that opened under a second click, the map that
// glided along. Such a press does nothing at all, and neither does its release.
public sealed partial class Input
{
    /// <summary>How long, in seconds, what lies under the pointer must have stood still: about a double-click's span.</summary>
    public const double SettleSeconds = 0.45;

    private readonly List<Func<Vector2, bool>> _stirs = [];

    /// <summary>
    /// Lets a part of the app say whether what it shows at a screen point has moved or appeared there within the last
    /// <see cref="SettleSeconds"/>, for reasons other than the player's own scrolling, panning or zooming.
    /// </summary>
    public void AddStir(Func<Vector2, bool> hasStirredAt) => _stirs.Add(hasStirredAt);

    public void RemoveStir(Func<Vector2, bool> hasStirredAt) => _stirs.Remove(hasStirredAt);

    /// <summary>Whether a press at the screen point would act on what lies there, as nothing there has lately moved or appeared.</summary>
    public bool IsSettledAt(Vector2 screenPoint)
    {
        foreach (var hasStirredAt in _stirs)
        {
            if (hasStirredAt(screenPoint))
            {
                return false;
            }
        }

        return true;
    }
}
