/*
 * Saves a camp on top of its base state and restores it, then checks what was read and redraws the
 * camp. Indicator and sprite are not stored but follow from the units and the battle.
 */
namespace Solvane.Game.Warfare;

public sealed partial class EnemyCamp
{
    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        if (GuardedSectorID is { } id)
        {
            writer.WritePropertyNameAndValue("GuardedSectorID", id);
        }

        writer.WriteObjectList("Units", Units);
        // Without a battle both entries are left out, and loading then reads neither.
        if (BattleResult != null)
        {
            writer.WritePropertyNameAndObject("BattleResult", BattleResult);
            writer.WritePropertyNameAndValue("IsBattleOver", IsBattleOver);
        }
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        GuardedSectorID = json.HasValue("GuardedSectorID") ? json.Required<int>("GuardedSectorID") : null;
        json.DeserializeObjectList("Units", out _units);
        if (json.HasValue("BattleResult"))
        {
            BattleResult = new BattleResult();
            json.LoadObject("BattleResult", BattleResult);
            IsBattleOver = json.Required<bool>("IsBattleOver");
        }

        SaveCheck.Require(_units.TrueForAll(stack => stack.Type.IsEnemyUnit() && stack.Busy == 0), "A camp holds the player's units.");
        // EndSiege takes losses from the first stack of a type, so a second one would escape them.
        SaveCheck.RequireDistinct(_units.Select(stack => stack.Type), "A camp lists a unit type twice.");
        // OnExecute alone ends a running battle, so a siege without a pending timer would never
        // finish.
        SaveCheck.Require(!IsPaused && (!IsUnderSiege || IsBattleOver || IsWaitingForExecution), "The timer of a camp stands still.");
        UpdateIndicator();
        UpdateCampSprite();
    }
}
