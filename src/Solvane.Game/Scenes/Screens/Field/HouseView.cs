using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Who lives in a house, and what still stands between it and the next tier.</summary>
public static class HouseView
{
    public static Element Build() => Column(
        Residents(".FillString", ".MovingText", ".MovingText"),
        Lines(
            Note("FieldPanel/House/UpgradeNote").HiddenBy(".CanUpgrade"),
            FieldPanel.UpgradeOffer("FieldPanel/Upgrade")).Gap(12).ShownBy(".HasUpgrade")).ShownBy(".");

    /// <summary>A tier's portrait and number beside three conditions: the given one, its basic needs and its luxuries.</summary>
    internal static Element Residents(string count, string isMet, string condition) => Card(Row(
        Lines(Icon(".Icon", 84), Label(count).Bold().Centered()).MinWidth(120),
        Lines(Condition(isMet, condition), Condition(".BasicText", ".BasicText"), Condition(".LuxusText", ".LuxusText")).Gap(4).Grow()));

    private static Element Condition(string isMet, string text) => Row(
        Glyph("check", 30).Tint(Theme.Go).ShownBy(isMet),
        Glyph("close", 30).Tint(Theme.Lacking).HiddenBy(isMet),
        Body(text).FontSize(27).Grow()).Gap(12);
}
