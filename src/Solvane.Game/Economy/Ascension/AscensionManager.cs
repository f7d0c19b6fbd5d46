namespace Solvane.Game.Economy;

/// <summary>Owns the perks, which outlast every new game, and ends a game in exchange for one more.</summary>
public sealed class AscensionManager : Singleton<AscensionManager>, IJsonOptionalObject, ILiveBindingObject
{
    private static readonly EnumAscensionPerk[] Perks = Helper.EnumToArray<EnumAscensionPerk>()[1..];

    private static readonly int EveryPerk = Perks.Sum(perk => (int)perk);

    /// <summary>The perk that the next ascension will add.</summary>
    public EnumAscensionPerk SelectedPerk { get; set; }

    /// <summary>The sum of the owned perks' values.</summary>
    public int OwnedPerks { get; private set; }

    public bool IsFirstGame => OwnedPerks == 0;

    public bool HasAllPerks => Perks.AllF(HasPerk);

    public bool CanAscend => (SelectedPerk != EnumAscensionPerk.None && !HasPerk(SelectedPerk)) || HasAllPerks;

    public static bool Has(EnumAscensionPerk perk) => Instance.HasPerk(perk);

    public bool HasPerk(EnumAscensionPerk perk) => ((int)perk & OwnedPerks) != 0;

    public void SelectNotOwnedPerk() => SelectedPerk = Perks.FirstOrDefault(perk => !HasPerk(perk));

    public void Ascend()
    {
        if (!CanAscend)
        {
            return;
        }

        UIManager.Instance.CloseAll();

        // The backup is the game as it stood before the player ascended: with the perk beside its finished monument, it could be
        // imported and ascended from again, until one monument had bought every perk.
        GameManager.Instance.StartNewGame(earned: TakeSelectedPerk);
    }

    public void OnNewGame()
    {
        if (HasPerk(EnumAscensionPerk.Flagship))
        {
            ShipyardManager.Instance.BuildBluePearl();
        }
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateArray(Perks, UpdatePerk, "Perks")
        .UpdateBool(CanAscend, "CanAscend")
        .UpdateBool(HasAllPerks, "HasAllPerks")
        .UpdateEvent(Ascend, "OnAscend");

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WritePropertyNameAndValue("OwnedPerks", OwnedPerks);

    public void LoadFromJson(JsonElement json)
    {
        // Perks are only ever earned one by one. A bit that no perk has would still mark the game as not the first, and a negative
        // set would grant every perk at once, so such a file is refused rather than played.
        var owned = json.AsValue("OwnedPerks", 0);
        SaveCheck.Require((owned & ~EveryPerk) == 0, $"The perks {owned} are not a set of perks.");
        OwnedPerks = owned;
        SelectNotOwnedPerk();
    }

    public void Forget()
    {
        OwnedPerks = 0;
        SelectNotOwnedPerk();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SelectNotOwnedPerk();
    }

    private void TakeSelectedPerk()
    {
        OwnedPerks |= (int)SelectedPerk;
        SelectNotOwnedPerk();
        StatisticsManager.Instance.Inc(EnumStatistic.Ascensions);
    }

    private void UpdatePerk(LiveBindingEventTreeNode node, EnumAscensionPerk perk)
    {
        var (name, description) = perk.NameDescription();
        node.UpdateBool(HasPerk(perk), "HasPerk")
            .UpdateBool(perk == SelectedPerk, "IsSelected")
            .UpdateString(name, "Name")
            .UpdateString(description, "Description")
            .UpdateSprite(Sprite.Named($"perks/{perk}"), "Icon")
            .UpdateEvent(() => SelectedPerk = perk, "OnSelect");
    }
}
