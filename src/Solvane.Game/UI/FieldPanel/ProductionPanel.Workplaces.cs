/*
 * Fills the panel for workplaces: factories, emitters, shipyards, barracks and storage access.
 * Each method sets the shared slots through ShowSpecialInput and ShowSpecialOutput or its own part
 * of the node tree, and some also set _hasProduction. Dialogs are reached through shortcuts,
 * except for the shipyard, which must first be selected in ShipyardManager.
 */
namespace Solvane.Game.UI;

// The buildings that make goods, units or ships, or serve those around them.
internal sealed partial class ProductionPanel
{
    private const int ServiceSlots = 2;

    /// <summary>
    /// Without a ratio its node is switched off and the number is bound as 0.
    /// </summary>
    private void ShowSpecialInput(Sprite? icon, string name, string text, int? ratio = null) =>
        Fill(Shown(In.T("Special")), icon, name, text).T("Ratio").UpdateBool(ratio != null).UpdateInt(ratio ?? 0);

    private void ShowSpecialOutput(Sprite? icon, string name, string text) => Fill(Shown(Out.T("Special")), icon, name, text);

    private void ShowFactory(Factory factory)
    {
        ShowPause(factory);
        ShowTimer(factory);
    }

    private void ShowEmitter(EffectEmitter emitter)
    {
        _hasProduction = true;
        Shown(Production.T("HasSpecialCenter"));
        // Runs over all slots, not just the flags, so that with one flag the second slot is
        // switched off. Flags beyond ServiceSlots are not shown.
        for (var i = 0; i < ServiceSlots; i++)
        {
            var slot = Production.T("SpecialCenter").Item(i);
            if (slot.IfUpdateBool(i < emitter.EmittedFlags.Count))
            {
                Fill(slot, Icons.FieldFlagToIcon(emitter.EmittedFlags[i]), HousesInRange(emitter));
            }
        }
    }

    private void ShowEmitterWithCost(EffectEmitterWithCost emitter)
    {
        var (good, amount) = emitter.Consumes;
        ShowTimer(emitter);
        // An emitter that stands on no field has no island of its own, so the stock of the active
        // one is shown.
        var stock = (emitter.Field?.Island ?? ActiveIsland).Storage.Balance(good);
        ShowSpecialInput(Icons.ResourceToIcon(good), good.DisplayName(), $"{stock}", amount);
        // Shows only the first flag. With none, the output slot is left alone.
        if (emitter.EmittedFlags is [var flag, ..])
        {
            ShowSpecialOutput(Icons.FieldFlagToIcon(flag), Text("FieldPanel/Slot/Houses"), HousesInRange(emitter));
        }
    }

    private string HousesInRange(IHasRange emitter) =>
        CountAtSite(field => field.ComponentInRangeCount<House>(emitter.Range, emitter.RangeCornerCutting, includeSelf: false));

    private void ShowShipyard(Shipyard yard)
    {
        // A paused yard keeps the button even without an order, as it could not be resumed
        // otherwise.
        ShowPause(yard, canBePaused: yard.IsProducing || yard.IsPaused);
        ShowProgress(yard.IsProducing ? yard.ExecutionProgress : 0, TimeOf(yard));
        _hasProduction = yard.IsProducing;
        // At most one of the two handlers is set: cancelling during an order, building when the
        // yard is idle. An idle yard in a preview gets neither.
        var part = Shown(node.T("Shipyard"))
            .UpdateBool(yard.IsProducing, "IsProducing")
            .UpdateEvent(yard.IsProducing ? yard.Cancel : null, "OnCancel")
            .UpdateEvent(yard.IsProducing || isPreview ? null : OpenShipyard, "OnBuild");
        if (yard.ProducedShip is { } ship)
        {
            // This is the share of goods delivered, so 30 of 120 gives 25%. The bar set above
            // follows the current run instead.
            ShowSpecialOutput(ship.Icon, Trans.Translate("Ships", $"{ship.Type}"), Helper.Percentage(yard.Progress));
            var delivered = Trans.TranslateFormat("Strings", "FieldPanel/Shipyard/Progress", yard.TotalDelivered, yard.TotalCost);
            part.UpdateFloat(yard.Progress, "Progress")
                .UpdateString(delivered, "ProgressText")
                .UpdateObject(ship, "Ship");
        }

        void OpenShipyard()
        {
            // Comes before the dialog opens, because its bindings return at once without a
            // selected yard.
            ShipyardManager.Instance.SelectShipyard(yard);
            UIManager.Instance.OpenDialog(EnumDialog.Shipyard);
        }
    }

    private void ShowBarrack(Barrack barrack)
    {
        _hasProduction = false;
        ShowPause(barrack);
        ShowShortcut(EnumDialog.Garrison, Text("FieldPanel/Garrison/Open"));

        var (weapon, needed) = barrack.ConsumedResource;
        var stock = isPreview ? null : barrack.InternalStorage?.InputResources[weapon];
        // With a stock the text is the balance against the cap, such as "8/20". In a preview or
        // without storage it falls back on the need, such as "0/5".
        var weapons = stock == null ? $"0/{needed}" : $"{stock.Balance}/{stock.Cap}";
        var (coin, pay) = barrack.ConsumedCoins;
        var garrison = GarrisonManager.Instance;
        var part = Shown(node.T("Barrack")).UpdateFloat(barrack.ExecutionProgress, "Progress").UpdateString(TimeOf(barrack), "Time");
        Fill(part.T("InputWeapon"), Icons.ResourceToIcon(weapon), weapon.DisplayName(), weapons);
        Fill(part.T("InputCoins"), Icons.ResourceToIcon(coin), coin.DisplayName(), $"{pay}");
        // One unit is enough, so 7 idle ones still show "1/1", and none shows "0/1".
        part.T("InputUnit")
            .UpdateObject(garrison.GetUnitData(barrack.ConsumedUnit))
            .UpdateString($"{Math.Min(1, ActiveIsland.Units.IdleUnits(barrack.ConsumedUnit))}/1", "FillString");
        part.T("OutputUnit").UpdateObject(garrison.GetUnitData(barrack.ProducedUnit)).UpdateString("1", "FillString");
    }

    private void ShowStorageAccess(IslandStorageAccess access)
    {
        // The name of the scene object decides the shortcut, so renaming it can change which
        // dialog opens.
        if (access.SceneObject.Name.Contains("Kontor"))
        {
            ShowShortcut(EnumDialog.Ships, Text("FieldPanel/IslandStorage/Kontor"));
        }
        else
        {
            ShowShortcut(EnumDialog.IslandStorage, Text("FieldPanel/IslandStorage/Warehouse"));
        }
    }
}
