using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>How a unit type is shown wherever it appears. All paths are relative to the type's node.</summary>
public static class UnitViews
{
    /// <summary>One of a list of types to choose from, with some figures beside its picture.</summary>
    public static Element Choice(params Element[] figures) =>
        Card(Label(".Name").FontSize(26), Row(Icon(".Icon", 76), Column(figures).Gap(2).Grow()).Gap(12))
            .Gap(0).Pad(Theme.Gap, 10).SelectedBy(".IsSelected").OnClick(".OnClick");

    /// <summary>What the type is and how it fights.</summary>
    public static Element Details(params Element[] below) => Inset([
        Row(
            Stack(Icon(".Icon", 128), Icon(".WeaponIcon", 56).Floating(Align.End, Align.End, 10, 6)),
            Lines(Title(".Name"), Note(".Description")).Grow()).Gap(Theme.WideGap),
        Row(
            Figure(Glyph("heart").Tint(Theme.Lacking), "Unit/Health", Number(".Health")),
            Figure(
                Icon("symbols/damage", Theme.SmallIcon),
                "Unit/Damage",
                Row(Number(".MinDamage"), Literal("–"), Number(".MaxDamage")).Gap(4)),
            Figure(Icon("symbols/accuracy", Theme.SmallIcon), "Unit/Accuracy", Label(".Accuracy"))).Gap(12),
        List(".Perks", () => Row(Badge(Label(".Name")), Note(".Description").Grow())).Gap(6),
        .. below,
    ]).Gap(12);

    public static Element BossBadge() => Badge(Label("BattlePreparation/Boss"), Theme.Lacking);

    /// <summary>A named value on a small card, for a row of equally wide ones.</summary>
    public static Element Figure(Element picture, string name, Element value) =>
        Card(Row(picture, Lines(Note(name).Wrapping(false), value).Grow())).Pad(Theme.Gap, Theme.SmallGap).Grow();
}
