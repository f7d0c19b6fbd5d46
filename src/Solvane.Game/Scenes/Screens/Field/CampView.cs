using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>An enemy camp: who defends it and, during a siege, who attacks it and for how much longer.</summary>
public static class CampView
{
    /// <summary>Its paths start at the node of the selection.</summary>
    public static Element Build() => Column(
        Column(Defenders(), PrimaryButton("FieldPanel/Camp/Attack", "symbols/attack").OnClick(".Battle.OnClick"))
            .Under(".Camp").ShownBy(".HasUnsiegedCamp"),
        Column(
            Defenders(),
            Section("FieldPanel/Camp/Attackers", WrapList(".Attacker", () => Troop(Number(".Count")))),
            Countdown("status/UnderSiege", "FieldPanel/Camp/Remaining", ".RemainingBattleDuration", ".BattleProgress")
                .HiddenBy(".IsBattleOver"),
            PrimaryButton("FieldPanel/Camp/Result", "symbols/flag").OnClick(".Result.OnClick").ShownBy(".IsBattleOver"))
            .Under(".Camp").ShownBy(".HasSiegedCamp"));

    private static Element Defenders() => Section(
        "FieldPanel/Camp/Defenders",
        WrapList(".Units", () => Troop(Number(".Count").HiddenBy(".IsBoss"), Label(".Text").ShownBy(".IsBoss"))));

    private static Element Troop(params Element[] amounts) =>
        Card(Row(Icon(".Icon", 68), Lines([Note(".Name"), .. amounts.Select(amount => amount.Bold())])).Gap(Theme.SmallGap))
            .Pad(10, 6, 16, 6);
}
