namespace Solvane.Engine.Audio;

/// <summary>How a sound with a place in the world carries: in full up to one distance, then fading evenly to nothing at another.</summary>
public readonly record struct Rolloff(float MinDistance, float MaxDistance)
{
    /// <summary>How much the far ear loses at the edge of hearing. Less than all, which is tiring on headphones.</summary>
    private const float Separation = 0.7f;

    /// <summary>The gains, left in X and right in Y, of a sound at this offset from the listener.</summary>
    internal Vector2 GainAt(Vector3 offset)
    {
        var gain = Math.Clamp((MaxDistance - offset.Length()) / (MaxDistance - MinDistance), 0, 1);
        var pan = Separation * offset.X / MaxDistance;
        return gain * Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
    }
}
