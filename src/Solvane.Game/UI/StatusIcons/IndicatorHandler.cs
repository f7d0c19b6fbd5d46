namespace Solvane.Game.UI;

/// <summary>The status icon above a building: keeps the raised conditions and shows the most pressing one.</summary>
public sealed class IndicatorHandler : Component
{
    /// <summary>One bit for each raised condition, so that the lowest bit is the one to show.</summary>
    private int IndicatorActive;

    public required SpriteRenderer Renderer { get; init; }

    public required SpriteRenderer ShineRenderer { get; init; }

    public required IReadOnlyList<IndicatorData> Sprites { get; init; }

    public SceneObject Icon => Renderer.SceneObject;

    public SceneObject Shine => ShineRenderer.SceneObject;

    private Dictionary<EnumIndicator, IndicatorData> IndicatorData => field ??= Sprites.ToDictionary(record => record.indicatorType);

    public void Indicate(EnumIndicator type, bool on)
    {
        var flag = 1 << (int)type;
        var isOn = (IndicatorActive & flag) != 0;
        if (isOn != on)
        {
            IndicatorActive ^= flag;
            UpdateIndicator();
        }
    }

    public EnumIndicator? ShownIndicator() =>
        IndicatorActive == 0 ? null : (EnumIndicator)BitOperations.TrailingZeroCount(IndicatorActive);

    public void UpdateIndicator()
    {
        var record = ShownIndicator() is { } shown ? IndicatorData[shown] : null;
        Renderer.IsEnabled = record != null;
        ShineRenderer.IsEnabled = record is { hasShine: true };
        if (record != null)
        {
            Renderer.Sprite = record.sprite;
            ShineRenderer.Color = record.shineColor;
        }
    }
}
