/*
 * Takes a ship from order to launch. SelectShipyard sets the yard and a ship type for the dialog,
 * and BuildShip pays the price and passes the order to the yard. When its goods are complete, the
 * yard calls CreateShip, which names the ship and hands it to ShipManager. The flagship goes
 * straight to CreateShip without a yard or a price.
 */
namespace Solvane.Game.Shipping;

/// <summary>Holds the definitions of all ship types, launches and names new ships, and runs the dialog in which they are ordered.</summary>
public sealed class ShipyardManager : Singleton<ShipyardManager>, ILiveBindingObject
{
    private const string FlagshipName = "Blue Pearl";

    public required LocalizedTextAsset NamePrefixes { get; init; }

    public required LocalizedTextAsset NameSuffixes { get; init; }

    public AudioClip BuildSound { get; init; } = AudioClip.Named("ui/ship-ordered");

    public ShipData? SelectedShip { get; set; }

    /// <summary>The yard of the dialog. One that has left the grid since counts as none.</summary>
    public Shipyard? SelectedShipyard
    {
        // Tested at each read, so code here that uses the property need not check the grid itself.
        get => field is { Field: not null } ? field : null;
        private set;
    }

    public required IReadOnlyList<ShipData> RawShips { get; init; }

    // A yard builds one ship at a time. A second order would take the first one's place, and what was paid and delivered for that
    // one would be lost.
    public bool CanBuild => SelectedShipyard is { IsProducing: false }
        && SelectedShip != null
        && IsOffered(SelectedShip)
        && GlobalResourceManager.Instance.CanPay(SelectedShip.Cost);

    /// <summary>
    /// Built on first use and then kept. Two entries in RawShips with the same type would make
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<EnumShip, ShipData> ShipMapping => field ??= RawShips.ToDictionary(ship => ship.Type);

    /// <summary>
    /// Throws for a type that RawShips does not define.
    /// </summary>
    public ShipData GetShipData(EnumShip type) => ShipMapping[type];

    public void SelectShipyard(Shipyard shipyard)
    {
        SelectedShipyard = shipyard;
        var type = SelectedShip?.Type ?? EnumShip.SmallMerchant;
        // Keeps the earlier choice if this yard offers it, and otherwise takes the yard's first
        // type. A yard that does not offer the wanted type must therefore list at least one other.
        SelectedShip = GetShipData(shipyard.AvailableShips.Contains(type) ? type : shipyard.AvailableShips[0]);
    }

    public void BuildShip(ShipData shipData)
    {
        // Tested again at the click, since the yard or the funds may have changed after the button
        // was bound. Check and price go by SelectedShip, so callers must pass that same ship, as
        // the dialog does.
        if (CanBuild && SelectedShip != null && SelectedShipyard is { Field: { } field } yard)
        {
            // Takes only Cost. The goods in BuildCost are collected later by the yard from its
            // buffer.
            GlobalResourceManager.Instance.Pay(SelectedShip.Cost);
            yard.BuildShip(shipData);
            UIManager.Instance.OpenFieldMenu(field);
            GameManager.OnPlayerAction();
            PlayBuild();
        }
    }

    public Ship CreateShip(ShipData shipData, Island island, string? name = null)
    {
        var ship = new Ship(shipData) { Name = name ?? GenerateShipName() };
        ShipManager.Instance.AddShip(ship, island);
        return ship;
    }

    public string GenerateShipName() => Helper.RandomString(NamePrefixes.text(), NameSuffixes.text());

    public void BuildBluePearl() => CreateShip(GetShipData(EnumShip.Flagship), IslandManager.Instance.Islands[0], FlagshipName);

    public void PlayBuild() => SoundManager.Instance.PlayClipAtPoint(BuildSound, channel: SoundManager.ChannelUI);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        if (SelectedShipyard is not { } yard || SelectedShip is not { } selected)
        {
            return;
        }

        // Lists the stocks for the price and the building goods together, as seen from the yard's
        // island.
        var stock = selected.Cost.Concat(selected.BuildCost)
            .Select(cost => GlobalResourceManager.Instance.GetResourceStorage(cost.Resource, yard.Island));
        node.UpdateString(yard.GameEntityData?.DisplayName, "Name")
            .UpdateList(RawShips.Where(ship => ship.CanBeBuilt), UpdateTypeRow, "Ships")
            .UpdateBool(yard.IsProducing, "IsProducing")
            .UpdateList(stock, "AvailableMaterial");
        // The build handler reads the selection at the click and falls back on the ship bound here
        // if there is none.
        node.T("SelectedShip")
            .UpdateObject(selected)
            .UpdateBool(CanBuild, "CanBuild")
            .UpdateBool(IsOffered(selected), "IsAvailable")
            .UpdateEvent(() => BuildShip(SelectedShip ?? selected), "OnBuild");
    }

    /// <summary>
    /// The comparison with true turns the null of a missing yard into false.
    /// </summary>
    private bool IsOffered(ShipData ship) => SelectedShipyard?.AvailableShips.Contains(ship.Type) == true;

    /// <summary>
    /// Types that this yard does not offer stay in the list and can be selected, but CanBuild is
    /// then false.
    /// </summary>
    private void UpdateTypeRow(LiveBindingEventTreeNode row, ShipData ship) => row
        .UpdateObject(ship)
        .UpdateBool(IsOffered(ship), "IsAvailable")
        .UpdateInt(ShipManager.Instance.Count(ship), "Count")
        .UpdateBool(ShipManager.Instance.Count(ship) > 0, "IsOwned")
        .UpdateBool(ship == SelectedShip, "IsSelected")
        .UpdateEvent(() => SelectedShip = ship, "OnClick");
}
