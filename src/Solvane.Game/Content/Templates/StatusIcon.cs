namespace Solvane.Game.Content;

/// <summary>The icon that floats above a building. Every one can show every condition, so none can be raised without a picture.</summary>
internal static class StatusIcon
{
    public const string ShinePicture = "effects/shine";

    private const float Height = 0.55f;
    private const float Scale = 0.8f;

    private static readonly Sprite Shine = Sprite.Named(ShinePicture);

    private static readonly IndicatorData[] Records = IconCatalog.Of<EnumIndicator, IndicatorData>(
        (condition, icon) => new(condition, icon, GlowOf(condition) != null, GlowOf(condition) ?? Color.White));

    public static SceneObject Create()
    {
        var status = new SceneObject("Status") { LocalPosition = new Vector3(0, Height, 0) };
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

    /// <summary>Only what waits for the player's tap glows.</summary>
    private static Color? GlowOf(EnumIndicator condition) => condition switch
    {
        EnumIndicator.BattleVictory => Color.FromRgb(0xffd95a),
        EnumIndicator.BattleDefeat => Color.FromRgb(0xe0533f),
        EnumIndicator.StorageFull => Color.FromRgb(0xfffaf0),
        _ => null,
    };
}
