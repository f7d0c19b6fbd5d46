namespace Solvane.Game.Core;

public static partial class TypeExtensions
{
    /// <summary>The following value; the last stays the last.</summary>
    public static T Next<T>(this T value)
        where T : struct, Enum => value.Step(1);

    /// <summary>The preceding value; the first stays the first.</summary>
    public static T Prev<T>(this T value)
        where T : struct, Enum => value.Step(-1);

    public static T ParseEnum<T>(this string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    private static T Step<T>(this T value, int steps)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Math.Clamp(Array.IndexOf(values, value) + steps, 0, values.Length - 1)];
    }
}
