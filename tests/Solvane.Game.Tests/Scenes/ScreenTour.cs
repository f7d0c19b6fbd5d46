namespace Solvane.Game.Tests.Scenes;

/// <summary>Leads a game from its first start to a grown empire, and stops at every screen on the way to let the caller look.</summary>
internal sealed partial class ScreenTour(TestGame game, Action<string> look)
{
    private static UIManager Screens => UIManager.Instance;

    /// <summary>The game must be at its first start.</summary>
    public void Run()
    {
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
        Notices();
    }

    private void Stop(string name)
    {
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
        Stop(name);
    }

    private void Tutorial()
    {
        while (TutorialManager.Instance.IsSheetOpen)
        {
            TutorialManager.Instance.Close();
            game.Frames(3);
        }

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
        IslandManager.Instance.SetIslandActive(game.AddMeadow(size: 40));
        game.Fire("Cheats.AddResources");

        // Enough warehouses to hold what a stage of the monument costs.
        Helper.ForRange(10, x => game.Place("Warehouse3", x + 1, 36));
        foreach (var (index, building) in TestGame.Content.Entities.Index())
        {
            var (x, y) = (3 + (index % 12 * 3), 2 + (index / 12 * 2));
            game.Place(building.Identifier, x, y);
            Screens.OpenFieldMenu(game.Field(x, y));
            Stop("Field" + building.Identifier);
            if (game.Field(x, y).Object?.Instance.GetComponent<Monument>() is { HasUpgrade: true } monument)
            {
                GlobalResourceManager.Instance.Transact(monument.UpgradesTo.Cost, game.Island);
                monument.StartUpgrade();
                Stop("Rising" + building.Identifier);
            }
        }

        game.Pass(minutes: 5);
        Open(EnumDialog.Population, "Townspeople");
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
        game.Tap(game.Field(1, 1));
        Stop("BuildBar");
        ConstructionManager.Instance.EndConstruction();
        ConstructionManager.Instance.BeginDestruction();
        game.Tap(game.Field(3, 4));
        Stop("DemolitionBar");
        ConstructionManager.Instance.EndDestruction();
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
            TutorialManager.Instance.CloseSheet();
        }

        game.Pass(hours: 1);
        Stop("Return");
    }
}
