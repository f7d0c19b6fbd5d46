namespace Solvane.Game.Presentation;

/// <summary>A game object that can write what the player should see of it into a node of the binding tree.</summary>
public interface ILiveBindingObject
{
    void UpdateLiveBindings(LiveBindingEventTreeNode node);
}
