namespace Solvane.Game.UI;

/// <summary>Has the canvas keep its width on a tall screen and its height on any other.</summary>
public sealed class CanvasScaleHelper : Component
{
    private const double WidestTallScreen = 0.6;

    public int ScreenWidth { get; private set; } = 1080;

    public int ScreenHeight { get; private set; } = 2220;

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        var screen = App.Current.Host.ScreenSize;
        if ((screen.X, screen.Y) != (ScreenWidth, ScreenHeight))
        {
            (ScreenWidth, ScreenHeight) = (screen.X, screen.Y);
            GetComponent<Canvas>()?.MatchWidthOrHeight = (float)ScreenWidth / ScreenHeight > WidestTallScreen ? 1 : 0;
        }
    }
}
