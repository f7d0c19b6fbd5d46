/*
 * Holds both sides, the recorded stages and the outcome of one battle. BattleManager fills the two
 * lists of units and calls ExecuteBattle, which sets duration, victory and loot and adds the
 * stages. Saving keeps all of this, so a loaded battle is not fought again. ResolveBattle later
 * reads the losses and the loot from here.
 */
namespace Solvane.Game.Warfare;

/// <summary>The whole course and outcome of a battle, which is fought at once and only revealed when its duration has passed.</summary>
public sealed partial class BattleResult : IJsonSerializableObject, ILiveBindingObject
{
    private List<BattlePhase> _phases = [];

    /// <summary>Seconds until the outcome is revealed.</summary>
    public int Duration { get; private set; }

    public bool HasWon { get; private set; }

    /// <summary>
    /// Grows stage by stage with the defenders killed, so a lost battle can bring loot too.
    /// </summary>
    public int CarthographyLoot { get; private set; }

    public List<BattleUnit> DefendingUnits { get; private set; } = [];

    public List<BattleUnit> AttackingUnits { get; private set; } = [];

    /// <summary>Every stage in which damage was dealt.</summary>
    public IReadOnlyList<BattlePhase> Phases => _phases;

    /// <summary>
    /// Independent of HasWon: the boss may fall while other defenders hold out.
    /// </summary>
    public bool BossWasKilled => DefendingUnits.Exists(stack => stack.Data.IsBoss && !stack.IsAlive);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateBool(HasWon, "HasWon")
        .UpdateBool(CarthographyLoot > 0, "CarthographyLoot")
        .UpdateInt(CarthographyLoot, "CarthographyLoot");

    /// <summary>One page of the report. Page 0 is the outcome, and those after it go back through the stages, wrapping around.</summary>
    public void UpdateLiveBindings(LiveBindingEventTreeNode node, int ShownPhaseIndex)
    {
        UpdateLiveBindings(node);
        var page = Helper.WrapIndex(ShownPhaseIndex, Phases.Count + 1);
        // Page 1 is the last stage and page Phases.Count the first. Page 0 must be kept out, since
        // ^0 lies past the end of the list.
        var phase = page == 0 ? null : Phases[^page];
        var round = phase == null
            ? Trans.Translate("Strings", "BattleResult/Result")
            : Trans.TranslateFormat("Strings", "BattleResult/Round", phase.Round);
        // Pages wrap around, so a single recorded stage is enough for both directions.
        node.UpdateBool(Phases.Count > 0, "HasPrevious")
            .UpdateBool(Phases.Count > 0, "HasNext")
            .UpdateBool(phase == null, "IsResult")
            .UpdateString(round, "Round")
            .UpdateString(Trans.Translate("Strings", $"BattleResult/{phase?.Phase ?? EnumAttackStage.NormalStrike}"), "Phase");
        // A recorded stack counts as alive if it entered the stage with living units. One wiped
        // out during the stage is still listed, one lost earlier is not. The outcome page lists
        // every stack.
        UpdateSide(phase?.DefendingUnits.Where(stack => stack.IsAlive) ?? DefendingUnits, "DefendingUnits");
        UpdateSide(phase?.AttackingUnits.Where(stack => stack.IsAlive) ?? AttackingUnits, "AttackingUnits");

        void UpdateSide(IEnumerable<BattleUnit> stacks, string path) => node.UpdateList(
            stacks.OrderBy(stack => stack.TargetPriority), (row, stack) => stack.UpdateLiveBindings(row, phase == null), path);
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Duration", Duration);
        writer.WritePropertyNameAndValue("HasWon", HasWon);
        writer.WritePropertyNameAndValue("CarthographyLoot", CarthographyLoot);
        writer.WriteObjectList("DefendingUnits", DefendingUnits);
        writer.WriteObjectList("AttackingUnits", AttackingUnits);
        writer.WriteObjectList("Phases", Phases);
    }

    public void LoadFromJson(JsonElement json)
    {
        Duration = json.Required<int>("Duration");
        HasWon = json.Required<bool>("HasWon");
        CarthographyLoot = json.AsValue("CarthographyLoot", 0);
        SaveCheck.Require(CarthographyLoot >= 0, "The loot of a battle is negative.");
        DefendingUnits = BattleUnit.LoadSide(json, "DefendingUnits", EnumUnitExtension.IsEnemyUnit);
        AttackingUnits = BattleUnit.LoadSide(json, "AttackingUnits", EnumUnitExtension.IsAlliedUnit);
        // Without recorded stages the list stays empty and the report has only its outcome page.
        if (json.HasValue("Phases"))
        {
            json.DeserializeObjectList("Phases", out _phases);
        }
    }
}
