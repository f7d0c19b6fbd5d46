using System.Text.Json.Nodes;
using Solvane.Game.Content;
using Xunit.Abstractions;

namespace Solvane.Game.Tests.Endurance;

/// <summary>A damaged save either gives a game that works, or is refused at no cost to anything else.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => [.. Rounds.Seeds(shortRound: 20, longRound: 2000)];

    /// <summary>What the game may report on its way to refusing a damaged save: a building that it does not know.</summary>
    private static readonly string[] OnTheWay = ["Error: GameEntity missing in mapping"];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void It_loads_and_runs_or_is_refused_and_kept(int seed)
    {
        var sound = seed % 4 == 0 ? LateGame.Save : SampleGame.Save;
        var damage = new SaveDamage(new Random(seed));
        var damaged = damage.Apply(sound);
        output.WriteLine(damage.Story);
        using var game = TestGame.FromSave(sound);

        var wasImported = TryImport(game, damaged);
        var wasLoaded = TryStart(game, damaged);

        output.WriteLine(wasLoaded ? "Loaded." : "Refused.");
        Assert.Equal(wasLoaded, wasImported);
    }

    /// <summary>
    /// These would load and then stop a timer for years, pay out a fortune, grant every perk or unlock everything, which the test above
    /// would not notice. The last rows are the values the game itself writes, which must go on loading.
    /// </summary>
    [Theory]
    [InlineData("IslandManager/islands/0/Population/PopulationTiers/0", "LastConsumeTick", 1_999_999_999, true)]
    [InlineData("IslandManager/islands/1", "DiscoveredAt", int.MaxValue, true)]
    [InlineData("ShipManager/Ships/0", "ArrivesAt", int.MaxValue, true)]
    [InlineData("GameTimeManager", "current_tick", 7, true)]
    [InlineData("IslandManager/islands/1/Population/PopulationTiers/1/ProductionAmountRemainder", "Numerator", 1_999_999_999, false)]
    [InlineData("AscensionManager", "OwnedPerks", -1, true)]
    [InlineData("AscensionManager", "OwnedPerks", 4096, true)]
    [InlineData("PopulationManager/MaxPopulationCount/0", "value", -1, true)]
    [InlineData("PopulationManager/MaxPopulationCount/0", "value", int.MaxValue, true)]
    [InlineData("PopulationManager/MaxPopulationCount/4", "key", 5, true)]
    [InlineData("AscensionManager", "OwnedPerks", 2047, false)]
    [InlineData("PopulationManager/MaxPopulationCount/4", "value", 0, false)]
    public void A_senseless_value_is_refused_and_a_senseless_remainder_forgotten(string path, string member, int value, bool isRefused)
    {
        using var game = TestGame.FromSave(SampleGame.Save);
        var coins = GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin);

        game.Import(Saves.Edited(SampleGame.Save, json => json.At(path)[member] = value));
        game.Watch(seconds: 2);

        game.AssertProblems(isRefused ? [Saves.FailedImport] : []);
        Assert.InRange(GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin), coins, coins + 100);
    }

    /// <summary>
    /// Records that lag behind what the islands show, as the game itself once wrote them, would lock what was unlocked. A building put
    /// up from the construction dialog, or a finished stage of the monument, shows that its unlock was reached even where everyone who
    /// reached it has moved up since, and the people who live there now show the rest. A house that was upgraded into shows a full
    /// house of each tier below it, and no more than one, however many stand. What the game wrote itself loads as it was.
    /// </summary>
    [Theory]
    [InlineData("as saved", "90 165 220 390 800", 7)]
    [InlineData("without the Solvanes", "90 165 220 390 800", 7)]
    [InlineData("below the people", "90 165 220 390 800", 7)]
    [InlineData("empty", "50 100 200 360 800", 6)]
    [InlineData("empty, with only the Solvanes' houses", "10 15 20 30 800", 4)]
    public void A_population_record_is_raised_on_loading_to_what_the_islands_show(string lag, string records, int slots)
    {
        using var game = TestGame.FromSave(LateGame.Save);
        Assert.Equal(7, IslandManager.Instance.MaxIslandCount());

        game.Import(Saves.Edited(LateGame.Save, json =>
        {
            var records = json.At("PopulationManager/MaxPopulationCount").AsArray();
            var lagging = records.Where(record => lag switch
            {
                "as saved" => false,
                "without the Solvanes" or "below the people" => (int)record!["key"]! == (int)EnumPopulationTier.Solvane,
                _ => true,
            }).ToList();
            lagging.ForEach(record => _ = lag == "below the people" ? record!["value"] = 1 : records.Remove(record));
            if (lag.EndsWith("houses", StringComparison.Ordinal))
            {
                KeepOnlySolvaneHouses(json);
            }
        }));

        var tiers = Enum.GetValues<EnumPopulationTier>();
        Assert.Equal(records, string.Join(" ", tiers.Select(PopulationManager.Instance.MaxPopulation)));
        Assert.All(tiers, tier => Assert.True(ConstructionManager.BuildingsForTierUnlocked(tier), $"the {tier} tab is hidden"));
        foreach (var tier in tiers)
        {
            var people = IslandManager.Instance.Islands.Sum(island => island.Population.CurrentPopulation(tier));
            Assert.InRange(PopulationManager.Instance.MaxPopulation(tier), people, int.MaxValue);
        }

        Assert.All(
            IslandManager.Instance.BuildingCounts.Keys.Where(building => building.IsBuildable),
            building => Assert.True(building.IsUnlocked && ConstructionManager.BuildingsForTierUnlocked(building.UnlockTier)));
        Assert.Equal(slots, IslandManager.Instance.MaxIslandCount());
    }

    /// <summary>Takes down every building that shows an unlock, and every house but the Solvanes'.</summary>
    private static void KeepOnlySolvaneHouses(JsonObject json)
    {
        foreach (var island in json.At("IslandManager/islands").AsArray())
        {
            var entities = island!["GameEntities"]!.AsArray();
            var shown = entities.Where(entity =>
            {
                var building = TestGame.Content.Entity((string)entity!["prefab_identifier"]!);
                return building.ProvesUnlock || (building.Component<House>() != null && building.Identifier != "SolvaneHouse");
            }).ToList();
            shown.ForEach(entity => entities.Remove(entity));
        }
    }

    private static bool TryImport(TestGame game, byte[] damaged)
    {
        GameManager.OnPlayerAction();
        var saved = File.ReadAllBytes(game.SavePath);

        // Otherwise a damaged date costs a week of catching up here as well as at the start.
        GameManager.Instance.PreserveTimeOnImportSavegame = true;
        game.Import(damaged);

        var isRefused = UIManager.Instance.ErrorDialog.IsActive;
        if (isRefused)
        {
            game.AssertProblems([Saves.FailedImport], OnTheWay);
            Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
            Assert.Equal(Saves.Timeless(saved), Saves.Timeless(game.Snapshot()));
        }

        game.Watch(seconds: 2);
        game.AssertSound();
        return !isRefused;
    }

    private static bool TryStart(TestGame game, byte[] damaged)
    {
        File.WriteAllBytes(game.SavePath, damaged);
        var logged = game.Host.Logged.Count;
        game.RestartWithoutSaving(away: TimeSpan.FromHours(1));

        var hasFailed = !GameManager.IsSaveFileValid;
        var beganAnew = game.Host.Logged.Skip(logged).Any(entry => entry.Message == "Reset Storage activated!");
        if (hasFailed)
        {
            Assert.True(UIManager.Instance.ErrorDialog.IsActive);
            // Whatever exception the damage leads to, there is one.
            Assert.Single(game.AssertProblems(Saves.FailedLoad(""), OnTheWay), problem => problem.Level == LogLevel.Exception);
            game.Fire("Game.Reset");
        }
        else if (!beganAnew)
        {
            game.TourScreens();
        }

        game.AssertSound();
        game.Restart(away: TimeSpan.FromSeconds(10));
        game.AssertSound();
        if (hasFailed || beganAnew)
        {
            Assert.Contains(game.Backups(), backup => File.ReadAllBytes(backup).AsSpan().SequenceEqual(damaged));
        }

        return !hasFailed && !beganAnew;
    }
}
