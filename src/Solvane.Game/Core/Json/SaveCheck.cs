namespace Solvane.Game.Core;

/// <summary>
/// Refuses a save that is well formed but describes a state no game can reach. Such a file has been damaged or edited, and a game
/// guessed from it would be saved over it at the player's next step; refused, the file stays as it is, to be sent on or replaced by a
/// backup. Only what is not worth refusing a game for, such as a remainder of a good, is forgotten instead.
/// </summary>
public static class SaveCheck
{
    /// <summary>Far beyond the longest voyage, and short enough to be added to any tick that loads.</summary>
    private const int LongestWaitInSeconds = 300 * 86400;

    private const int LongestWaitInTicks = LongestWaitInSeconds * GameTimeManager.TICKS_PER_SECOND;

    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
        {
            throw new InvalidDataException(fault);
        }
    }

    public static void RequireDistinct<T>(IEnumerable<T> keys, string fault)
        where T : notnull => Require(keys.CountBy(key => key).All(occurrences => occurrences.Value == 1), fault);

    /// <summary>The tick of something that has happened. One in the future would stop its timer until then.</summary>
    public static int PastTick(int tick) => InRange(tick, 0, GameTimeManager.CurrentTick, "tick");

    /// <summary>The tick at which something is or was due.</summary>
    public static int DueTick(int tick) => InRange(tick, -LongestWaitInTicks, GameTimeManager.CurrentTick + LongestWaitInTicks, "tick");

    public static float Duration(float seconds) => InRange(seconds, 0, LongestWaitInSeconds, "duration");

    /// <summary>A number that the game goes on adding to, and so must be far from overflowing.</summary>
    public static int Count(int count) => InRange(count, 0, int.MaxValue / 2, "count");

    /// <summary>A fraction that can be compared and added to without overflowing.</summary>
    public static Rational Amount(Rational amount) => IsPlain(amount) ? amount : throw new InvalidDataException($"{amount} is no amount.");

    /// <summary>What is left over of one good. That is not worth refusing a game for, so one that makes no sense is forgotten.</summary>
    public static Rational Remainder(Rational remainder) => IsPlain(remainder) && remainder >= 0 && remainder < 1 ? remainder : 0;

    public static T InRange<T>(T value, T least, T most, string kind)
        where T : IComparisonOperators<T, T, bool> =>
        value >= least && value <= most ? value : throw new InvalidDataException($"The {kind} {value} is out of range.");

    /// <summary>The island whose identifier the member "IslandUID" holds.</summary>
    public static Island RequiredIsland(this JsonElement json) =>
        IslandManager.Instance.GetIslandByUID(json.Required<string>("IslandUID"))
        ?? throw new InvalidDataException("The save refers to an island that it does not hold.");

    private static bool IsPlain(Rational value) =>
        value is { Numerator: >= -int.MaxValue and <= int.MaxValue, Denominator: > 0 and <= int.MaxValue };
}
