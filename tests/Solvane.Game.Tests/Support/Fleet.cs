namespace Solvane.Game.Tests.Support;

/// <summary>Sets scenes with ships and routes.</summary>
public static class Fleet
{
    /// <summary>A small merchant: two slots of 40, and two hours for every voyage.</summary>
    public static Ship Launch(this Island island) =>
        ShipyardManager.Instance.CreateShip(ShipyardManager.Instance.GetShipData(EnumShip.SmallMerchant), island);

    /// <summary>A route that loads wood at one island and unloads it at the other.</summary>
    public static Route WoodRoute(Island from, Island to)
    {
        var route = RouteManager.Instance.CreateRoute();
        route.AddWaypoint(from).AddAction(EnumResource.Wood, load: true);
        route.AddWaypoint(to).AddAction(EnumResource.Wood, load: false);
        return route;
    }
}
