namespace Solvane.Game.UI;

/// <summary>
/// Has the window of a tab show the chosen tab from its top, since each tab is a page of its own: the lists that scroll beside the tab
/// start again from the top whenever its bool turns true. A tab that lies in a list that scrolls is part of that page and moves nothing.
/// </summary>
public sealed class TurnsPage : Component
{
    private string[]? _path;

    /// <summary>The binding that tells whether the tab is chosen.</summary>
    public required LiveBindingBoolean Chosen { get; init; }

    protected override void OnFrame()
    {
        if (_path == null && Chosen.RegisteredPath is { } path)
        {
            _path = path;
            LiveBindingManager.Instance.RegisterLiveBinding(path, OnChosen);
        }
    }

    protected override void OnDestroyed()
    {
        if (_path != null && LiveBindingManager.Exists)
        {
            LiveBindingManager.Instance.DeregisterLiveBinding(_path, OnChosen);
        }
    }

    private void OnChosen(bool isChosen)
    {
        if (isChosen && SceneObject.IsActiveInHierarchy)
        {
            Pages().ForEach(static page => page.JumpToTop());
        }
    }

    /// <summary>The shown lists that scroll in the nearest element around the tab that has any.</summary>
    private List<ScrollView> Pages()
    {
        for (var around = SceneObject.Parent; around != null; around = around.Parent)
        {
            if (around.HasComponent<ScrollView>())
            {
                return [];
            }

            var pages = around.GetComponentsInChildren<ScrollView>().Where(static view => view.SceneObject.IsActiveInHierarchy).ToList();
            if (pages.Count > 0)
            {
                return pages;
            }
        }

        return [];
    }
}
