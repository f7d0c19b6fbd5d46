namespace Solvane.Engine.Graphics;

/// <summary>Is told when an animator has entered the state it belongs to.</summary>
public interface IAnimationStateHook
{
    void OnStateEntered(Animator animator);
}
