namespace Solvane.Game.Shipping;

// A ship on a route always has exactly one event queued: its arrival, the end of its stay, or another look for a stop.
public sealed partial class Ship
{
    private const float SecondsAtStop = 300;

    public Route? Route { get; private set; }

    /// <summary>The stop that the ship serves next.</summary>
    public string? CurrentWaypointUID { get; private set; }

    public GameTimeEvent? Execution { get; private set; }

    public bool HasRoute => Route != null;

    public RouteWaypoint? CurrentWaypoint => Route?.GetWaypointByUID(CurrentWaypointUID);

    public void AssignToRoute(Route route)
    {
        ClearArrivalNotification();
        (Route, CurrentWaypointUID) = (route, route.GetNextWaypointUID(null));
        ExecuteCurrentWaypoint();
        GameManager.OnPlayerAction();
    }

    /// <summary>The ship keeps its destination and its cargo.</summary>
    public void UnassignFromRoute()
    {
        CancelExecution();
        (Route, CurrentWaypointUID) = (null, null);
        NotifyArrival();
        GameManager.OnPlayerAction();
    }

    public void CancelExecution()
    {
        Execution?.IsActive = false;
        Execution = null;
    }

    /// <summary>Takes the next step on the route, and queues the one after it.</summary>
    public void ExecuteCurrentWaypoint()
    {
        var stop = CurrentWaypoint;
        if (stop != null && !HasArrived)
        {
            QueueExecution(ArrivesAt);
        }
        else if (stop != null && stop.Island != Island)
        {
            Move(stop.Island);
        }
        else
        {
            // Without a stop nothing is traded, and the next one is the route's first.
            ExecuteWaypointActions();
            CurrentWaypointUID = Route?.GetNextWaypointUID(stop);
            QueueExecution(GameTimeManager.TickAfterSeconds(SecondsAtStop));
        }
    }

    /// <summary>Unloads, discards the rest if the stop says so, and loads. One action moves at most one slot's worth.</summary>
    public void ExecuteWaypointActions()
    {
        if (CurrentWaypoint is not { } stop)
        {
            return;
        }

        stop.UnloadActions.ForEach(action => action.Execute(this));
        if (stop.ClearCargoAfterUnloading)
        {
            ClearCargo();
        }

        stop.LoadActions.ForEach(action => action.Execute(this));
    }

    private void QueueExecution(int tick)
    {
        CancelExecution();
        Execution = GameTimeManager.Instance.ExecuteAt(tick, ExecuteCurrentWaypoint);
    }
}
