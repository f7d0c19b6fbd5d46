/*
 * Drives one game through a fixed sequence of screens and calls the look callback at each stop
 * with the stop's name. Stop, StopAfter and Open are the building blocks, and the longer methods
 * use them to bring the game into the state a screen needs. These methods share the one game and
 * build on each other, so their order in Run is part of their contract. The parts on shipping and
 * warfare belong to the same tour.
 */
namespace Solvane.Game.Tests.Scenes;

/// <summary>Leads a game from its first start to a grown empire, and stops at every screen on the way to let the caller look.</summary>
internal sealed partial class ScreenTour(TestGame game, Action<string> look)
{
    private static UIManager Screens => UIManager.Instance;

    /// <summary>The game must be at its first start.</summary>
    public void Run()
    {
        // The dialogs are seen once before the cheats and once after the empire has grown.
        // Buildings adds the second island that Voyages, Routes and Menus count on, and Afterlife
        // comes last because it gives up the game and ruins its saves.
        Stop("Greeting");
        Tutorial();
        EveryDialog("Early");
        game.Fire("Cheats.AddResources");
        game.Fire("Cheats.Population");
        Battles();
        Buildings();
        Voyages();
        Routes();
        EveryDialog("Late");
        Menus();
        Notices();
        Afterlife();
    }

    private void Stop(string name)
    {
        // The frames let bindings and layout catch up with the change, or the caller would see the
        // previous screen.
        game.Frames(3);
        look(name);
    }

    private void StopAfter(string action, string name)
    {
        game.Fire(action);
        Stop(name);
    }

    private void Open(EnumDialog dialog, string name)
    {
        Screens.OpenDialog(dialog);

        // The routes introduce themselves with a sheet, which has its own stop.
        game.Frame();
        TutorialManager.Instance.CloseSheet();
        Stop(name);
    }

    private void Tutorial()
    {
        game.CloseTutorialSheets();
        Stop("Quest");
        StopAfter("Tutorial.OnSkip", "Hud");
    }

    private void EveryDialog(string age)
    {
        EnumDialog[] needingNoSubject =
        [
            EnumDialog.Population, EnumDialog.IslandStorage, EnumDialog.Construction, EnumDialog.Settings, EnumDialog.Garrison,
            EnumDialog.Islands, EnumDialog.IslandSearch, EnumDialog.Ships, EnumDialog.Routes, EnumDialog.Ascension,
        ];
        foreach (var dialog in needingNoSubject)
        {
            Open(dialog, $"{age}{dialog}");
        }

        Screens.CloseAll();
        Stop(age + "Hud");
    }

    private void Buildings()
    {
        var home = game.Island;
        // The meadow becomes the active island before anything is placed, and the home island is
        // restored at the end of the method.
        IslandManager.Instance.SetIslandActive(game.AddMeadow(size: 40));
        game.Fire("Cheats.AddResources");

        // Enough warehouses to hold what a stage of the monument costs.
        Helper.ForRange(10, x => game.Place("Warehouse3", x + 1, 36));
        foreach (var (index, building) in TestGame.Content.Entities.Index())
        {
            // Buildings stand in rows of 12, three fields apart across and two down. Index 14
            // gives x = 3 + 2 * 3 = 9 and y = 2 + 1 * 2 = 4. The warehouses in row 36 are out of
            // the way until there are 204 buildings.
            var (x, y) = (3 + (index % 12 * 3), 2 + (index / 12 * 2));
            game.Place(building.Identifier, x, y);
            Screens.OpenFieldMenu(game.Field(x, y));
            Stop("Field" + building.Identifier);
            if (game.Field(x, y).Object?.Instance.GetComponent<Monument>() is { HasUpgrade: true } monument)
            {
                // The island receives the price of the next stage just before the upgrade spends
                // it.
                GlobalResourceManager.Instance.Transact(monument.UpgradesTo.Cost, game.Island);
                monument.StartUpgrade();
                Stop("Rising" + building.Identifier);
            }
        }

        game.Pass(minutes: 5);
        Screens.OpenFieldMenu(game.Island.SceneObject.GetComponentsInChildren<Factory>().First().Field!);
        game.Frames(3);
        StopAfter("Selection.OnPause", "Paused");
        Open(EnumDialog.Population, "Townspeople");
        // Both calls need the meadow with its buildings, so they must run before the home island
        // becomes active again.
        Shipyard();
        Modes();
        IslandManager.Instance.SetIslandActive(home);
    }

    private void Modes()
    {
        Screens.OpenDialog(EnumDialog.Construction);
        foreach (var building in TestGame.Content.Entities)
        {
            ConstructionManager.Instance.SelectBuilding(building);
            Stop("Offer" + building.Identifier);
        }

        ConstructionManager.Instance.BeginConstruction(TestGame.Content.Entity("Sawmill"));
        // This field lies outside the grid of placed buildings, which begins at (3, 2).
        game.Tap(game.Field(1, 1));
        Stop("BuildBar");
        ConstructionManager.Instance.EndConstruction();
        ConstructionManager.Instance.BeginDestruction();
        // The building with index 12 stands here, first in the second row, so there is something
        // to mark for demolition.
        game.Tap(game.Field(3, 4));
        Stop("DemolitionBar");
        ConstructionManager.Instance.EndDestruction();
    }

    private void Menus()
    {
        IslandManager.Instance.Islands[0].Name = TestGame.Content.Settings.DebugIslandName;
        game.Fire("UI.OnToggleShowMoreButtonsOnMainScreen");
        Screens.IsCornerMenuCollapsed = false;
        Stop("Menus");
        game.Fire("Settings.OnToggleShowBalanceHistoryRates");
        Open(EnumDialog.IslandStorage, "StorageRates");
        game.Fire("Population.OnToggleShowConsumptionRate");
        // Island 1 is the built-up meadow, whose people have consumption rates to show.
        IslandManager.Instance.SetIslandActive(IslandManager.Instance.Islands[1]);
        Open(EnumDialog.Population, "ConsumptionRates");
        Screens.CloseAll();
    }

    private void Notices()
    {
        Screens.ShowClosePrompt();
        Stop("QuitPrompt");
        Screens.ClosePrompt();
        foreach (var sheet in Screens.Sheets.ChildObjects)
        {
            TutorialManager.Instance.ShowSheet(sheet.Name, playSound: false);
            Stop(sheet.Name);
            // Each sheet is closed before the next is shown, so a stop sees only the one it is
            // named after.
            TutorialManager.Instance.CloseSheet();
        }

        game.App.SetPaused(true);
        // The clock moves on by 30 hours while the app is paused, as if the player had been away.
        // The first stop catches the loading screen, and CatchUp then works through the missed
        // time.
        game.Host.Clock.Advance(TimeSpan.FromHours(30));
        game.App.SetPaused(false);
        Stop("Loading");
        game.CatchUp();
        Stop("Return");
    }

    /// <summary>The next game, with a perk, and then a start from a save that is ruined.</summary>
    private void Afterlife()
    {
        Screens.OpenDialog(EnumDialog.Ascension);
        game.Fire("Ascension.OnAscend");
        Open(EnumDialog.Ascension, "OwnedPerk");
        // A lone brace is unfinished JSON, so every save file fails to parse at the next start.
        Directory.GetFiles(game.Host.DataFolder, "SaveData*").ForEach(save => File.WriteAllText(save, "{"));
        // A normal restart would save first and replace the ruined files, and the error screen
        // would not appear.
        game.RestartWithoutSaving();
        // The failed load is expected here and is checked before the error is shown and closed.
        game.AssertProblems(Saves.FailedLoad("JsonReaderException"));
        Stop("Error");
        ErrorManager.Instance.CloseError();
        Stop("Recovery");
    }
}
