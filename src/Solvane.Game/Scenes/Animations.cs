namespace Solvane.Game.Scenes;

/// <summary>The movements of the things on the map, and the animators that play them.</summary>
public static class Animations
{
    private static readonly AnimationState[] Building = [new("Build", 0.7f, Land)];

    private static readonly AnimationState[] Spot =
    [
        new("BuildField", 0.6f, Sprout),
        new("Harvested", 0.8f, Shudder),
        Idle(4.2f, wave => Pose.Rest with { Lean = 0.035f * wave }),
        new("Freeze", 1, _ => Pose.Rest) { IsLooping = true },
    ];

    private static readonly AnimationState Spawn = new("Spawn", 0.5f, Sprout);
    private static readonly AnimationState[] Swimmer = [Spawn, Idle(2.8f, wave => Pose.Rest with { Offset = new(0, 0.03f * wave) })];
    private static readonly AnimationState[] Grazer = [Spawn, Idle(2.6f, wave => Pose.Rest with { Scale = new(1, 1 + (0.035f * wave)) })];
    private static readonly AnimationState[] Plant = [Spawn, Idle(3.4f, wave => Pose.Rest with { Lean = 0.08f * wave })];
    private static readonly AnimationState[] Rock = [Spawn, Idle(1, _ => Pose.Rest)];

    public static Animator AddBuilding(SceneObject picture) => picture.AddComponent(new Animator(Building));

    public static Animator AddSpot(SceneObject picture) => AddIdling(picture, Spot);

    /// <summary>How a display idles goes by its sprite, so the picture needs its renderer first.</summary>
    public static Animator AddGatherDisplay(SceneObject picture) =>
        AddIdling(picture, GatherStates(picture.GetComponent<SpriteRenderer>()?.Sprite));

    private static AnimationState[] GatherStates(Sprite? sprite) => sprite?.Name switch
    {
        "gather/Fish" or "gather/Lobster" => Swimmer,
        "gather/Horse" or "gather/Cattle" => Grazer,
        "gather/Stone" or "gather/Marble" => Rock,
        _ => Plant,
    };

    private static Animator AddIdling(SceneObject picture, AnimationState[] states)
    {
        var animator = picture.AddComponent(new Animator(states));
        animator.Play("Idle");
        return animator;
    }

    /// <summary>A loop that follows a wave between -1 and 1, out of step with its neighbours.</summary>
    private static AnimationState Idle(float seconds, Func<float, Pose> pose) => new("Idle", seconds, t => pose(MathF.Sin(MathF.Tau * t)))
    {
        IsLooping = true,
        OffsetParameter = RandomizeAnimationHelper.Parameter,
        Hook = new RandomizeAnimationHelper(),
    };

    /// <summary>Drops from above, squashes as it lands and springs back.</summary>
    private static Pose Land(float t)
    {
        const float Touchdown = 0.25f;
        if (t < Touchdown)
        {
            var fall = t / Touchdown;
            return new Pose(new Vector2(0, 0.5f * (1 - (fall * fall))), new Vector2(0.92f, 1.1f), Opacity: Math.Min(1, 0.3f + (2 * fall)));
        }

        var squash = 0.3f * Wobble((t - Touchdown) / (1 - Touchdown), 1.5f);
        return Pose.Rest with { Scale = new Vector2(1 + (0.7f * squash), 1 - squash) };
    }

    /// <summary>Shoots up out of the ground, a little too far, and settles.</summary>
    private static Pose Sprout(float t)
    {
        var size = 1 - MathF.Pow(1 - t, 3);
        return Pose.Rest with { Scale = new Vector2(size, size + (0.6f * Wobble(t, 1))) };
    }

    /// <summary>Ducks under the blow and whips to and fro, enough to stand out in a forest that sways.</summary>
    private static Pose Shudder(float t)
    {
        var squash = 0.35f * Wobble(t, 1.5f);
        return new Pose(Vector2.Zero, new Vector2(1 + (0.6f * squash), 1 - squash), Lean: 0.55f * Wobble(t, 3));
    }

    /// <summary>A swing to and fro that starts at 0 and dies away.</summary>
    private static float Wobble(float t, float swings) => MathF.Sin(MathF.Tau * swings * t) * (1 - t) * (1 - t);
}
