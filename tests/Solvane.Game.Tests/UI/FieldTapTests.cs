/*
 * Plays taps and holds on a small meadow and checks what they change: the storage, the selected
 * field, the construction sites, the range marks and the texts bound to the panel. Gestures go
 * through the test game's Tap or the UI manager's ExecuteHoldField, and buttons are pressed by
 * firing their action path. Outcomes are read from the managers, which are singletons, or from the
 * last value of a binding node, in some tests after one more frame. Tests that compare texts set
 * the language first, since the expected text is translated too or written in that language.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Solvane.Game.Content;

namespace Solvane.Game.Tests.UI;

/// <summary>What a tap or a hold on the map does, and the marks that the panel leaves on it.</summary>
public sealed class FieldTapTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so no buildings,
    /// heights or locks carry over from one case to the next.
    /// </summary>
    private readonly TestGame _game = TestGame.OnMeadow();

    private static UIManager Screens => UIManager.Instance;

    private static ConstructionManager Construction => ConstructionManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_on_a_tree_cuts_it_even_while_the_panel_shows_a_building()
    {
        _game.Place("Well", 8, 8);
        _game.Place("Forest", 5, 5);
        _game.Pass(minutes: 30);
        // Selects the well, so that the final check can tell whether the tap on the tree moved the
        // selection.
        _game.Tap(_game.Field(8, 8));
        // Read only after the half hour and the first tap, so that wood gained before the tap on
        // the tree does not count.
        var wood = _game.Island.Storage.Balance(EnumResource.Wood);

        _game.Tap(_game.Field(5, 5));

        Assert.True(_game.Island.Storage.Balance(EnumResource.Wood) > wood);
        Assert.Equal(_game.Field(8, 8), Screens.SelectedField);
    }

    [Fact]
    public void A_tap_on_a_full_building_empties_it_first_and_opens_its_panel_only_the_next_time()
    {
        var buffers = _game.Place<InternalStorage>("Lumberjack", 5, 5);
        var output = buffers.OutputResources.ResourceList[0];
        // Fills the output buffer by its whole cap, which is the amount that the first tap must
        // then move to the island's storage.
        buffers.OutputResources.Transact(output.Type, output.Cap);
        var before = _game.Island.Storage.Balance(output.Type);

        _game.Tap(_game.Field(5, 5));
        // One comparison holds the whole effect of the first tap: no panel, the storage up by
        // exactly the cap, and the buffer at zero.
        Assert.Equal((false, before + output.Cap, 0), (Screens.IsSelectionOpen, _game.Island.Storage.Balance(output.Type), output.Balance));

        // The buffer is empty now, so the same tap has nothing to collect and opens the panel
        // instead.
        _game.Tap(_game.Field(5, 5));
        Assert.True(Screens.IsSelectionOpen);
    }

    /// <summary>
    /// With quick selection the tap starts construction at once, without a dialog; otherwise it
    /// opens the construction dialog.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_deposit_offers_its_mine(bool quickSelection)
    {
        PopulationManager.Instance.Cheat();
        _game.Field(7, 7).DepositType = EnumDeposit.Clay;
        Construction.QuickSelection = quickSelection;

        _game.Tap(_game.Field(7, 7));

        Assert.Equal(quickSelection, Construction.IsConstructing);
        Assert.Equal(quickSelection ? EnumDialog.None : EnumDialog.Construction, Screens.OpenDialogIdentifier);
        // Quick selection has already made the field the only chosen site. Without it no site is
        // chosen yet, and the field is just remembered as the last one selected.
        Assert.Equal(_game.Field(7, 7), quickSelection ? Assert.Single(Construction.SelectedFields) : Construction.LastSelectedField);
    }

    [Fact]
    public void A_hold_opens_the_panel_of_any_field_and_in_build_mode_chooses_the_site()
    {
        // A locked field is the strictest case for "any field": the hold must select it all the
        // same.
        _game.Field(3, 3).IsUnlocked = false;
        Screens.ExecuteHoldField(_game.Field(3, 3).Position.xy0());
        Assert.Equal(_game.Field(3, 3), Screens.SelectedField);

        Construction.BeginConstruction(TestGame.Content.Entity("Well"));
        // Holding a field in build mode toggles it as a site: (6, 6) is added, (8, 6) is added,
        // and the second hold on (6, 6) removes it, which leaves only (8, 6).
        Screens.ExecuteHoldField(_game.Field(6, 6).Position.xy0());
        Screens.ExecuteHoldField(_game.Field(8, 6).Position.xy0());
        Screens.ExecuteHoldField(_game.Field(6, 6).Position.xy0());
        Assert.Equal([_game.Field(8, 6)], Construction.SelectedFields);
    }

    [Fact]
    public void The_panels_shortcut_belongs_to_the_building_shown_and_goes_with_it()
    {
        _game.Place("Warehouse", 5, 5);
        _game.Place("Well", 8, 8);
        _game.Tap(_game.Field(5, 5));
        Assert.Equal(
            Trans.Translate("Strings", "FieldPanel/IslandStorage/Warehouse"),
            TestGame.Node("Selection.DialogShortcut.Text").LastStringValue);

        _game.Tap(_game.Field(8, 8));
        // Fired although the well offers no shortcut: if the warehouse's were still attached, this
        // would open its dialog.
        _game.Fire("Selection.DialogShortcut.OnOpenDialogShortcut");

        Assert.Equal(("", false), (TestGame.Node("Selection.DialogShortcut.Text").LastStringValue, Screens.IsDialogOpen));
    }

    [Theory]
    [InlineData("WendrelHouse", 0, 0, EnumSelectionState.Success)]
    [InlineData("Lumberjack", 0, 0, EnumSelectionState.Clear)]
    [InlineData("Lumberjack", 1, 0, EnumSelectionState.StrongWarning)]
    [InlineData("Lumberjack", 0, 1, EnumSelectionState.Success)]
    [InlineData("Lumberjack", -1, 0, EnumSelectionState.Enemy)]
    [InlineData("Well", 1, 0, EnumSelectionState.Muted)]
    [InlineData("Well", 2, 0, EnumSelectionState.Success)]
    [InlineData("Well", -1, 0, EnumSelectionState.Enemy)]
    public void The_range_of_a_building_is_coloured_by_what_it_can_do_with_each_field(
        string building, int dx, int dy, EnumSelectionState state)
    {
        // The offsets in the cases count from this field. (0, 1) is the forest, (2, 0) the house,
        // (-1, 0) the locked field and (1, 0) is left empty. So the empty field is a strong
        // warning to the lumberjack but merely muted for the well, and the locked one is an enemy
        // mark for both.
        var at = _game.Field(8, 8);
        _game.Place("Forest", 8, 9);
        _game.Place("WendrelHouse", 10, 8);
        _game.Field(7, 8).IsUnlocked = false;
        var shown = _game.Place(building, 8, 8);

        var marks = Screens.ComputeRangeDisplay(at, shown);

        // A field may be marked more than once; the last mark is the one that is checked.
        Assert.Equal(state, marks.Last(mark => mark.Field == _game.Field(8 + dx, 8 + dy)).State);
    }

    /// <summary>
    /// What lies around a site is counted once there is one site; before, and with several, the panel shows no mark for it.
    /// </summary>
    [Theory]
    [InlineData("Lumberjack", 0, "Input.Special", "up to 12")]
    [InlineData("Lumberjack", 1, "Input.Special", "0/12")]
    [InlineData("Lumberjack", 2, "Input.Special", "up to 12")]
    [InlineData("Forester", 2, "Input.Special", "-")]
    [InlineData("Forester", 2, "Output.Special", "-")]
    [InlineData("Well", 0, "SpecialCenter.0", "-")]
    public void The_panel_counts_around_a_building_to_be_placed_only_on_a_single_site(string building, int sites, string slot, string shown)
    {
        Construction.BeginConstruction(TestGame.Content.Entity(building));
        // The sites lie four fields apart in one row, so that no hold falls on an earlier site and
        // takes it back. With zero sites nothing is held, and the panel describes the building
        // alone.
        Helper.ForRange(sites, site => Screens.ExecuteHoldField(_game.Field(6 + (site * 4), 6).Position.xy0()));
        // The frame comes before the node is read, so that the panel's bindings can take up the
        // new sites.
        _game.Frame();

        Assert.Equal(shown, TestGame.Node($"Selection.Production.{slot}.FillString").LastStringValue);
    }

    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(8, 6, false)]
    public void Clearing_the_land_of_a_farm_offers_and_takes_only_what_stands_on_its_own_terrace(int x, int y, bool isCleared)
    {
        // Puts (8, 6) on another terrace than the farm at (7, 6). Both cases place the well right
        // beside the farm, so only the height tells them apart.
        _game.Field(8, 6).Height = 1;
        _game.Place("PotatoFarm", 7, 6);
        _game.Place("Well", x, y);

        _game.Tap(_game.Field(7, 6));
        Assert.Equal(isCleared, TestGame.Node("Selection.CanDemolishInRange").LastBoolValue);
        // Fired even where the panel does not offer it, so the action itself must spare the well
        // on the other terrace.
        _game.Fire("Selection.OnDemolishInRange");

        Assert.Equal(!isCleared, _game.Field(x, y).HasBuilding);
    }

    /// <summary>The warning above the button names each building that the button then takes down, and only those.</summary>
    [Theory]
    [InlineData("en", "Warehouse 6 6", "This demolishes 1 building in range: Warehouse.")]
    [InlineData("en", "Forest 6 6", "This clears the trees and fields in range and demolishes no building.")]
    [InlineData("en", "Well 6 6, Forest 6 7, Warehouse 7 7, Well 8 7",
        "This demolishes 3 buildings in range: 2\u00A0×\u00A0Well, Warehouse. The trees and fields there go too.")]
    [InlineData("de", "Well 6 6, Forest 6 7, Warehouse 7 7, Well 8 7",
        "Das reißt 3 Gebäude in Reichweite ab: 2\u00A0×\u00A0Brunnen, Lagerhaus. Auch die Bäume und Felder dort verschwinden.")]
    public void Clearing_the_land_of_a_farm_warns_of_exactly_the_buildings_it_demolishes(string language, string placed, string warning)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        _game.Field(8, 6).Height = 1;
        _game.Place("PotatoFarm", 7, 6);
        // This well stands beside the farm but on the raised field, so it must be neither named
        // nor demolished. In the longest case the warning counts two wells and a warehouse, three
        // in all; this one would make it four.
        _game.Place("Well", 8, 6);
        var sites = PlaceEach(placed);

        _game.Tap(_game.Field(7, 6));
        Assert.Equal(warning, TestGame.Node("Selection.DemolitionWarning").LastStringValue);
        _game.Fire("Selection.OnDemolishInRange");

        // Covers each site from the list, trees included, though the warning does not count a
        // forest as a building. The well on the terrace is not in the list and is checked on its
        // own.
        Assert.All(sites, site => Assert.True(site.IsEmpty));
        Assert.True(_game.Field(8, 6).HasBuilding);
    }

    /// <summary>
    /// A farm's panel counts single plants in range, while each of its fields holds several, so the text names that count.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void A_harvesters_description_names_the_count_that_its_panel_shows_in_range(string language)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        // Taken from the translations, so that the description is searched for the same words in
        // whichever language is set.
        var inRange = Trans.Translate("Strings", "FieldPanel/Slot/InRange");

        // Collects the harvesters whose description lacks their count, followed by exactly one
        // word and the words for "in range". A cap of 12 needs "12", a word, then that phrase; the
        // word boundary keeps 112 from matching. What is left are identifiers, so a failure names
        // the entities to look at.
        var silent = from entity in TestGame.Content.Entities
                     where entity.Component<Harvester>() is { IsHarvester: true }
                     let text = Trans.Translate("Buildings", entity.Identifier + "Description")
                     let count = entity.Component<Harvester>()!.VirtualHarvesterCap
                     where !Regex.IsMatch(text, $@"\b{count} \w+ {inRange}\b", RegexOptions.IgnoreCase)
                     select entity.Identifier;

        Assert.Empty(silent);
    }

    /// <summary>
    /// A held field is described by the plants or animals that gatherers show on it, and only where they are drawn: not on another
    /// terrace, nor out of reach. Where several kinds are drawn, each is named, in the order in which the player meets their
    /// gatherers wherever these stand. A deposit beneath them is told of too, unless what is drawn is what its own gatherer takes
    /// from it. The ground (a deposit, or a terrain and a deposit) is given to the held field; the description is made of the texts
    /// listed, of which the deposit's sentence names the ground's deposit.
    /// </summary>
    [Theory]
    [InlineData("en", "PotatoFarm 8 8", "", 9, 8, "Potatoes", "Gathering/Potatoes/Description")]
    [InlineData("en", "CattleRanch 8 8", "", 8, 7, "Cattle", "Gathering/Cattle/Description")]
    [InlineData("en", "PotatoFarm 8 8", "", 8, 9, "Grass", "TileGrassDescription")]
    [InlineData("en", "PotatoFarm 8 8", "", 10, 8, "Grass", "TileGrassDescription")]
    [InlineData("en", "Fisherman 1 8", "", 0, 8, "Fish", "Gathering/Fish/Description")]
    [InlineData("en", "PotatoFarm 8 8, CattleRanch 10 8", "", 9, 8, "Potatoes, Cattle",
        "Gathering/Potatoes/Description Gathering/Cattle/Description")]
    [InlineData("en", "CattleRanch 8 8, PotatoFarm 10 8", "", 9, 8, "Potatoes, Cattle",
        "Gathering/Potatoes/Description Gathering/Cattle/Description")]
    [InlineData("de", "Apiary 8 7, CattleRanch 8 8, PotatoFarm 10 8", "", 9, 8, "Kartoffeln, Rinder, Blumen",
        "Gathering/Potatoes/Description Gathering/Cattle/Description Gathering/Flowers/Description")]
    [InlineData("en", "PotatoFarm 8 8, CattleRanch 10 8", "Clay", 9, 8, "Potatoes, Cattle",
        "Gathering/Potatoes/Description Gathering/Cattle/Description Gathering/Deposit Deposit/Clay/SpotDescription")]
    [InlineData("de", "PotatoFarm 8 8", "Clay", 9, 8, "Kartoffeln",
        "Gathering/Potatoes/Description Gathering/Deposit Deposit/Clay/SpotDescription")]
    [InlineData("en", "PotatoFarm 8 8", "Clay", 8, 9, "Clay deposit", "Deposit/Clay/SpotDescription")]
    [InlineData("en", "Quarry 8 8", "Mountain Iron", 9, 8, "Rock",
        "Gathering/Stone/Description Gathering/Deposit Deposit/Iron/SpotDescription")]
    [InlineData("en", "Quarry 8 8, MarbleQuarry 10 8", "Mountain Marble", 9, 8, "Rock, Marble",
        "Gathering/Stone/Description Gathering/Marble/Description")]
    [InlineData("en", "Fisherman 1 8", "Reef", 0, 8, "Fish", "Gathering/Fish/Description Gathering/Deposit Deposit/Reef/SpotDescription")]
    [InlineData("de", "Fisherman 1 8, LobsterFisher 1 10", "Reef", 0, 8, "Fische, Hummer",
        "Gathering/Fish/Description Gathering/Lobster/Description")]
    public void A_held_field_names_what_gatherers_show_on_it(
        string language, string placed, string ground, int x, int y, string name, string description)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        // Raises the field below the building at (8, 8). This is why the cases that hold (8, 9)
        // expect plain grass or the bare deposit, though the farm is right next to it.
        _game.Field(8, 9).Height = 1;
        foreach (var part in ground.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each word is tried as a terrain first and taken for a deposit only if that fails.
            // "Mountain Iron" thus sets the type and then the deposit, "Clay" the deposit alone,
            // and an empty ground leaves the field as it is. A word that is neither throws.
            if (Enum.TryParse<EnumTileType>(part, out var terrain))
            {
                _game.Field(x, y).Type = terrain;
            }
            else
            {
                _game.Field(x, y).DepositType = Enum.Parse<EnumDeposit>(part);
            }
        }

        PlaceEach(placed);

        Screens.ExecuteHoldField(_game.Field(x, y).Position.xy0());
        _game.Frame();

        // The deposit's sentence is a format that takes the deposit's name; the other keys are
        // plain texts. For potatoes above clay this gives three texts: the plants, the sentence
        // naming clay, and the description of the clay spot. They are joined by single spaces, in
        // the order of the case.
        var texts = description.Split(' ').Select(key => key == "Gathering/Deposit"
            ? Trans.TranslateFormat("Strings", key, _game.Field(x, y).DepositType.Name())
            : Trans.Translate("Strings", key));
        Assert.Equal(name, TestGame.Node("Selection.Name").LastStringValue);
        Assert.Equal(string.Join(" ", texts), TestGame.Node("Selection.Description").LastStringValue);
    }

    [Fact]
    public void Every_kind_of_plant_or_animal_on_the_fields_has_a_name_and_a_description_in_every_language()
    {
        // Entities without a harvester give null, which OfType drops, and an empty kind is
        // filtered out as well. Kinds that several entities share are checked once.
        var kinds = TestGame.Content.Entities.Select(entity => entity.Component<Harvester>()?.GatherDisplayKind).OfType<string>()
            .Where(kind => kind != "").Distinct().ToList();

        var texts = TranslationManager.Instance;
        var missing = texts.AvailableLanguages.SelectMany(language =>
        {
            // The keys are looked up in the current translation, so the language has to be
            // switched before its keys are checked. Each missing key is reported together with its
            // language.
            texts.SetCurrentLanguage(language);
            return kinds.SelectMany(kind => new[] { $"Gathering/{kind}", $"Gathering/{kind}/Description" })
                .Where(key => !texts.CurrentTranslation.ContainsKey(("Strings", key))).Select(key => $"{language} {key}").ToList();
        }).ToList();

        // Without any kinds the list of missing texts would be empty too, and the test would pass
        // without checking anything.
        Assert.NotEmpty(kinds);
        Assert.Empty(missing);
    }

    /// <summary>
    /// The marks must all be successes and as many as the fields of the footprint, so one mark too
    /// many or too few fails.
    /// </summary>
    [Fact]
    public void A_monument_marks_exactly_its_ground()
    {
        var monument = _game.Place("Monument", 12, 12);

        var marks = Screens.ComputeRangeDisplay(_game.Field(12, 12), monument);

        Assert.All(marks, mark => Assert.Equal(EnumSelectionState.Success, mark.State));
        Assert.Equal(ConstructionManager.Footprint(_game.Field(12, 12)).Count(), marks.Count);
    }

    /// <summary>Places each building of a list like "Well 6 6, Forest 6 7", and gives their fields.</summary>
    private List<GridField> PlaceEach(string placed)
    {
        List<GridField> sites = [];
        foreach (var place in placed.Split(", ").Select(place => place.Split(' ')))
        {
            // Each entry is a name, x and y, separated by single spaces: "Forest 6 7" places a
            // forest at (6, 7). An empty list fails here, because its one entry has no
            // coordinates. The invariant culture keeps the parsing independent of the language
            // under test.
            var (x, y) = (int.Parse(place[1], CultureInfo.InvariantCulture), int.Parse(place[2], CultureInfo.InvariantCulture));
            _game.Place(place[0], x, y);
            sites.Add(_game.Field(x, y));
        }

        return sites;
    }
}
