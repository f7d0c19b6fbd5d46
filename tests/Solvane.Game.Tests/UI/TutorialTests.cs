/*
 * Walks the tutorial from the first sheet to its end and disturbs it on the way. Steps are either
 * sheets, which are closed, or quests, which wait for a deed; Deeds supplies one action for each
 * quest. A sheet opens only after a short pause, so the tests watch the game for some seconds
 * before they expect one, and BeginThePauseBeforeASheet stops right inside that pause. The
 * tutorial is reached through a static instance and belongs to the game created last.
 */
using static Solvane.Game.UI.EnumTutorialStep;

namespace Solvane.Game.Tests.UI;

/// <summary>The way through the tutorial, with its interruptions and side sheets.</summary>
public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void Each_quest_waits_for_its_deed_and_leads_to_the_next_sheet_until_the_end()
    {
        using var game = TestGame.FirstStart();
        // Fetched once, before the loop, because the deeds share one town and one camp that this
        // call sets up.
        var deeds = Deeds(game);
        // The values of the enum are the order of the tutorial; the first, None, is no step and is
        // skipped.
        foreach (var step in Enum.GetValues<EnumTutorialStep>().Skip(1))
        {
            game.Watch(seconds: 3);
            Assert.Equal(step, Tutorial.CurrentStep);
            // A sheet is known by the name of its step, and during a quest no sheet may be open.
            Assert.Equal(step.IsSheet() ? $"{step}" : null, Tutorial.OpenSheetIdentifier);
            if (step.IsSheet())
            {
                game.Fire("Tutorial.OnCloseStep");
            }
            else
            {
                Assert.Contains(step.Text(), ShownTexts.In(UIManager.Instance.Canvas));
                // A quest without an entry in Deeds throws here, so a new quest needs a deed as
                // well.
                deeds[step]();
            }
        }

        Assert.True(Tutorial.IsTutorialFinished);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_player_can_go_back_to_a_quests_sheet_and_resumes_there_after_a_restart()
    {
        using var game = TestGame.FirstStart();
        Tutorial.StartQuest(QuestBuildShipyard);

        game.Fire("Tutorial.OnShowFormerSheet");
        game.Fire("Tutorial.OnShowFormerSheet");
        game.Fire("Tutorial.OnShowFormerSheet");
        // Nothing is saved on the way out, so the sheet can come back only if going back to it had
        // been stored already.
        game.RestartWithoutSaving();

        Assert.Equal("Colonists", Tutorial.OpenSheetIdentifier);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData("skip", None)]
    [InlineData("reset", Greeting)]
    [InlineData("import", QuestBuildWell)]
    public void The_sheet_about_to_open_does_not_survive_an_interruption(string interruption, EnumTutorialStep expected)
    {
        using var game = TestGame.FirstStart();
        // The save to import is made before the pause begins and differs from the first start in
        // its step alone.
        var other = Saves.Edited(game.Snapshot(), json => json["TutorialManager"]!["CurrentStep"] = (int)QuestBuildWell);
        BeginThePauseBeforeASheet();

        Action interrupt = interruption switch
        {
            "skip" => () => game.Fire("Tutorial.OnSkip"),
            "reset" => () => game.Fire("Game.Reset"),
            _ => () => game.Import(other),
        };
        interrupt();
        // Longer than the pause, so a sheet still waiting from before the interruption would have
        // opened by now.
        game.Watch(seconds: 3);

        Assert.Equal(expected, Tutorial.CurrentStep);
        Assert.NotEqual("Building", Tutorial.OpenSheetIdentifier);
    }

    [Fact]
    public void The_back_key_advances_only_from_the_steps_own_sheet()
    {
        using var game = TestGame.FirstStart();
        BeginThePauseBeforeASheet();
        game.Fire("Dialogs.OpenSettingsDialog");
        game.Fire("Dialogs.OnOpenHelpDialog");
        Assert.Equal("SettingsHelp", Tutorial.OpenSheetIdentifier);

        game.Press(Key.Escape);
        // The back key closed only the help sheet. The step stays at Building, whose own sheet is
        // still waiting to open.
        Assert.Equal((Building, null), (Tutorial.CurrentStep, Tutorial.OpenSheetIdentifier));

        // Now the step's own sheet is up, over the settings, and the same key closes it and moves
        // on to the quest.
        game.Watch(seconds: 2);
        game.Press(Key.Escape);
        Assert.Equal(QuestBuildLumberjack, Tutorial.CurrentStep);
    }

    [Fact]
    public void Routes_are_introduced_once()
    {
        using var game = TestGame.New();
        game.Fire("Dialogs.OpenRoutesDialog");
        Assert.Equal(TutorialManager.RoutesIntro, Tutorial.OpenSheetIdentifier);

        game.Press(Key.Escape);
        // The introduction has to be remembered in the save, not just in the running game.
        game.Restart();
        game.Fire("Dialogs.OpenRoutesDialog");

        Assert.False(Tutorial.IsSheetOpen);
    }

    [Fact]
    public void Every_step_and_dialog_has_a_sheet_with_all_its_texts_and_pictures_which_is_built_only_when_shown()
    {
        using var game = TestGame.New();
        // Gathers the three kinds of sheet: one for each step that is a sheet, one named after
        // each dialog except the first value with "Help" added, and the introduction to routes.
        var names = Enum.GetValues<EnumTutorialStep>().Where(step => step.IsSheet()).Select(step => $"{step}")
            .Concat(Enum.GetValues<EnumDialog>().Skip(1).Select(dialog => $"{dialog}Help"))
            .Append(TutorialManager.RoutesIntro);
        // A sheet that has not been built has no children. At the start just one has any, although
        // all of them are present.
        Assert.Single(UIManager.Instance.Sheets.ChildObjects, sheet => sheet.ChildObjects.Count > 0);

        foreach (var name in names)
        {
            Assert.True(Tutorial.ShowSheet(name, playSound: false), name);
            game.Frame();
            game.Picture().Dispose();

            var shown = ShownTexts.In(UIManager.Instance.Sheets);
            // The slash ends the name, so the texts of a sheet whose name merely begins with the
            // same letters are not counted.
            var written = TranslationManager.Instance.CurrentTranslation
                .Where(text => text.Key.Table == "Tutorial" && text.Key.Key.StartsWith(name + "/", StringComparison.Ordinal));
            Assert.All(written, text => Assert.Contains(text.Value, shown));
            Assert.DoesNotContain(shown, text => text.Contains(" translation {", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Needs a game fresh from FirstStart: two sheets are closed and the first quest is finished,
    /// which makes Building the current step with its sheet not yet open.
    /// </summary>
    private static void BeginThePauseBeforeASheet()
    {
        Tutorial.CloseStep();
        Tutorial.CloseStep();
        Tutorial.FinishQuest();
    }

    /// <summary>What meets each quest. Rules that are tested elsewhere are cut short.</summary>
    private static Dictionary<EnumTutorialStep, Action> Deeds(TestGame game)
    {
        var (town, camp) = (game.AddMeadow(), game.Island.WeakestCamp());
        // Keeps the town undiscovered until the deed for QuestDiscoverIsland sets this to 0. The
        // quests before it can build there all the same.
        town.DiscoveredAt = int.MaxValue;
        return new()
        {
            [QuestCollectWood] = () => game.Island.Storage.Transact(EnumResource.Wood, 5),
            [QuestBuildLumberjack] = () => Build("Lumberjack", 1),
            [QuestBuildForester] = () => Build("Forester", 2),
            [QuestBuildHouse] = () => Build("WendrelHouse", 3),
            [QuestOpenPopulation] = () => game.Fire("Dialogs.OpenPopulationDialog"),
            [QuestBuildWell] = () => game.Place("Well", 5, 6, town),
            [QuestHaveWendriels] = () => game.Pass(minutes: 2),
            [QuestBuildFisher] = () => Build("Fisherman", 8),
            [QuestHaveMoreWendriels] = () =>
            {
                // Houses at x = 4, 5, 6 and 7. The other buildings of row 5 use 1 to 3 and 8 to
                // 12, so no two deeds want the same field.
                Enumerable.Range(4, 4).ForEach(x => Build("WendrelHouse", x));
                game.Pass(minutes: 2);
            },
            [QuestBuildSawmill] = () => Build("Sawmill", 9),
            [QuestBuildPotatoFarm] = () => Build("PotatoFarm", 10),
            [QuestHaveMilitia] = () => game.Island.Units.Transact(EnumUnit.Militia, 5),
            [QuestSelectCamp] = () => game.Prepare(camp, EnumUnit.Militia, 30),
            [QuestAttackCamp] = () => game.Fire("Battle.OnStartBattle"),
            [QuestOpenBattleResult] = () =>
            {
                // The battle begun by the deed before must be over before its camp is tapped, or
                // there would be no result to open.
                game.Pass(hours: 1);
                game.Tap(camp.Field!);
            },
            [QuestConquerSector] = () => game.Fire("Battle.Result.OnResolve"),
            [QuestHaveColonists] = () => Build("ColonistHouse", 11),
            [QuestBuildShipyard] = () => Build("ShipyardSmall", 12),
            [QuestLoadShip] = () => game.Island.Launch().LoadResource(EnumResource.Wood, 1),
            [QuestOpenIslandSearch] = () => game.Fire("Dialogs.OpenIslandSearchDialog"),
            [QuestDiscoverIsland] = () => town.DiscoveredAt = 0,
            [QuestSellConqueredIsland] = () => IslandManager.Instance.SellIsland(town),
        };

        // Builds in row 5 of the town, so the deeds need a town that still belongs to the player;
        // selling it is therefore the last of them.
        void Build(string identifier, int x) => game.Place(identifier, x, 5, town);
    }
}
