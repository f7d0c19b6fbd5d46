/*
 * Searching for, selling and visiting islands all go through the Islands dialog, where rows are
 * addressed by their position in a list. Discover fills in the search form, checks its price and
 * only then picks a ship and sends it.
 */
namespace Solvane.Playthrough;

public sealed partial class Hands
{
    private const string Search = "Islands.Discovery";

    private static IslandSearchManager Searcher => IslandSearchManager.Instance;

    /// <summary>Sends the ship in search of the colony's island.</summary>
    public void Discover(Colony colony, Ship ship)
    {
        Open(EnumDialog.Islands);
        Open(EnumDialog.IslandSearch);
        Helper.ForRange(colony.SizeSteps, _ => Press($"{Search}.SectionShape.Parameters.0.OnInc"));
        InsistOn($"{Search}.Sections.0", colony.Fertilities.Select(fertility => (int)fertility));
        InsistOn($"{Search}.Sections.1", colony.Deposits.Select(deposit => (int)deposit));
        Helper.ForRange(colony.ExtraSpots, _ => Press($"{Search}.Sections.1.Parameters.1.OnInc"));
        // Compares the form's price with the colony's before the search starts, so a wrong press
        // shows up here.
        Expect(Searcher.SpentCartography == colony.Cartography, $"spend {colony.Cartography} cartography on {colony.Name}");
        // The row is the ship's place among the idle ones, so the ship must be idle.
        Press($"{Search}.Ships.{IdleByName(Ships).IndexOf(ship)}.OnSelect");
        Press($"{Search}.OnSearch");
        Expect(ship.IsOnDiscovery, $"search for {colony.Name}");
        Note(ship.Island, "is searched for");
        CloseAll();
    }

    public void Sell(Island island)
    {
        Note(island, "is sold");
        Open(EnumDialog.Islands);
        Press($"{RowOf(island)}.OnPrepareSell");
        Press("Islands.SelledIsland.OnSell");
        Expect(!Islands.Contains(island), "sell an island");
        CloseAll();
    }

    /// <summary>
    /// The position is looked up anew at each call, since it can shift when the list changes.
    /// </summary>
    private static string RowOf(Island island) => $"Islands.Islands.{IslandManager.Instance.Islands.IndexOf(island)}";

    private void GoTo(Island island)
    {
        if (game.Island != island)
        {
            Open(EnumDialog.Islands);
            Press($"{RowOf(island)}.OnTravel");
        }
    }

    /// <summary>
    /// Each kind takes one more press of the first parameter and then its option. Options count
    /// from 0, so kind 3 is Options.2.
    /// </summary>
    private void InsistOn(string section, IEnumerable<int> kinds)
    {
        foreach (var kind in kinds)
        {
            Press($"{section}.Parameters.0.OnInc");
            Press($"{section}.Options.{kind - 1}.OnSelect");
        }
    }
}
