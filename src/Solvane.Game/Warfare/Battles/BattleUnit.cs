/*
 * Tracks the losses of one stack through a battle on two levels: totals up to the last finished
 * stage, and "current" values for the stage being fought. Strike calls TakeHit, which changes only
 * the current values, and CommitStage then moves the dead into the total. This lets units killed
 * in a stage still strike in it, as both sides fight at once. ExecuteBattle must set CurrentHealth
 * before the first hit.
 */
namespace Solvane.Game.Warfare;

/// <summary>The units of one type on one side of a battle. What is "current" belongs to the stage being fought.</summary>
public sealed class BattleUnit : IJsonSerializableObject
{
    public EnumUnit Type { get; set; }

    /// <summary>The units at the start of the battle.</summary>
    public int UnitCount { get; set; }

    /// <summary>The units dead at the end of the last finished stage.</summary>
    public int UnitLostCount { get; private set; }

    public int CurrentUnitLost { get; private set; }

    /// <summary>The health of the front unit; those behind it are unhurt.</summary>
    public int CurrentHealth { get; internal set; }

    public int CurrentHealthLost { get; private set; }

    public bool WasAttacking { get; internal set; }

    public bool WasAttacked { get; private set; }

    /// <summary>
    /// Looked up by type on each access, so a save needs to hold only the type.
    /// </summary>
    public UnitData Data => GarrisonManager.Instance.GetUnitData(Type);

    public int TargetPriority => GarrisonManager.Instance.TargetPriority(Type);

    public bool IsAlive => UnitsAliveCount > 0;

    /// <summary>
    /// Tells whether the stack can still be hit in this stage. If 6 units entered it and all 6 have
    /// fallen, this is false while IsAlive stays true until CommitStage.
    /// </summary>
    public bool CurrentIsAlive => CurrentUnitLost < UnitsAliveCount;

    public int UnitsAliveCount => UnitCount - UnitLostCount;

    /// <summary>
    /// A shallow copy is enough, since the stack holds only plain values.
    /// </summary>
    public BattleUnit Clone() => (BattleUnit)MemberwiseClone();

    public void UpdateLiveBindings(LiveBindingEventTreeNode node, bool ShowResult)
    {
        var losses = LossText(ShowResult ? UnitLostCount : CurrentUnitLost);
        // A boss is shown by its health, other stacks by their number. Adding back the health lost
        // gives what the boss had when the stage began: 380 left after losing 120 shows 500 and
        // -120. A dead boss needs the check for 0, because TakeHit refills CurrentHealth on a
        // death.
        var (text, secondText) = (Data.IsBoss, ShowResult) switch
        {
            (true, true) => (UnitData.HealthText(IsAlive ? Data.Health : 0), losses),
            (true, false) => (
                UnitData.HealthText(CurrentIsAlive ? CurrentHealth + CurrentHealthLost : 0),
                CurrentHealthLost > 0 ? UnitData.HealthText(-CurrentHealthLost) : "-"),
            _ => ($"{UnitsAliveCount}", losses),
        };
        node.UpdateObject(Data)
            .UpdateBool(WasAttacking && !ShowResult, "WasAttacking")
            .UpdateBool(WasAttacked && !ShowResult, "WasAttacked")
            .UpdateString(text, "Text")
            .UpdateString(secondText, "SecondText");

        static string LossText(int lost) => lost == 0 ? "-" : $"-{lost}";
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Type", (int)Type);
        writer.WritePropertyNameAndValue("UnitCount", UnitCount);
        writer.WritePropertyNameAndValue("UnitLostCount", UnitLostCount);
        writer.WritePropertyNameAndValue("WasAttacking", WasAttacking);
        writer.WritePropertyNameAndValue("WasAttacked", WasAttacked);
        writer.WritePropertyNameAndValue("CurrentUnitLost", CurrentUnitLost);
        writer.WritePropertyNameAndValue("CurrentHealth", CurrentHealth);
        writer.WritePropertyNameAndValue("CurrentHealthLost", CurrentHealthLost);
    }

    public void LoadFromJson(JsonElement json)
    {
        Type = json.Required<EnumUnit>("Type");
        UnitCount = json.Required<int>("UnitCount");
        UnitLostCount = json.Required<int>("UnitLostCount");
        WasAttacking = json.AsValue("WasAttacking", false);
        WasAttacked = json.AsValue("WasAttacked", false);
        CurrentUnitLost = json.AsValue("CurrentUnitLost", 0);
        CurrentHealth = json.AsValue("CurrentHealth", 0);
        CurrentHealthLost = json.AsValue("CurrentHealthLost", 0);
        // Keeps UnitsAliveCount from being negative after loading.
        SaveCheck.Require(
            UnitLostCount >= 0 && UnitLostCount <= UnitCount && UnitCount <= UnitStorageItem.LargestLoadableCount,
            "The losses of a battle are out of range.");
    }

    /// <summary>Reads the stacks of one side, whose types must all belong to that side.</summary>
    internal static List<BattleUnit> LoadSide(JsonElement json, string identifier, Func<EnumUnit, bool> belongs)
    {
        json.DeserializeObjectList(identifier, out List<BattleUnit> stacks);
        SaveCheck.Require(stacks.TrueForAll(stack => belongs(stack.Type)), "Units fight on the wrong side of a battle.");
        return stacks;
    }

    /// <summary>Hurts the front unit. When it dies, the next steps forward.</summary>
    /// <returns>The part of the damage that it took.</returns>
    internal int TakeHit(int damage)
    {
        // Against a front unit with 30 health, 50 damage returns 30. Strike passes the other 20 on
        // only if the striker has splash.
        var hit = Math.Min(CurrentHealth, damage);
        CurrentHealth -= hit;
        CurrentHealthLost += hit;
        WasAttacked = true;
        if (CurrentHealth <= 0)
        {
            CurrentUnitLost++;
            // This happens for the last unit too, so CurrentIsAlive and not CurrentHealth tells
            // whether anyone is left.
            CurrentHealth = Data.Health;
        }

        return hit;
    }

    /// <summary>
    /// Must run after the stage has been recorded and its loot counted, as both read the values
    /// cleared here. CurrentHealth is kept, so a wounded front unit enters the next stage wounded.
    /// </summary>
    internal void CommitStage()
    {
        UnitLostCount += CurrentUnitLost;
        (CurrentUnitLost, CurrentHealthLost, WasAttacking, WasAttacked) = (0, 0, false, false);
    }
}
