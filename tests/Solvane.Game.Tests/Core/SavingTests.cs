/*
 * Takes whole games through restarts, imports, exports and resets, and checks the save file, its
 * backups and the running game afterwards. A test usually takes a snapshot or the bytes of the
 * file, may damage them through Unusable or Saves.Edited, and hands them over by Import or by
 * writing them to SavePath. RestartWithoutSaving leaves the file as it was last written, and so
 * shows what was already on disk; Restart does not. Problems that a test provokes are claimed with
 * AssertProblems.
 */
using Solvane.Game.Tests.Endurance;
using Solvane.Game.Tests.Scenes;

namespace Solvane.Game.Tests.Core;

/// <summary>Saving, loading and importing never cost the player a game.</summary>
public sealed class SavingTests
{
    /// <summary>
    /// These are names that Unusable turns into bytes.
    /// </summary>
    public static TheoryData<string> UnusableFiles => ["garbage", "empty", "other version", "half valid"];

    [Fact]
    public void Writing_reading_and_writing_again_gives_the_same_save()
    {
        using var game = TestGame.OnMeadow();
        // A second island that is not the active one, so that the save has more than the island in
        // view.
        var found = IslandManager.Instance.GenerateIsland(new MapGeneratorSettings(), setActive: false);
        string[] village = ["Sawmill", "Forest", "Lumberjack", "Forester", "Warehouse", "PotatoFarm", "WendrelHouse", "Tavern", "Weaver"];
        // The nine buildings fill a square of three by three from (3, 3); the warehouse, with
        // index 4, lands in the middle at (4, 4).
        village.ForEach((building, i) => game.Place(building, 3 + (i % 3), 3 + (i / 3)));

        // As a player would have searched for that island and reached the unlocks of what stands, which a load makes sure of.
        StatisticsManager.Instance.Max(EnumStatistic.IslandsMaxSize, found.MapSettings.MapSize.X);
        PopulationManager.Instance.Cheat();
        game.Watch(minutes: 10);
        var before = game.Snapshot();

        game.Restart();

        Assert.Equal(Saves.Timeless(before), Saves.Timeless(game.Snapshot()));
    }

    [Fact]
    public void The_late_game_is_written_again_as_it_was_read_and_its_save_leaves_next_to_no_garbage()
    {
        using var game = TestGame.FromSave(LateGame.Save);
        var before = game.Snapshot();

        // The count is taken closely around the writing and for this thread alone, so neither the
        // load before it nor the restart after it adds to the number.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        GameManager.Instance.ToUtf8Json();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        game.Restart();

        // The first comparison shows that loading loses nothing of the stored file, the second
        // that another round of saving and loading does not either.
        Assert.Equal(Saves.Timeless(LateGame.Save), Saves.Timeless(before));
        Assert.Equal(Saves.Timeless(before), Saves.Timeless(game.Snapshot()));
        Assert.InRange(allocated, 0, 64 * 1024);
    }

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void A_refused_import_leaves_game_and_save_as_they_were(string kind)
    {
        using var game = TestGame.New();
        // The wood sets this game apart from a fresh one, so a silent reset would show. The player
        // action then gets it into the file that is read below.
        game.Island.Storage.Transact(EnumResource.Wood, 17);
        GameManager.OnPlayerAction();
        var saved = File.ReadAllBytes(game.SavePath);

        game.Import(Unusable(kind, saved));

        game.AssertProblems(Saves.FailedImport);
        Assert.True(UIManager.Instance.ErrorDialog.IsActive);
        // The file has to match byte for byte, while the running game is compared through a new
        // snapshot.
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
        Assert.Equal(Saves.Timeless(saved), Saves.Timeless(game.Snapshot()));
        Assert.False(GameTimeManager.IsOffline);
    }

    /// <summary>
    /// The hour passes after the export. Replayed, it is 3600 * 5 = 18000 ticks; with the time
    /// preserved, the clock stays at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3600 * 5)]
    [InlineData(true, 0)]
    public void An_import_replaces_the_game_and_replays_its_time_unless_told_not_to(bool preservesTime, int tick)
    {
        using var game = TestGame.New();
        game.Island.Name = "Exported";
        var exported = game.Snapshot();
        // The reset takes the name away, so that "Exported" can only come back through the import.
        game.Fire("Game.Reset");
        game.Pass(hours: 1);
        GameManager.Instance.PreserveTimeOnImportSavegame = preservesTime;

        game.Import(exported);
        // Without a save on the way out, the name has to come from what the import itself wrote.
        game.RestartWithoutSaving();

        Assert.Equal(("Exported", tick), (Assert.Single(IslandManager.Instance.Islands).Name, GameTimeManager.CurrentTick));
    }

    [Fact]
    public void An_import_leaves_no_dialog_of_the_old_game_open()
    {
        using var game = TestGame.New();
        // This snapshot is older than the route and the ship, so the imported game has nothing
        // that the open dialogs could show.
        var withoutRoutes = game.Snapshot();
        game.Fire("Routes.OnAddRoute");
        ShipManager.Instance.OpenShipDialog(game.Island.Launch());

        game.Import(withoutRoutes);

        Assert.False(UIManager.Instance.IsDialogOpen);
    }

    [Fact]
    public void The_save_is_kept_when_the_running_game_cannot_be_restored_after_a_refused_import()
    {
        using var game = TestGame.New();
        GameManager.OnPlayerAction();
        var saved = File.ReadAllBytes(game.SavePath);
        // This number is out of the range that a load accepts. The refused import makes the game
        // fall back on its own state, and that now fails as well.
        game.Island.Units[0].Busy = 1000;

        game.Import(Unusable("half valid", saved));
        Assert.False(GameManager.IsSaveFileValid);
        // Two problems are expected in this order: the refused import, then the failed return to
        // the running game.
        game.AssertProblems([Saves.FailedImport, .. Saves.FailedLoad("InvalidDataException: A number of units is out of range.")]);
        game.Fire("Game.Reset");
        game.Restart();

        // The reset and the restart may replace the file, but the bytes from before the import
        // have to survive in a backup.
        Assert.Contains(saved, game.Backups().Select(File.ReadAllBytes));
    }

    [Fact]
    public void An_export_before_the_first_save_hands_over_the_running_game()
    {
        // On a first start there is no file to hand over, so the export has to write the running
        // game.
        using var game = TestGame.FirstStart();
        Assert.False(File.Exists(game.SavePath));

        game.Fire("Game.OnShareSavegame");

        var (path, _, _) = Assert.Single(game.Host.Services.Shared);
        Assert.Equal(Saves.Timeless(game.Snapshot()), Saves.Timeless(File.ReadAllBytes(path)));
    }

    [Theory]
    [InlineData("SaveData.dat")]
    [InlineData("SaveData.tmp")]
    public void The_games_own_files_can_be_imported(string name)
    {
        using var game = TestGame.New();
        // The assignment also yields the path to write to, so the picked file is one that the game
        // itself uses for saving.
        File.WriteAllBytes(game.Host.Services.FileToPick = Path.Combine(game.Host.DataFolder, name), game.Snapshot());
        game.Island.Name = "Renamed since";

        game.Fire("Game.OnImportSavegame");

        // The snapshot is older than the renaming, so the starting name shows that its content was
        // read before anything overwrote the file.
        Assert.Equal(IslandManager.Instance.StartingIslandName(), game.Island.Name);
    }

    /// <summary>
    /// A save of another version lets a new game start at once. The other two kinds leave no game
    /// at all until the player resets.
    /// </summary>
    [Theory]
    [InlineData("garbage", false)]
    [InlineData("half valid", false)]
    [InlineData("other version", true)]
    public void A_save_that_cannot_be_read_is_kept_before_a_new_game_replaces_it(string kind, bool startsAnew)
    {
        using var game = TestGame.New();
        var unusable = Unusable(kind, game.Snapshot());
        // Taken while there still is an island, since the field is gone after a load that fails.
        var land = game.ScreenPoint(game.Field(10, 10));
        File.WriteAllBytes(game.SavePath, unusable);

        game.RestartWithoutSaving(away: TimeSpan.FromHours(1));
        // The hour away is not replayed, for there is no old game that it could belong to.
        Assert.Equal(0, GameTimeManager.CurrentTick);
        game.App.SetFocused(false);

        // A game that could not be read has no island to tap, so the map answers neither a tap nor a hold.
        TapAndHold(game, land);
        Assert.Equal(startsAnew, GameManager.IsSaveFileValid);
        game.AssertProblems(startsAnew ? [] : FailedLoad(kind));
        Assert.Equal(startsAnew, UIManager.Instance.IsSelectionOpen);

        game.Fire("Game.Reset");
        game.Watch(seconds: 1);
        game.Restart();

        Assert.True(GameManager.IsSaveFileValid);
        // Checked only after losing focus, taps, a reset and a restart, so none of these may have
        // destroyed the unreadable file.
        Assert.Contains(unusable, game.Backups().Select(File.ReadAllBytes));
    }

    /// <summary>
    /// Without a game nothing works on while the player is away and there is none to keep playing, so the quit prompt speaks of the
    /// file instead.
    /// </summary>
    [Theory]
    [InlineData("garbage", "ConfirmationDialog/Content/CloseWithoutGame", "Prompt/CancelWithoutGame")]
    [InlineData("half valid", "ConfirmationDialog/Content/CloseWithoutGame", "Prompt/CancelWithoutGame")]
    [InlineData(null, "ConfirmationDialog/Content/Close", "Prompt/Cancel")]
    public void The_quit_prompt_over_a_save_that_could_not_be_loaded_says_that_the_file_stays_as_it_is(
        string? kind, string content, string cancel)
    {
        using var game = TestGame.New();
        // Without a kind the game runs normally, which shows that the usual wording is still used
        // there.
        if (kind != null)
        {
            File.WriteAllBytes(game.SavePath, Unusable(kind, game.Snapshot()));
            game.RestartWithoutSaving();
            game.AssertProblems(FailedLoad(kind));
            // The error is closed first, so that Escape is left to the quit prompt.
            ErrorManager.Instance.CloseError();
        }

        game.Press(Key.Escape);

        Assert.True(UIManager.Instance.IsPromptOpen);
        Assert.Equal(Trans.Translate("Strings", content), TestGame.Node("Prompt.Content").LastStringValue);
        Assert.Equal(Trans.Translate("Strings", cancel), TestGame.Node("Prompt.Cancel").LastStringValue);
    }

    [Theory]
    [InlineData("usable", "")]
    [InlineData("garbage", "Error/ImportRefusedWithoutGame")]
    [InlineData("disk full", "Error/ImportUnsaved")]
    public void A_game_that_could_not_be_loaded_gives_way_to_an_import_from_its_screen_or_says_why_not(string import, string reason)
    {
        // The test keeps hold of the file store so that it can make the disk fail in the middle of
        // the import.
        var disk = new FailingFileStore();
        using var game = TestGame.Start(new HeadlessHost { Files = disk });
        game.Fire("Tutorial.OnSkip");
        game.Island.Name = "Imported";
        var exported = game.Snapshot();
        var damaged = Unusable("half valid", exported);
        File.WriteAllBytes(game.SavePath, damaged);
        game.RestartWithoutSaving();
        game.AssertProblems(FailedLoad("half valid"));
        ErrorManager.Instance.CloseError();

        // Only the garbage case gets an unusable file to pick; for the full disk the file is good,
        // and it is the saving that fails.
        File.WriteAllBytes(
            game.Host.Services.FileToPick = Path.Combine(game.Host.DataFolder, "picked"),
            import == "garbage" ? Unusable(import, exported) : exported);
        if (import == "disk full")
        {
            // Once the picked file has been read, the disk takes nothing more.
            disk.FailAfter(1, isLasting: true);
        }

        game.ClickOn("Game.OnImportSavegame");
        // The disk works again from here on, so the restart at the end can save the game that
        // could not be stored before.
        disk.Mend();
        game.CatchUp();
        Assert.Equal([game.Host.DataFolder], game.Host.Services.PickedFrom);

        // A full disk does not stop the imported game from running. It is reported as a failed
        // import all the same, because it is not saved yet.
        var isRunning = import != "garbage";
        Assert.Equal(isRunning, GameManager.IsSaveFileValid);
        // Only the first line is compared, so further lines of the message are left open.
        Assert.Equal(reason.Length > 0 ? Trans.Translate("Strings", reason) : "", ErrorManager.Instance.ErrorMessage.Split('\n')[0]);
        game.AssertProblems(reason.Length > 0 ? [Saves.FailedImport] : []);
        // A refused import leaves the damaged file in its place and a successful one moves it to a
        // backup, so both places are searched.
        Assert.Contains(damaged, game.Backups().Append(game.SavePath).Select(File.ReadAllBytes));
        if (isRunning)
        {
            Assert.Equal("Imported", game.Island.Name);
            game.Restart();
            Assert.Equal("Imported", game.Island.Name);
        }
    }

    [Fact]
    public void A_left_over_temporary_file_stands_in_for_a_missing_save_and_a_long_absence_makes_a_backup()
    {
        using var game = TestGame.New();
        game.Island.Name = "Rescued";
        // Five hours away are too short for a backup and the six below are enough, which puts the
        // limit between the two.
        game.Restart(away: TimeSpan.FromHours(5));
        Assert.Empty(game.Backups());

        game.App.Quit();
        // This is the state after a save whose temporary file was written but never took the place
        // of the real one.
        File.Move(game.SavePath, Path.ChangeExtension(game.SavePath, ".tmp"));
        // Saving on the way out would write the missing file again, and the temporary one would
        // not be needed.
        game.RestartWithoutSaving(away: TimeSpan.FromHours(6));

        Assert.Equal("Rescued", game.Island.Name);
        Assert.Equal("SaveData_26_03_02_20_00_00.bak", Path.GetFileName(Assert.Single(game.Backups())));
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("import")]
    [InlineData("import without coins")]
    public void Nothing_of_the_old_game_pays_into_a_new_one(string start)
    {
        using var game = TestGame.OnMeadow();

        // An empty game played for longer elsewhere, whose catch-up passes the ticks the old game has queued its events for.
        var empty = Saves.Edited(game.Snapshot(), json =>
        {
            // The old game gets only to tick 3000 in its ten minutes, so its queued events lie far
            // behind this tick.
            json.At("GameTimeManager")["current_tick"] = 100_000;
            if (start == "import without coins")
            {
                // A load that only overwrites the goods it finds in the file would keep the old
                // coins when their entry is missing.
                var goods = json.At("ResourceManager/GlobalResources/Resources").AsArray();
                goods.RemoveAll(good => (int)good!["key"]! == (int)EnumResource.Coin);
            }
        });
        Helper.ForRange(10, i => game.Place("ColonistHouse", 2 + i, 3));
        game.Island.CheatResources();
        game.Pass(minutes: 10);

        if (start == "reset")
        {
            game.Fire("Game.Reset");
        }
        else
        {
            game.Import(empty);
        }

        // Gives any event left over from the old game time to run and pay before the coins are
        // counted.
        game.Pass(hours: 1);

        Assert.Equal(0, GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin));
        Assert.Equal(0, PopulationManager.Instance.MaxPopulation(EnumPopulationTier.Colonist));
    }

    [Theory]
    [InlineData("first game")]
    [InlineData("ascended game")]
    public void A_reset_leaves_the_whole_new_game_in_the_save_at_once(string kind)
    {
        using var game = TestGame.FirstStart();
        if (kind == "ascended game")
        {
            // The perk is put into the file and imported, which gives an ascended game without
            // playing up to one.
            game.Import(
                Saves.Edited(game.Snapshot(), json => json.At("AscensionManager")["OwnedPerks"] = (int)EnumAscensionPerk.FasterShips));
        }

        game.Island.Name = "Old";
        StatisticsManager.Instance.Inc(EnumStatistic.Attacks);
        // Gets the old game into the file, from which the backup checked at the end is made.
        GameManager.OnPlayerAction();

        game.Fire("Game.Reset");
        // Without another save, the new game read here is only what the reset itself wrote.
        game.RestartWithoutSaving();

        Assert.Equal(IslandManager.Instance.StartingIslandName(), game.Island.Name);
        Assert.Equal(0, StatisticsManager.Instance.Value(EnumStatistic.Attacks));
        Assert.Contains("Old", File.ReadAllText(Assert.Single(game.Backups())));
    }

    /// <summary>
    /// An island found by a search is in the file, though, and so is its size, whether the file leaves the statistics out or they lag
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData("AscensionManager", 0)]
    [InlineData("AscensionManager", 24)]
    [InlineData("StatisticsManager", 0)]
    [InlineData("StatisticsManager", 24)]
    [InlineData("TutorialManager", 0)]
    public void A_file_that_leaves_a_manager_out_takes_nothing_of_it_from_the_running_game(string member, int found)
    {
        using var game = TestGame.New();
        if (found > 0)
        {
            game.AddMeadow(found);
        }

        // Taken before the running game gets its perk, its larger size and its quest, so that
        // whatever of these survives the import below was not in the file.
        var without = Saves.Edited(game.Snapshot(), json => json.Remove(member));
        game.Import(Saves.Edited(game.Snapshot(), json => json.At("AscensionManager")["OwnedPerks"] = (int)EnumAscensionPerk.ExtraIslands));
        StatisticsManager.Instance.Max(EnumStatistic.IslandsMaxSize, 30);
        TutorialManager.Instance.StartQuest(EnumTutorialStep.QuestBuildShipyard);

        game.Import(without);

        Assert.True(AscensionManager.Instance.IsFirstGame);
        // The running game claimed a size of 30. After the import it is the 24 of the island in
        // the file, or no entry at all when there is none.
        Assert.Equal(found > 0 ? [(EnumStatistic.IslandsMaxSize, found)] : [], StatisticsManager.Instance.Statistics.Select(Pair));
        Assert.True(TutorialManager.Instance.IsTutorialFinished);
        // Of the sizes used here, 24 reaches the limit of 20 and makes the starting island
        // sellable; 0 does not.
        Assert.Equal(found >= 20, IslandManager.Instance.Islands.Single(island => island.IsStartingIsland).IsSellable);

        static (EnumStatistic, int) Pair(KeyValuePair<EnumStatistic, int> entry) => (entry.Key, entry.Value);
    }

    private static void TapAndHold(TestGame game, Vector2 point)
    {
        game.Click(point);
        // The click above was the tap. This touch stays down for 45 frames before it ends, which
        // makes it a hold.
        game.App.Input.SetTouch(new Touch(1, point, TouchPhase.Began));
        game.Frames(45);
        game.App.Input.SetTouch(new Touch(1, point, TouchPhase.Ended));
        game.Settle();
    }

    /// <summary>What the game logs of a start on an unusable save of a kind that it cannot load.</summary>
    private static string[] FailedLoad(string kind) =>
        Saves.FailedLoad(kind == "garbage" ? "JsonReaderException" : "InvalidDataException: \"Resources\" is missing.");

    /// <summary>
    /// Garbage and an empty file are not JSON at all, whereas the edited kinds are still well
    /// formed. The half valid one fails only when its missing part is needed, and it also stands
    /// for any name not listed above it.
    /// </summary>
    private static byte[] Unusable(string kind, byte[] save) => kind switch
    {
        "garbage" => [1, 2, 3],
        "empty" => [],
        "other version" => Saves.Edited(save, json => json["SaveFileVersion"] = 18),
        _ => Saves.Edited(save, json => json.Remove("ResourceManager")),
    };
}
