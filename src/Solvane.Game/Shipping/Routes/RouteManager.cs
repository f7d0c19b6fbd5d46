namespace Solvane.Game.Shipping;

/// <summary>Owns the trade routes, and runs their list and their editor.</summary>
public sealed partial class RouteManager : Singleton<RouteManager>, ILiveBindingObject, IJsonSerializableObject
{
    private const float SaveDelay = 0.2f;

    private List<Route> _routes = [];

    public static CallbackList<Route> OnPostDeleteRoute { get; } = new();

    public required LocalizedTextAsset NamePrefixes { get; init; }

    public required LocalizedTextAsset NameSuffixes { get; init; }

    /// <summary>The routes in the order they were created.</summary>
    public IReadOnlyList<Route> Routes => _routes;

    /// <summary>The route open in the editor.</summary>
    public Route? SelectedRoute { get; private set; }

    public Route CreateRoute()
    {
        _routes.Add(new Route { Name = GenerateRouteName() });
        GameManager.OnPlayerAction(SaveDelay);
        return _routes[^1];
    }

    public string GenerateRouteName() => Helper.RandomString(NamePrefixes.text(), NameSuffixes.text());

    public Route? GetRouteByUID(string uid) => _routes.Find(route => route.UID == uid);

    public void SelectRoute(Route route)
    {
        (SelectedRoute, LoadGood) = (route, true);
        SelectWaypoint(null);
        UIManager.Instance.OpenDialog(EnumDialog.Route);
    }

    public void OnRoutesDialogOpen() => SelectedRoute = null;

    public void CloseRoute()
    {
        UIManager.Instance.OpenDialog(EnumDialog.Routes);
        GameManager.OnPlayerAction(SaveDelay);
    }

    public void DeleteRoute(Route route)
    {
        if (route == SelectedRoute)
        {
            if (UIManager.Instance.OpenDialogIdentifier == EnumDialog.Route)
            {
                UIManager.Instance.CloseDialog();
            }

            SelectedRoute = null;
        }

        // The ships leave first: each of them saves the game, and no save may hold a ship whose route is missing.
        OnPostDeleteRoute.Invoke(route);
        _routes.Remove(route);
        GameManager.OnPlayerAction(SaveDelay);
    }

    public void OnPostDeleteIsland(Island island)
    {
        _routes.ForEach(route => route.OnPostDeleteIsland(island));
        if (SelectedWaypoint?.Island == island)
        {
            SelectedWaypoint = null;
        }
    }

    public void Reset()
    {
        _routes.Clear();
        (SelectedRoute, SelectedWaypoint) = (null, null);
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        if (SelectedRoute != null)
        {
            UpdateEditor(node.T("SelectedRoute"), SelectedRoute);
        }
        else
        {
            node.UpdateList(Routes, (row, route) => row.UpdateObject(route).UpdateEvent(() => SelectRoute(route), "OnSelect"), "Routes");
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("Routes", Routes);

    public void LoadFromJson(JsonElement json)
    {
        Reset();
        json.DeserializeObjectList("Routes", out _routes);
        SaveCheck.RequireDistinct(_routes.Select(route => route.UID), "Two routes share an identifier.");
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // Ahead of the ship manager, which listens from its start: a ship moved off a sold island must find no stop leading back.
        IslandManager.OnPostDeleteIsland.Add(OnPostDeleteIsland);
    }

    protected override void OnStarted() => LiveBindingManager.T("Routes").UpdateEvent(() => SelectRoute(CreateRoute()), "OnAddRoute");

    protected override void ResetClassState() => OnPostDeleteRoute.Clear();
}
