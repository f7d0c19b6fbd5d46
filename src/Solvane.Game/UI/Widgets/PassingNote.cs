namespace Solvane.Game.UI;

/// <summary>Switches its object off again a moment after it was shown.</summary>
public sealed class PassingNote : Component
{
    private double _shownAt;

    public double Seconds { get; init; } = 2.5;

    public void Show()
    {
        _shownAt = App.Current.Time.RealTime;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame() => SceneObject.SetActive(App.Current.Time.RealTime - _shownAt < Seconds);
}
