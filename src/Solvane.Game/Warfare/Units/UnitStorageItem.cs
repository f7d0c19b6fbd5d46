namespace Solvane.Game.Warfare;

/// <summary>The units of one type on an island, or a stack of an enemy camp, which uses only the type and the count.</summary>
public sealed class UnitStorageItem : IJsonSerializableObject, ILiveBindingObject
{
    /// <summary>Far above any garrison or camp, and low enough that sums over all types cannot overflow.</summary>
    public const int LargestLoadableCount = 10_000_000;

    public EnumUnit Type { get; set; }

    public int Count { get; set; }

    /// <summary>How many of the units are bound in a battle.</summary>
    public int Busy { get; set; }

    public int Cap { get; set; }

    public int Idle => Count - Busy;

    public bool IsFull => Count >= Cap;

    public bool IsEmpty => Count <= 0;

    public float FillState => Cap > 0 ? Count / (float)Cap : 0;

    public int FreeSpace => Math.Max(0, Cap - Count);

    public UnitData Data => GarrisonManager.Instance.GetUnitData(Type);

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Type", (int)Type);
        writer.WritePropertyNameAndValue("Count", Count);
        writer.WritePropertyNameAndValue("Busy", Busy);
    }

    public void LoadFromJson(JsonElement json)
    {
        (Type, Count, Busy) = (json.Required<EnumUnit>("Type"), json.Required<int>("Count"), json.Required<int>("Busy"));
        SaveCheck.Require(Busy >= 0 && Busy <= Count && Count <= LargestLoadableCount, "A number of units is out of range.");
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => UpdateLiveBindings(node, isSelected: false);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node, bool isSelected)
    {
        Data.UpdateLiveBindings(node, isSelected);
        if (Data.IsBoss)
        {
            node.UpdateString(UnitData.HealthText(Data.Health), "Text");
        }
        else
        {
            node.UpdateInt(Count, "Count");
        }

        node.UpdateInt(Idle, "Idle")
            .UpdateInt(Busy, "Busy")
            .UpdateBool(Busy > 0, "HasBusy")
            .UpdateInt(Cap, "Cap")
            .UpdateFloat(FillState, "FillState")
            .UpdateString($"{Count}/{Cap}", "FillString")
            .UpdateFloat(FillState, "FillProgress");
    }
}
