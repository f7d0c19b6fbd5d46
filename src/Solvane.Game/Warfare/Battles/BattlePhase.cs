/*
 * Records one stage of a battle for the report. FightStage creates it after both sides have struck
 * and before CommitStage, so the "current" losses of its units are those of this stage alone.
 */
namespace Solvane.Game.Warfare;

/// <summary>Both sides of a battle as they stood at the end of one stage, before its dead were taken away.</summary>
public sealed class BattlePhase() : IJsonSerializableObject
{
    public BattlePhase(int round, EnumAttackStage stage, IEnumerable<BattleUnit> attackingUnits, IEnumerable<BattleUnit> defendingUnits)
        : this()
    {
        (Round, Phase) = (round, stage);
        // The battle goes on changing the same stacks, and CommitStage clears their stage values.
        // Without copies, every recorded stage would end up showing the final state.
        AttackingUnits = [.. attackingUnits.Select(stack => stack.Clone())];
        DefendingUnits = [.. defendingUnits.Select(stack => stack.Clone())];
    }

    public int Round { get; private set; } = 1;

    public EnumAttackStage Phase { get; private set; } = EnumAttackStage.NormalStrike;

    public IReadOnlyList<BattleUnit> DefendingUnits { get; private set; } = [];

    public IReadOnlyList<BattleUnit> AttackingUnits { get; private set; } = [];

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Round", Round);
        writer.WritePropertyNameAndValue("Phase", (int)Phase);
        writer.WriteObjectList("AttackingUnits", AttackingUnits);
        writer.WriteObjectList("DefendingUnits", DefendingUnits);
    }

    public void LoadFromJson(JsonElement json)
    {
        Round = json.AsValue("Round", 0);
        Phase = json.AsValueCast("Phase", EnumAttackStage.FirstStrike);
        // Attackers must be allied types and defenders enemy types, or loading fails the check in
        // LoadSide.
        AttackingUnits = BattleUnit.LoadSide(json, "AttackingUnits", EnumUnitExtension.IsAlliedUnit);
        DefendingUnits = BattleUnit.LoadSide(json, "DefendingUnits", EnumUnitExtension.IsEnemyUnit);
    }
}
