using SkiaSharp;

namespace Solvane.Desktop.Windowing;

/// <summary>A way of getting pictures into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for the next picture, or none if one of that size cannot be had just now.</summary>
    SKCanvas? Begin(Vector2Int size);

    /// <summary>Shows what was drawn, after as many of the display's refreshes if it can wait for them.</summary>
    void End(int swapInterval);
}
