namespace Solvane.Game.UI;

/// <summary>How one condition is drawn.</summary>
public sealed record IndicatorData(EnumIndicator indicatorType, Sprite sprite, bool hasShine, Color shineColor);
