namespace Solvane.Game.Core;

/// <summary>Small functions that all parts of the game share: numbers here, with texts, chance and collections beside it.</summary>
public static partial class Helper
{
    /// <summary>To the nearest whole number, halves to the even one.</summary>
    public static int Round(float value) => Round((double)value);

    /// <inheritdoc cref="Round(float)"/>
    public static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static int Sqr(int i) => i * i;

    public static int IntPow(int x, int y) => Round(Math.Pow(x, y));

    public static int IntPow2(int x) => IntPow(2, x);

    public static int IntPow2KeepSign(int x) => IntPow2(Math.Abs(x)) * Math.Sign(x);

    /// <summary>Eases in and out between 0 and 1.</summary>
    public static float CosLerp(float s) => (float)((1 - Math.Cos(Math.PI * s)) / 2);

    /// <summary>When the bounds cross, the lower one wins.</summary>
    public static int Clamp(int value, int min, int max) => Math.Max(min, Math.Min(max, value));

    /// <inheritdoc cref="Clamp(int, int, int)"/>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(max, value));

    public static float Clamp(int value) => Clamp(value, 0, 1);

    public static bool IsUsableFloat(float value) => float.IsFinite(value);

    public static bool IsInRange(float x, float minRange, float maxRange) => minRange <= x && x <= maxRange;

    public static int Lerp(int start, int end, float progress) => Clamp(LerpUnclamped(start, end, progress), start, end);

    public static int LerpUnclamped(int start, int end, float progress) => start + Round((end - start) * progress);

    /// <summary>Reads a curve of straight pieces, given by ascending keys and their values.</summary>
    public static int LerpArray(int[] keys, int[] values, int progress)
    {
        var next = Array.FindIndex(keys, key => progress < key);
        if (next <= 0)
        {
            return next == 0 ? values[0] : values[^1];
        }

        var share = (progress - keys[next - 1]) / (float)(keys[next] - keys[next - 1]);
        return Round((share * values[next]) + ((1 - share) * values[next - 1]));
    }

    public static int WrapIndex(int index, int range) => ((index % range) + range) % range;
}
