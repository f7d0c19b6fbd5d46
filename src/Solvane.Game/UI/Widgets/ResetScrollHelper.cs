namespace Solvane.Game.UI;

/// <summary>Has its element's scroll view start from the top each time it is shown.</summary>
public sealed class ResetScrollHelper : Component
{
    protected override void OnEnabled() => GetComponent<ScrollView>()?.JumpToTop();
}
