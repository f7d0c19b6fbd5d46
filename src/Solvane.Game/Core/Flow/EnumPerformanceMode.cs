namespace Solvane.Game.Core;

/// <summary>How frames are paced.</summary>
public enum EnumPerformanceMode
{
    None = 0,
    BatterySaver = 1,
    HighPerformanceMode = 2,
}
