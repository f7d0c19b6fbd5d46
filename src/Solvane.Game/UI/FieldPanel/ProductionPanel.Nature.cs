/*
 * Fills the production panel for harvesters and resource fields. ShowHarvester picks the slots by
 * the building's role and leaves gatherers to ShowGatherer, which measures the land and offers to
 * clear it. Counts are passed on as functions of a field, so that CountAtSite and CountOfMost
 * decide where they are taken. ShowResourceField also works before any spots exist, with figures
 * from the prototype.
 */
namespace Solvane.Game.UI;

// What grows on fields, and the buildings that work the land.
internal sealed partial class ProductionPanel
{
    /// <summary>
    /// The roles are tested in order and the first match wins. A building with none of them gets
    /// only the pause and the timer.
    /// </summary>
    private void ShowHarvester(Harvester harvester)
    {
        ShowPause(harvester);
        ShowTimer(harvester);
        if (harvester.IsHarvester)
        {
            // A sheep in full wool would look like the good it gives.
            var good = harvester.HarvestedResource;
            var icon = good == EnumResource.Wool ? Icons.ResourceFieldToDepletedIcon(good) : Icons.ResourceFieldToIcon(good);
            ShowSpecialInput(icon, Text("FieldPanel/Slot/InRange"), CountOfMost(Spots(good), harvester.VirtualHarvesterCap));
        }
        else if (harvester.IsSeeder)
        {
            var crop = harvester.SeededResource;
            // Splits the spots of one crop by state: fallow ones appear as input and sown ones as
            // output.
            var (fallow, sown) = (CountAtSite(Spots(crop, uncultivated: true)), CountAtSite(Spots(crop, uncultivated: false)));
            ShowSpecialInput(Icons.ResourceFieldToDepletedIcon(crop), Text("FieldPanel/Slot/Fallow"), fallow);
            ShowSpecialOutput(Icons.ResourceFieldToIcon(crop), Text("FieldPanel/Slot/Sown"), sown);
        }
        else if (harvester.IsPlanter)
        {
            var plant = harvester.PlantedResource;
            ShowSpecialOutput(Icons.ResourceFieldToIcon(plant), Text("FieldPanel/Slot/InRange"), CountAtSite(Spots(plant)));
        }
        else if (harvester.IsGatherer)
        {
            ShowGatherer(harvester);
        }

        // Returns a function rather than a number, and leaves the building's own field out of the
        // count.
        Func<GridField, int> Spots(EnumResource good, bool? uncultivated = null) =>
            field => field.ResourceCount(harvester.Range, harvester.RangeCornerCutting, includeSelf: false, good, uncultivated);
    }

    private void ShowGatherer(Harvester gatherer)
    {
        // The amount can be fractional. With 7.5 and a cap of 10, the slot counts 7 fields, while
        // the percentage uses the exact amount and shows 75%.
        var amount = site == null ? 0 : gatherer.GatherCount(site, previewGatherer: ConstructionManager.Instance.IsConstructing);
        var fields = CountOfMost(_ => amount.Trunc(), gatherer.VirtualGatherCap);
        ShowSpecialInput(Icons.ResourceFieldToIcon(gatherer.GatheredResource), Text("FieldPanel/Slot/Fields"), fields);
        Shown(Production.T("HasValue"));
        Production.UpdateString(site == null ? "" : $"{(amount / gatherer.VirtualGatherCap * 100).Round()}%", "Value")
            .UpdateBool(false, "Icon");

        // Only the land the gatherer could work is offered for clearing, and so not what stands on another terrace. The warning is
        // drawn from the very fields that the button clears, so that it names no more and no less than goes.
        var construction = ConstructionManager.Instance;
        var inRange = site == null ? [] : gatherer.GatheringGrounds(site);
        // Limited to gatherers of grass that have something to demolish in range. Otherwise the
        // warning is bound as empty text.
        var isHemmedIn = gatherer.GatherTileType == EnumTileType.Grass && construction.Demolished(inRange).Any();
        ShowIf(isHemmedIn, node.T("CanDemolishInRange"));
        node.UpdateString(isHemmedIn ? construction.DemolitionWarning(inRange) : "", "DemolitionWarning")
            .UpdateEvent(() => construction.Destruct(inRange), "OnDemolishInRange");
    }

    private void ShowResourceField(ResourceField resourceField)
    {
        var kind = resourceField.SpotPrototype;
        var spots = resourceField.ResourceSpots;
        // Without spots the planned number stands in, and the field counts as full.
        var count = spots.Count > 0 ? spots.Count : resourceField.ResourceSpotCountWhenBuilt;
        // Four spots with 3 stacks of 10 make 120. If one of them is down to a single stack, the
        // output reads "100/120".
        var most = count * kind.AvailableStacks * kind.AmountPerStack;
        var amount = spots.Count > 0 ? spots.SumF(spot => spot.CurrentAvailableStacks * spot.AmountPerStack) : most;
        ShowSpecialInput(Icons.ResourceFieldToIcon(kind.ResourceType), Text("FieldPanel/Slot/OnField"), $"{count}");
        ShowSpecialOutput(Icons.ResourceToIcon(kind.ResourceType), kind.ResourceType.DisplayName(), $"{amount}/{most}");

        List<Resource> regrowing = [.. spots.Where(spot => spot.IsWaitingForExecution)];
        // With no spots yet, the bar is empty and the time is the full cooldown.
        if (spots.Count == 0)
        {
            ShowProgress(0, Helper.SecondsToTimeString(kind.Cooldown));
        }
        else if (regrowing.Count > 0)
        {
            // Bar and time are worked out separately: the bar shows the furthest growth, the time
            // the shortest wait among the regrowing spots.
            var soonest = regrowing.Min(spot => spot.SecondsToNextExecution);
            ShowProgress(regrowing.Max(spot => spot.GrowthProgress), Helper.SecondsToTimeString(soonest));
        }
        else
        {
            // With nothing regrowing, the bar shows the lowest stack health, so 3 of 4 gives 0.75.
            // DefaultIfEmpty yields 0 if all spots are depleted, where Min alone would throw.
            var weakest = spots.Where(spot => !spot.IsDepleted).Select(spot => spot.CurrentStackHealth).DefaultIfEmpty().Min();
            ShowProgress(weakest / (float)kind.HealthPerStack, "-");
        }
    }
}
