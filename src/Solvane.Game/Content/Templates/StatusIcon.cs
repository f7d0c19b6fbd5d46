namespace Solvane.Game.Content;

/// <summary>The icon that floats above a building. Every one can show every condition, so none can be raised without a picture.</summary>
internal static class StatusIcon
{
    public const string ShinePicture = "effects/shine";

    private const float Scale = 0.78f;

    /// <summary>Within the building's own field, so that in a crowded town it cannot be taken for the neighbour's.</summary>
    private static readonly Vector3 Corner = new(-0.3f, 0.32f, 0);

    private static readonly Sprite Shine = Sprite.Named(ShinePicture);

    private static readonly IndicatorData[] Records = IconCatalog.Of<EnumIndicator, IndicatorData>(
        (condition, icon) => new(condition, icon, GlowOf(condition) != null, GlowOf(condition) ?? Color.White));

    public static SceneObject Create()
    {
        var status = new SceneObject("Status") { LocalPosition = Corner };
        status.AddComponent(new IndicatorHandler
        {
            ShineRenderer = AddHidden("Shine", Shine, SortingOrders.Floating),
            Renderer = AddHidden("Icon", null, SortingOrders.Floating + 1),
            Sprites = Records,
        });
        return status;

        SpriteRenderer AddHidden(string name, Sprite? sprite, int order) => status.AddChild(new SceneObject(name))
            .AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Scale = Scale, IsEnabled = false });
    }

    /// <summary>Only the outcome of a battle glows: a thriving island has full buffers everywhere.</summary>
    private static Color? GlowOf(EnumIndicator condition) => condition switch
    {
        EnumIndicator.BattleVictory => Color.FromRgb(0xffd95a),
        EnumIndicator.BattleDefeat => Color.FromRgb(0xe0533f),
        _ => null,
    };
}
