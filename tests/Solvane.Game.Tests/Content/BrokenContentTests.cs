/*
 * Breaks a copy of the game's content in one place and checks that the refusal names that place
 * and the reason. Each case makes its own ContentCopy, changes it with Edit or Delete and then
 * asks for the Refusal, in that order, so no case sees the mistake of another. The first test
 * covers mistakes within an entry, the second gaps that show only when all the content is seen
 * together, the third files that are gone. The patterns are written against the text of the real
 * content, so a change of its layout or numbers can call for a change here.
 */
namespace Solvane.Game.Tests.Content;

/// <summary>A mistake in the content stops the load with the file, the entry and the reason.</summary>
public sealed class BrokenContentTests
{
    /// <summary>
    /// Constants, because attributes take nothing else. The same string picks the file to edit and
    /// is compared with the file the refusal names, so it has to match that spelling exactly.
    /// </summary>
    private const string Wendrel = "entities/1-wendrel.yaml";
    private const string Colonist = "entities/2-colonist.yaml";
    private const string Merchant = "entities/4-merchant.yaml";
    private const string Solvane = "entities/5-solvane.yaml";

    /// <summary>
    /// The pattern is a regular expression, and in the replacement $0 stands for the whole match
    /// and $1 for its first group. "$0$0" thus writes the line of a key twice. The patterns from
    /// "Plank: 8 }" to "Plank: 1 }" change two lists in one edit and carry the text between them
    /// over as $1. With Plank and Wood in a different order in each list the refusal is about the
    /// order; with the same order in both, the edit gets as far as the limit on outputs or inputs.
    /// </summary>
    [Theory]
    [InlineData(Wendrel, "Sawmill", "Cost:", "Price:", "Price is not a known field")]
    [InlineData(Wendrel, "Sawmill", "Factory:", "Mill:", "Components.Mill is not a known component")]
    [InlineData(Wendrel, "Sawmill", "Factory:", "Transporter:", "Components.Transporter is given twice")]
    [InlineData(Wendrel, "Sawmill", @"Cooldown: \d+", "Cooldown: 0", "Cooldown must be a number above 0")]
    [InlineData(Wendrel, "Sawmill", @"Range: \d", "Range: 5", "Range must be a whole number from 0 to 4")]
    [InlineData(Wendrel, "Sawmill", @"Wood: \d+", "Wood: 0", "Cost.Wood must be a whole number of at least 1")]
    [InlineData(Wendrel, "Sawmill", "Wood:", "Timber:", "Cost.Timber is not an EnumResource")]
    [InlineData(Wendrel, "Sawmill", "Cost: { Wood", "Cost: { Plank", "needs Plank, which nothing makes by the time it unlocks")]
    [InlineData(Wendrel, "Sawmill", @"Wood: \d+", "Wood: 900", "it costs 900 Wood")]
    [InlineData(Wendrel, "Sawmill", @"Input: { Wood: \d+", "Input: { Wood: 1", "Wood overfills its buffer")]
    [InlineData(Wendrel, "Sawmill", "Input: { Wood", "Input: { Coin", "Coin is not an island good")]
    [InlineData(Wendrel, "Sawmill", "    Transporter.*\n", "", "needs a Transporter")]
    [InlineData(Wendrel, "Fisherman", @"Range: \d", "Range: 3", "Range of at most 2")]
    [InlineData(Wendrel, "Fisherman", "work-fish", "work-whale", "the sound world/work-whale is missing")]
    [InlineData(Wendrel, "Warehouse", "IslandStorageAccess: {}", "$0\n    InternalStorage: {}", "a warehouse with buffers")]
    [InlineData(Wendrel, "WendrelHouse", "ColonistHouse", "Palace", "names Palace, which is not an entity")]
    [InlineData(Wendrel, "WendrelHouse", "ColonistHouse", "TownsmanHouse", "a house of the next tier")]
    [InlineData(Colonist, "Bowyer", "Consumes: { Wood: 1, Linseed: 1", "Consumes: { Linseed: 1, Wood: 1", "in that order")]
    [InlineData(Wendrel, "Sawmill", @"Plank: 8 }([\s\S]*?)Plank: 1 }", "Plank: 8, Wood: 8 }$1Wood: 1, Plank: 1 }", "in that order")]
    [InlineData(
        Wendrel,
        "Sawmill",
        @"Plank: 8 }([\s\S]*?)Plank: 1 }",
        "Plank: 8, Wood: 8, Stone: 8 }$1Plank: 1, Wood: 1, Stone: 1 }",
        "more than 2 outputs")]
    [InlineData(
        Merchant, "CrossbowMaker", @"Plank: 8 }([\s\S]*?)Plank: 1 }", "Plank: 8, Wood: 8 }$1Plank: 1, Wood: 1 }", "more than 3 inputs")]
    [InlineData(Colonist, "LinseedFarm", "Fertility: Linseed", "Fertility: Hops", "no field that needs the same fertility")]
    [InlineData(Colonist, "CopperMine", "Range: 0", "Range: 1", "have Range 0")]
    [InlineData(Colonist, "Tavern", "Schnapps: 1", "Coin: 1", "a running cost must be an island good")]
    [InlineData(Merchant, "MarbleQuarry", "Deposit: Marble", "$0\n  OnDeposit: true", "nothing can be built on the deposit Marble")]
    [InlineData(Solvane, "Monument2", "  Oversized: true\n", "", "every stage of the monument is Oversized")]
    [InlineData("tiers.yaml", "Wendrel", "DrinkingWaterNearby: {}", "{}", "Basic has no needs")]
    [InlineData("tiers.yaml", "Wendrel", @"Hours: \d+", "Hours: 7", "does not divide 172800")]
    [InlineData("tiers.yaml", "Merchant", "MedicusNearby: {}", "$0\n      SchoolNearby: {}", "more than 2 services")]
    [InlineData("ships.yaml", "Flagship", "Sinkable: false", "Cost: { Coin: 1 }", "has no cost")]
    [InlineData("units.yaml", "Recruit", "  UnlockedBy.*", "", "UnlockedBy is missing")]
    [InlineData("units.yaml", "Militia", "  Cost.*", "", "needs a Cost")]
    [InlineData("enemies.yaml", "OrcArcher", @"Strikes: \[.*\]", "Strikes: []", "Strikes must be a list that is not empty")]
    [InlineData("texts/Buildings.csv", "SawmillDescription", "SawmillDescription.*\n", "", "the text is missing")]
    [InlineData("texts/Buildings.csv", "Sawmill", "Sawmill,.*\n", "$0$0", "the key is used twice")]
    [InlineData("texts/Ships.csv", "Flagship", ",Flaggschiff", "", "a text for each language")]
    [InlineData("texts/Ships.csv", "Flagship", "Flaggschiff", "\"Die \"\"Perle\"\"\"", "cannot begin or end with a quote")]
    [InlineData("texts/Strings.csv", "Garrison/Size", @"\{0\}", "{1}", "the languages' arguments differ")]
    [InlineData("texts/Strings.csv", "Time/Days", @"\|\{\}", "|{", "is broken")]
    [InlineData("art/goods/Wood.svg", "Wood", "</svg>", "", "the picture is broken")]
    public void A_broken_entry_is_named(string file, string entry, string pattern, string replacement, string reason)
    {
        using var content = new ContentCopy();
        // Tells the edit where the entry begins, since a pattern such as "Cost:" fits many entries
        // of a file. The line break after the name keeps "Wendrel" from matching "WendrelHouse",
        // and the comma in a table keeps "Sawmill" from matching "SawmillDescription". A picture
        // is a single entry, so its whole text is open to the pattern.
        var entryStart = Path.GetExtension(file) switch
        {
            ".yaml" => $": {entry}\n",
            ".csv" => $"\n{entry},",
            _ => "",
        };
        content.Edit(file, entryStart, pattern, replacement);

        var refusal = content.Refusal();

        // File and entry have to match exactly, so a mistake that is noticed only later, at
        // another entry, fails the case. Of the reason a fragment is enough, which leaves its
        // wording some freedom.
        Assert.Equal((file, entry), (refusal.File, refusal.Entry));
        Assert.Contains(reason, refusal.Reason);
    }

    /// <summary>
    /// Some patterns remove a whole entry: [^-]* runs across line breaks up to the next hyphen,
    /// which begins the next entry. This works only while the removed entry has no hyphen inside
    /// it. The message then names what is left without a partner and not the place of the edit:
    /// with the Printer gone, it is Book that no building makes. Raising a Min from 24 to 25 leaves
    /// exactly size 24 without a boss.
    /// </summary>
    [Theory]
    [InlineData("settings.yaml", "Languages: .*", "Languages: [en", "settings.yaml, line")]
    [InlineData("enemies.yaml", "Min: 24 }\n  Cartography", "Min: 25 }\n  Cartography", "enemies.yaml, island size 24: there is no boss")]
    [InlineData("enemies.yaml", "CampStrengths: { Max", "CampStrengths: { Min: 2, Max", "no enemy for a camp of strength 1")]
    [InlineData("ships.yaml", "- Type: FastMerchant[^-]*", "", "ships.yaml, FastMerchant: it has no entry")]
    [InlineData("tiers.yaml", " +Cigar:.*\n", "", "entities, Cigar: nothing uses this good")]
    [InlineData(Solvane, @"- Identifier: Printer[^-]*", "", "entities, Book: no building makes this good")]
    [InlineData(Solvane, @"- Identifier: Tiltyard[^-]*", "", "entities, TiltyardNearby: no building offers this service")]
    public void A_gap_in_the_whole_is_named(string file, string pattern, string replacement, string message)
    {
        using var content = new ContentCopy();
        // The empty start leaves the pattern to find its place in the file by itself, so it has to
        // be specific enough.
        content.Edit(file, "", pattern, replacement);

        // The whole message is searched and not the file and entry, because a gap need not belong
        // to any single entry.
        Assert.Contains(message, content.Refusal().Message);
    }

    /// <summary>
    /// The message may name the entry that needs the file, as with the Sawmill's picture, or only
    /// the picture, without its folder "art" and its extension. So the expected text is given in
    /// full for each case and not derived from the path.
    /// </summary>
    [Theory]
    [InlineData("art/buildings/Sawmill.svg", "1-wendrel.yaml, Sawmill: the picture buildings/Sawmill is missing")]
    [InlineData("art/goods/Fish.svg", "the picture goods/Fish is missing")]
    [InlineData("art/terrain/coast/1101_11XX.svg", "the picture terrain/coast/1101_11XX is missing")]
    [InlineData("names/de/ship-suffixes.txt", "names/de/ship-suffixes.txt, the file: it is missing")]
    public void A_missing_file_is_named(string file, string message)
    {
        using var content = new ContentCopy();
        content.Delete(file);

        Assert.Contains(message, content.Refusal().Message);
    }
}
