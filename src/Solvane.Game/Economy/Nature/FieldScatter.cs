namespace Solvane.Game.Economy;

/// <summary>Random places for the small things that stand on a field.</summary>
public static class FieldScatter
{
    /// <summary>The margins top, right, bottom and left that stay free, as shares of the field.</summary>
    public static Vector4 DefaultPadding => new(0.2f, 0.1f, 0, 0.1f);

    /// <summary>A point within the margins, measured from the field's centre.</summary>
    public static Vector2 RandomOffset(Vector4 padding)
    {
        var area = new Rect(-0.5f + padding.W, -0.5f + padding.Z, 1 - padding.Y - padding.W, 1 - padding.X - padding.Z);
        return area.Min + area.Size.Random();
    }
}
