namespace Solvane.Game.World;

/// <summary>How wind and sea move the tiles of the map.</summary>
public static class Weather
{
    private const double WaveSeconds = 6;

    /// <summary>Gusts run through the grass from the west, with a quicker flutter on top.</summary>
    public static Pose Sway(Vector2 position, double time)
    {
        var gust = Math.Sin((1.5 * time) - (0.8 * position.X) - (0.35 * position.Y));
        var flutter = Math.Sin((3.7 * time) + (11 * position.X) + (7 * position.Y));
        return Pose.Rest with { Lean = (float)(0.06 + (0.24 * gust) + (0.07 * flutter)) };
    }

    /// <summary>A wave rises, runs a little way east and sinks again, to come up somewhere else in its field.</summary>
    public static Pose Ripple(Vector2 position, double time)
    {
        var waves = (time / WaveSeconds) + Chance(position, 0);
        var (wave, age) = ((int)waves, (float)(waves % 1));
        var height = MathF.Sin(MathF.PI * age);
        var place = new Vector2(Chance(position, wave + 1), Chance(position, -wave - 1)) - new Vector2(0.5f);
        return Pose.Rest with { Offset = (0.7f * place) + new Vector2(0.3f * (age - 0.5f), 0.05f * height), Opacity = height * height };
    }

    /// <summary>A slow swell rolls through the clouds.</summary>
    public static Pose Drift(Vector2 position, double time)
    {
        var swell = (0.45 * time) - (0.5 * position.X) + (0.6 * position.Y) + (0.6 * Chance(position, 0));
        return Pose.Rest with { Offset = new Vector2(0.07f * (float)Math.Sin(swell), 0.04f * (float)Math.Cos(0.8 * swell)) };
    }

    /// <summary>A number from 0 up to 1 that looks random but is always the same for a field and a salt.</summary>
    public static float Chance(Vector2 position, int salt)
    {
        var bits = (uint)(((int)MathF.Floor(position.X) * 73_856_093) ^ ((int)MathF.Floor(position.Y) * 19_349_663) ^ (salt * 83_492_791));
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 16) / 65_536f;
    }
}
