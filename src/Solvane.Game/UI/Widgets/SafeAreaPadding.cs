namespace Solvane.Game.UI;

/// <summary>Keeps its element within the part of the screen that nothing covers.</summary>
public sealed class SafeAreaPadding : Widget
{
    public Rect LastSafeArea { get; private set; }

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        var (area, screen) = (App.Current.Host.SafeArea, App.Current.Host.ScreenSize);
        if (area != LastSafeArea && screen is { X: > 0, Y: > 0 })
        {
            LastSafeArea = area;
            Element.Anchors = new Rect(area.X / screen.X, area.Y / screen.Y, area.Width / screen.X, area.Height / screen.Y);
        }
    }
}
