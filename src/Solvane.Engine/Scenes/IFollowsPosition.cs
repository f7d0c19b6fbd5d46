namespace Solvane.Engine;

/// <summary>A component that is told when its object, or one above it, has moved.</summary>
internal interface IFollowsPosition
{
    void OnMoved();
}
