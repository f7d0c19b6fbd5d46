/*
 * Keeps the list of ships and the selection that the ship dialog works on. Ships enter through
 * AddShip or a loaded game, and leave through DestroyShip or Reset, which cancel their execution
 * so that nothing queued outlives them. OnStarted subscribes to the deletion of islands and
 * routes, so that ships are sent elsewhere or taken off the route.
 */
namespace Solvane.Game.Shipping;

/// <summary>Owns every ship, and keeps the fleet in order when an island or a route goes away.</summary>
public sealed partial class ShipManager : Singleton<ShipManager>, ILiveBindingObject, IJsonSerializableObject
{
    private List<Ship> _ships = [];

    public AudioClip ShipSail { get; init; } = AudioClip.Named("ui/ship-sail");

    /// <summary>The ships in the order they were launched.</summary>
    public IReadOnlyList<Ship> Ships => _ships;

    public int TotalCount => _ships.Count;

    public bool HasShips => TotalCount > 0;

    public int Count(ShipData shipData) => _ships.Count(ship => ship.Data == shipData);

    public void AddShip(Ship ship, Island island)
    {
        // Set first, so that a ship added here is not listed without an island.
        ship.Island = island;
        _ships.Add(ship);
    }

    /// <summary>Scraps a ship with its cargo.</summary>
    public void DestroyShip(Ship? ship)
    {
        // The refund hangs on the removal, so a second call for the same ship pays nothing. The
        // dialog is closed even for null.
        if (ship != null && _ships.Remove(ship))
        {
            if (AscensionManager.Has(EnumAscensionPerk.RefundOnDeconstruction))
            {
                GlobalResourceManager.Instance.Transact([.. ship.Data.BuildCost, .. ship.Data.Cost], ship.Island);
            }

            ship.CancelExecution();
            ship.ClearArrivalNotification();
            if (ship == SelectedShip)
            {
                SelectedShip = null;
            }
        }

        UIManager.Instance.CloseDialog();
        GameManager.OnPlayerAction();
    }

    public void PlayShipSail() => SoundManager.Instance.PlayClipAtPoint(ShipSail, channel: SoundManager.ChannelUI);

    public void OnPostDeleteIsland(Island island)
    {
        foreach (var ship in _ships.Where(ship => ship.Island == island))
        {
            // A ship that can turn back does so. The others head for the active island.
            if (ship.CanMoveReverse)
            {
                ship.MoveReverse(noReverse: true);
            }
            else
            {
                ship.Move(IslandManager.Instance.ActiveIsland, noReverse: true);
            }
        }
    }

    public void OnPostDeleteRoute(Route route) => _ships.Where(ship => ship.Route == route).ForEach(ship => ship.UnassignFromRoute());

    /// <summary>Drops all ships with their queued events, which would otherwise trade on with the islands of a game that is gone.</summary>
    public void Reset()
    {
        _ships.ForEach(ship => ship.CancelExecution());
        _ships.Clear();
        SelectedShip = null;
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("Ships", Ships);

    public void LoadFromJson(JsonElement json)
    {
        // Must come before the list is replaced, while the old ships can still be reached and
        // cancelled.
        Reset();
        json.DeserializeObjectList("Ships", out _ships);
        // Supplies the perk's flagship if the save has none. It is placed on the first island, so
        // the islands must exist by now.
        if (AscensionManager.Has(EnumAscensionPerk.Flagship) && !_ships.Exists(ship => ship.Data.Type == EnumShip.Flagship))
        {
            ShipyardManager.Instance.BuildBluePearl();
        }
    }

    protected override void OnStarted()
    {
        IslandManager.OnPostDeleteIsland.Add(OnPostDeleteIsland);
        RouteManager.OnPostDeleteRoute.Add(OnPostDeleteRoute);
    }
}
