using Solvane.Game.Content;

namespace Solvane.Game.Tests.Balance;

/// <summary>No starting island is a dead end.</summary>
public sealed class StartingIslandTests
{
    private const int Seeds = 500;

    /// <summary>A woodlot, five houses with their well, a sawmill, a potato farm and a warehouse: all it takes to raise militia.</summary>
    private const int FieldsForFirstMilitia = 7 + 6 + 1 + 9 + 1;

    /// <summary>A town of Colonists with its farms and pastures, and room to spare for laying it out badly.</summary>
    private const int FieldsForFirstShip = 150;

    [Fact]
    public void Each_has_the_room_and_the_terrain_for_the_first_ship()
    {
        using var game = TestGame.New();
        for (var seed = 0; seed < Seeds; seed++)
        {
            game.Host.Clock.Advance(TimeSpan.FromMilliseconds(1));
            var island = IslandManager.Instance.GenerateIsland(settings: null, setActive: false);

            var start = Ground(island);
            Require(start.Count >= FieldsForFirstMilitia, "room to begin");
            Require(start.Exists(field => field.IsResource), "trees to fell");
            Require(start.Exists(field => Suits("Fisherman", field)), "fishing ground");

            ConquerAllInReach(island);
            var whole = Ground(island);
            Require(island.IsConquered, "way to every camp");
            Require(whole.Count >= FieldsForFirstShip, "room to grow");
            Require(whole.Exists(field => Suits("Quarry", field)), "site for a quarry");
            Require(whole.Except(start).Any(field => field.HasWaterAtAnEdge()), "shore left for a shipyard");
            Require(island.HasFertility(EnumFertility.Potatoes) && island.HasFertility(EnumFertility.Linseed), "potatoes and linseed");
            IslandManager.Instance.RemoveIsland(island);

            void Require(bool holds, string what) => Assert.True(holds, $"Island {seed} has no {what}.");
        }
    }

    private static List<GridField> Ground(Island island) =>
        [.. island.Grid.Values.Where(field => field is { IsUnlocked: true, IsBuildableLand: true, HasBuilding: false })];

    /// <summary>Whether the gatherer could stand there and work at its full pace.</summary>
    private static bool Suits(string identifier, GridField field)
    {
        var building = TestGame.Content.Entity(identifier);
        return ConstructionManager.Instance.IsBuildingConstructableAtTarget(building, field)
            && building.Component<Harvester>() is { } gatherer
            && gatherer.GatherCount(field, previewGatherer: true) >= gatherer.VirtualGatherCap;
    }

    /// <summary>Each round conquers a sector, so there are no more rounds than sectors; what is left then fails the test.</summary>
    private static void ConquerAllInReach(Island island)
    {
        for (var round = 0; round < island.Sectors.Count; round++)
        {
            if (island.Sectors.Values.FirstOrDefault(sector => sector is { IsRevealed: true, IsConquered: false }) is not { } next)
            {
                return;
            }

            next.Conquer();
        }
    }
}
