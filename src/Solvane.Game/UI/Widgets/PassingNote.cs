namespace Solvane.Game.UI;

/// <summary>Switches its object off again a moment after it was shown.</summary>
public sealed class PassingNote : Component
{
    private const double Seconds = 2.5;

    private double _shownAt;

    public void Show()
    {
        _shownAt = App.Current.Time.RealTime;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame() => SceneObject.SetActive(App.Current.Time.RealTime - _shownAt < Seconds);
}
