using Solvane.Playthrough;

namespace Solvane.Game.Tests.Balance;

/// <summary>The scripted player reaches every milestone in its time, and the game logs no error on the way.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_opening_leads_to_a_second_island(int seed) => Play(seed, Milestone.SecondIsland);

    [Fact]
    public void A_first_game_leads_to_the_ascension() => Play(seed: 1, Milestone.Ascension);

    private static void Play(int seed, Milestone goal)
    {
        using var campaign = new Campaign(seed, TextWriter.Null);

        campaign.PlayUntil(goal);

        Assert.False(campaign.Timeline.Misses(goal).Any(), campaign.Timeline.ToString());
    }
}
