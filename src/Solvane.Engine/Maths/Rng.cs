namespace Solvane.Engine;

/// <summary>The shared seeded random generator (xoshiro128**). Saved islands depend on its exact sequence.</summary>
public static class Rng
{
    private const int FloatSteps = (1 << 24) - 1;

    public static RandomState State { get; set; } = StateOf(0);

    /// <summary>A uniform draw from 0 to 1, both included.</summary>
    public static float Value => (Next() >> 8) / (float)FloatSteps;

    public static void Seed(int seed) => State = StateOf(seed);

    /// <summary>The state that seeding would give, leaving the running sequence alone.</summary>
    public static RandomState StateOf(int seed) => new(Scramble(seed, 1), Scramble(seed, 2), Scramble(seed, 3), Scramble(seed, 4));

    /// <summary>Draws from the given state until the result is disposed, and then goes on where the sequence was.</summary>
    public static Detour Use(RandomState state)
    {
        var detour = new Detour(State);
        State = state;
        return detour;
    }

    /// <summary>A uniform draw that includes the lower bound but not the upper. An empty range gives its start.</summary>
    public static int Range(int min, int max)
    {
        var count = (ulong)Math.Max(0, (long)max - min);
        return (int)(min + (long)((Next() * count) >> 32));
    }

    public static float Range(float min, float max) => min + (Value * (max - min));

    private static uint Next()
    {
        var (s0, s1, s2, s3) = ((uint)State.S0, (uint)State.S1, (uint)State.S2, (uint)State.S3);
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var shifted = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        State = new RandomState((int)s0, (int)s1, (int)(s2 ^ shifted), (int)BitOperations.RotateLeft(s3, 11));
        return result;
    }

    private static int Scramble(int seed, uint word)
    {
        var bits = (uint)seed + (word * 0x9E3779B9);
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (int)(bits ^ bits >> 16);
    }

    /// <summary>Puts the earlier state back when disposed.</summary>
    public readonly struct Detour(RandomState earlier) : IDisposable
    {
        public void Dispose() => State = earlier;
    }
}
