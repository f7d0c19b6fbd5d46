/*
 * Reshapes, measures and steers vectors, and derives points, smaller rectangles and colour texts,
 * all without shared state. Each method returns its result and leaves the arguments alone, so a
 * caller has to use what comes back. The lowercase names list the components they pick in order,
 * with 0 for a constant zero. Richer methods rest on simpler ones: the axis distances share one
 * weighted form, and the finiteness tests go component by component through Helper.
 */
namespace Solvane.Game.Core;

public static partial class TypeExtensions
{
    public static Vector2 xy(this Vector2 value) => value;

    public static Vector2 xx(this Vector2 value) => new(value.X);

    public static Vector2 yy(this Vector2 value) => new(value.Y);

    public static Vector2 xy(this Vector3 value) => new(value.X, value.Y);

    public static Vector2 xx(this Vector3 value) => new(value.X);

    public static Vector2 yy(this Vector3 value) => new(value.Y);

    public static Vector2Int xy(this Vector3Int value) => new(value.X, value.Y);

    /// <summary>
    /// Lifts a flat vector into three dimensions with Z at zero; the overload for Vector3 keeps X
    /// and Y and discards its Z.
    /// </summary>
    public static Vector3 xy0(this Vector2 value) => new(value, 0);

    public static Vector3 xy0(this Vector3 value) => value.SetZ(0);

    public static Vector3Int xy0(this Vector2Int value) => new(value.X, value.Y, 0);

    public static Vector2 wx(this Vector4 value) => new(value.W, value.X);

    public static Vector2 wz(this Vector4 value) => new(value.W, value.Z);

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static float DistanceTo(this Vector2 value, Vector2 otherVector) => Vector2.Distance(value, otherVector);

    public static float DistanceTo(this Vector3 value, Vector3 otherVector) => Vector3.Distance(value, otherVector);

    /// <summary>
    /// Straight-line distance as a float, not a count of grid steps: from (0, 0) to (3, 4) it gives
    /// 5.
    /// </summary>
    public static float Distance(this Vector2Int value, Vector2Int otherVector) => Vector2.Distance(value, otherVector);

    /// <summary>
    /// The smaller of the two axis gaps, so (0, 0) and (3, 10) give 3, and points that share an X
    /// or a Y give 0.
    /// </summary>
    public static float MinAxisDistanceTo(this Vector2 value, Vector2 otherVector) =>
        value.WeightedAxisDistanceTo(otherVector, Vector2.One);

    public static float WeightedAxisDistanceTo(this Vector2 value, Vector2 otherVector, Vector2 weights)
    {
        // Weights apply before the smaller gap is chosen, so they can change which axis wins: gaps
        // 3 and 10 with weights 4 and 1 become 12 and 10, giving 10.
        var apart = Vector2.Abs(value - otherVector) * weights;
        return MathF.Min(apart.X, apart.Y);
    }

    public static Vector2Int Min(this Vector2Int vector, Vector2Int otherVector) =>
        new(Math.Min(vector.X, otherVector.X), Math.Min(vector.Y, otherVector.Y));

    public static int MinValue(this Vector2Int value) => Math.Min(value.X, value.Y);

    /// <summary>
    /// Clamping t keeps the result between the two ends: a t of 1.5 gives the same as 1.
    /// </summary>
    public static Vector2 Lerp(this Vector2 vector, Vector2 anotherVector, float t) =>
        vector + ((anotherVector - vector) * Math.Clamp(t, 0, 1));

    public static Vector2 Orthogonal(this Vector2 value, bool clockwise) => clockwise ? value.OrthogonalCW() : value.OrthogonalCCW();

    /// <summary>
    /// Clockwise for axes with Y pointing up: (1, 0) becomes (0, -1). The length stays the same.
    /// </summary>
    public static Vector2 OrthogonalCW(this Vector2 value) => new(value.Y, -value.X);

    public static Vector2 OrthogonalCCW(this Vector2 value) => new(-value.Y, value.X);

    public static bool IsUsableFloat(this Vector2 value) => Helper.IsUsableFloat(value.X) && Helper.IsUsableFloat(value.Y);

    public static bool IsUsableFloat(this Vector3 value) => value.xy().IsUsableFloat() && Helper.IsUsableFloat(value.Z);

    /// <summary>
    /// The middle of the edge with the smallest Y, so Y grows downward for rectangles here.
    /// </summary>
    public static Vector2 top(this Rect rect) => new(rect.Center.X, rect.Min.Y);

    public static Vector2 bottom(this Rect rect) => new(rect.Center.X, rect.Max.Y);

    /// <param name="rect">The rectangle to shrink.</param>
    /// <param name="padding">Top, right, bottom and left.</param>
    public static Rect Shrink(this Rect rect, Vector4 padding) =>
        new(rect.X + padding.W, rect.Y + padding.X, rect.Width - padding.W - padding.Y, rect.Height - padding.X - padding.Z);

    /// <summary>
    /// The mask drops the alpha byte above red, green and blue, and X6 keeps leading zeros, so pure
    /// blue gives #0000FF.
    /// </summary>
    public static string ToHex(this Color color) => $"#{(uint)color.ToSkia() & 0xFFFFFF:X6}";
}
