namespace Solvane.Engine;

/// <summary>How the game wants to be shown and paced. The host reads it between frames.</summary>
public sealed class DisplaySettings
{
    /// <summary>Frames per second at most; -1 leaves it to the platform.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    public bool IsFullScreen { get; set; }

    /// <summary>Whether frames go on while the window is minimised, instead of the app being paused.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>Set while the game has work spread over frames: they then run back to back, with only some of them shown.</summary>
    public bool IsHurrying { get; set; }
}
