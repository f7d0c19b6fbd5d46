namespace Solvane.Game.Presentation;

/// <summary>Writes a row of tabs, one for each value of an enum.</summary>
public static class TabBindings
{
    /// <summary>Each tab is a child named after its value, whose bool says whether it is open and whose action opens it.</summary>
    public static LiveBindingEventTreeNode UpdateTabs<T>(
        this LiveBindingEventTreeNode node,
        T open,
        Action<T> select,
        string action = "OnSelect")
        where T : struct, Enum
    {
        foreach (var tab in Enum.GetValues<T>())
        {
            node.T(tab.ToString()).UpdateBool(tab.Equals(open)).UpdateEvent(() => select(tab), action);
        }

        return node;
    }
}
