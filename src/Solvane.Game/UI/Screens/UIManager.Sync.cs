/*
 * Pushes game state into the binding tree, from which the screen is drawn. OnFrame does nothing
 * without a running game; otherwise it refreshes the field panel, then the open dialog, then the
 * main screen. SyncOpenDialog picks the one source that belongs to the open dialog, while SyncHud
 * runs whether or not a dialog is open. Texts that are written only on demand, such as those of
 * the prompt and the sell dialog, are renewed by Retranslate instead.
 */
using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Game.UI;

// Once a frame, the state of whatever is on screen is pushed into the binding tree. What is not on screen costs nothing.
public sealed partial class UIManager
{
    private const int MaterialSlots = 3;

    /// <summary>
    /// The order is the ranking: UpdateMaterialDisplay walks it from the front and stops when the
    /// slots are full.
    /// </summary>
    private static readonly EnumResource[] MaterialsBestFirst = [Marble, Tool, Brick, Stone, Plank, Wood];

    /// <summary>The goods of the material bar: what the building being placed costs, or else the best materials in stock.</summary>
    public void UpdateMaterialDisplay()
    {
        var cost = Construction.SelectedBuildingToBuild?.Cost;
        // Global goods are left out because the amounts shown below come from the active island's
        // storage. With no building selected the cost is null, and so is this.
        var needed = cost?.Select(item => item.Resource).Where(good => !good.IsGlobal());
        var candidates = needed?.OrderDescending().ToArray() ?? MaterialsBestFirst;
        var free = TutorialManager.Instance.UIMaterialCount ?? MaterialSlots;
        // A stack lists the last item pushed first, so the bar runs opposite to the order of the
        // candidates and the best material comes last.
        var shown = new Stack<ResourceStorageItem>();
        for (var i = 0; i < candidates.Length && free > 0; i++)
        {
            var item = ActiveIsland.Storage[candidates[i]];
            // Costs are shown even when the stock is empty. Otherwise an empty good is skipped
            // until the candidates left are just enough to fill the free slots. With three slots
            // and only Brick in stock, Marble and Tool are skipped, Brick is taken, Stone is
            // skipped (3 left for 2 slots), and Plank and Wood fill up. The bar then reads Wood,
            // Plank, Brick.
            if (cost != null || !item.IsEmpty || candidates.Length - i <= free)
            {
                shown.Push(item);
                free--;
            }
        }

        LiveBindingManager.T("Island", "Current").UpdateList(
            shown,
            (entry, item) => entry.UpdateObject(item).UpdateEvent(() => OpenDialog(EnumDialog.IslandStorage), "OnClick"),
            "Material");
    }

    protected override void OnFrame()
    {
        // Everything below reads the active island and the managers of a game, so it waits until
        // there is a valid one and the offline time is over.
        if (GameTimeManager.IsOffline || !GameManager.IsSaveFileValid)
        {
            return;
        }

        // UpdateSelection clears the overlay and rewrites the panel, which would wipe out the
        // marks and values of a building being placed.
        if (IsSelectionOpen && !IsBuildOpen)
        {
            UpdateSelection();
        }

        // A dialog leaves the main screen's bar and plaques in view beside it on a wide window, so they are kept current under it too.
        var root = LiveBindingManager.T();
        if (IsDialogOpen)
        {
            SyncOpenDialog(root);
        }

        SyncHud(root);
    }

    private static void SyncIslands(LiveBindingEventTreeNode root, bool withList)
    {
        IslandManager.Instance.SyncToUI(withList);
        root.UpdateObject(GlobalResourceManager.Instance, "GlobalStorage");
    }

    /// <summary>Rewrites the texts that are not pushed every frame.</summary>
    private void Retranslate()
    {
        ShowVersion();
        // Showing the prompt again rewrites its texts and sets the same quit action, so it stays
        // open in the new language.
        if (IsPromptOpen)
        {
            ShowClosePrompt();
        }

        if (GameManager.IsSaveFileValid)
        {
            SyncSelledIsland();
        }
    }

    /// <summary>
    /// Called when the sell dialog opens and on a change of language, not every frame. An island
    /// that is null or already destroyed is passed over, and the old values stay.
    /// </summary>
    private void SyncSelledIsland()
    {
        if (SelledIsland is { IsDestroyed: false } island)
        {
            island.UpdateLiveBindingsWithSellValues(LiveBindingManager.T("Islands", "SelledIsland"));
        }
    }

    private void SyncOpenDialog(LiveBindingEventTreeNode root)
    {
        // Dialogs without a case, such as Settings and IslandSell, get nothing here each frame.
        // Related dialogs share a case because one manager feeds both.
        switch (OpenDialogIdentifier)
        {
            case EnumDialog.Construction:
                Construction.UpdateConstructionDialog();
                break;
            case EnumDialog.BattlePreparation or EnumDialog.BattleResult:
                BattleManager.Instance.SyncToUI();
                break;
            case EnumDialog.Shipyard:
                root.UpdateObject(ShipyardManager.Instance, "Shipyard");
                break;
            case EnumDialog.Garrison:
                root.UpdateObject(GarrisonManager.Instance, "Garrison");
                break;
            case EnumDialog.IslandStorage:
                IslandManager.Instance.SyncIslandStorageToUI(root.T("IslandStorage"));
                break;
            case EnumDialog.Population:
                ActiveIsland.SyncPopulationToUI(root.T("Islands", "Current"));
                break;
            case EnumDialog.IslandSearch:
                root.T("Islands").UpdateObject(IslandSearchManager.Instance, "Discovery");
                break;
            case EnumDialog.Ship:
                root.UpdateObject(ShipManager.Instance, "Ship");
                break;
            case EnumDialog.Routes or EnumDialog.Route:
                root.UpdateObject(RouteManager.Instance, "Routes");
                break;
            case EnumDialog.Ships:
                IslandManager.Instance.SyncShipsToUI();
                break;
            case EnumDialog.Ascension:
                root.UpdateObject(AscensionManager.Instance, "Ascension");
                break;
        }
    }

    /// <summary>The main screen, with the list of islands only while their dialog shows it.</summary>
    private void SyncHud(LiveBindingEventTreeNode root)
    {
        SyncIslands(root, withList: IsDialogOpen && OpenDialogIdentifier == EnumDialog.Islands);
        root.UpdateObject(TutorialManager.Instance, "Tutorial");
        UpdateMaterialDisplay();

        // The node carries the number and also a flag, which is false at zero. Only idle ships at
        // the active island count.
        var idleShips = ShipManager.Instance.Ships.CountF(ship => ship.IsIdle && ship.Island == ActiveIsland);
        root.T("Islands", "Current").T("IdleShipCount").UpdateInt(idleShips).UpdateBool(idleShips > 0);

        // An empty debug name keeps the menu off whatever the islands are called, and spares the
        // look at the first island. Otherwise that island's name must match exactly, whichever
        // island is active.
        var debugName = GameManager.Instance.BuildSettings.DebugIslandName;
        root.UpdateBool(debugName.Length > 0 && IslandManager.Instance.Islands[0].Name == debugName, "Cheats", "Enabled");
    }
}
