namespace Solvane.Engine.Graphics;

/// <summary>A named movement that an animator can play.</summary>
/// <param name="Name">What it is played by.</param>
/// <param name="Duration">The seconds one run takes.</param>
/// <param name="Curve">The pose at each point of a run, from 0 to 1.</param>
public sealed record AnimationState(string Name, float Duration, Func<float, Pose> Curve)
{
    /// <summary>Whether it repeats for as long as no other state is played.</summary>
    public bool IsLooping { get; init; }

    /// <summary>The animator's parameter that says at which point of the run a looping state starts.</summary>
    public string? OffsetParameter { get; init; }

    public IAnimationStateHook? Hook { get; init; }
}
