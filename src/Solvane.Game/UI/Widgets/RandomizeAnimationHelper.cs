namespace Solvane.Game.UI;

/// <summary>Starts an animation at a random point, so that a wood of identical trees does not sway in step.</summary>
public sealed class RandomizeAnimationHelper : IAnimationStateHook
{
    public const string Parameter = "Offset";

    public void OnStateEntered(Animator animator) => animator.SetFloat(Parameter, Rng.Value);
}
