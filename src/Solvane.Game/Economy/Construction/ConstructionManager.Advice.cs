/*
 * Chooses the texts that guide a player through placing or demolishing buildings. UpdateAdvice
 * publishes one line: a locked building gets its unlock hint, an open one the first objection that
 * SelectionWarning finds, and failing that the next step to take. TransportWarning judges a
 * building that does not stand yet, so it reads the components of the prefab's prototype and
 * measures reach from the chosen site. Placement advice follows _selectedFields, while
 * DemolitionWarning works on the fields passed to it.
 */
namespace Solvane.Game.Economy;

// What the build bar tells the player: what to do next, or what stands in the way.
public sealed partial class ConstructionManager
{
    private static string Text(string key, params object[] values) => Trans.TranslateFormat("Strings", key, values);

    private static string UnlockHint(GameEntityData building) =>
        Text("Construction/HintNotUnlocked", building.UnlockAmount, building.UnlockTier.DisplayName());

    private static string SiteHint(GameEntityData building) => building switch
    {
        { IsOversized: true } => Text("Construction/HintMonument"),
        { IsBuiltOnDeposit: true } => Text("Construction/Advice/ChooseDeposit", building.NeededDeposit.Name()),
        { IsOnlyBuildableNearWater: true } => Text("Construction/Advice/ChooseShore"),
        _ => Text("Construction/Advice/Choose"),
    };

    /// <summary>Whether a building there would wait for its goods in vain, or be left sitting on what it makes.</summary>
    private static string? TransportWarning(GameEntityData building, GridField site)
    {
        if (building.Prefab.Prototype.GetComponent<InternalStorage>() is not { } buffers)
        {
            return null;
        }

        // Supply is tested only when the building brings its own transporter, and one field in its
        // range that can supply is enough.
        if (building.Prefab.Prototype.GetComponent<Transporter>() is { } carrier && !Reach(carrier, site).Any(Supplies))
        {
            return Text("Construction/Advice/NoSupply");
        }

        // MAX_RANGE only gathers candidates; Collects then tests each against its own range. A
        // building with no output passes at once.
        var isCollected = buffers.OutputResourceList.Count == 0
            || site.GetComponents<Transporter>(GridField.MAX_RANGE, 0, includeSelf: false).Any(Collects);
        return isCollected ? null : Text("Construction/Advice/OutOfReach");

        bool Supplies(GridField field) =>
            field.HasComponent<IslandStorageAccess>() || field.GetComponents<InternalStorage>().Any(other => Feeds(other, buffers));

        // Reach is measured from the other transporter's field, because its range decides and not
        // this building's. One without an internal storage passes for any output; one with it must
        // take a matching good as input.
        bool Collects(Transporter other) =>
            other.Field is { } home && Reach(other, home).Contains(site) && (other.InternalStorage is not { } own || Feeds(buffers, own));

        // One shared type is enough, whatever the amounts or the other inputs.
        static bool Feeds(InternalStorage from, InternalStorage to) =>
            from.OutputResourceList.Any(output => to.InputResourceList.Any(input => input.Type == output.Type));

        static IReadOnlyList<GridField> Reach(Transporter carrier, GridField from) =>
            from.GetNeighbours(carrier.Range, carrier.RangeCornerCutting, includeSelf: false);
    }

    /// <summary>
    /// Names the buildings that demolishing the fields takes down, with a count for each kind, and says if plants go too.
    /// </summary>
    public string DemolitionWarning(IReadOnlyList<GridField> fields)
    {
        var demolished = Demolished(fields).ToList();
        // Grouping goes by displayed name, so different prefabs that share a name are counted as
        // one kind.
        var kinds = demolished.Where(entity => entity.Prefab.IsBuilding).CountBy(entity => entity.Prefab.DisplayName)
            .OrderByDescending(kind => kind.Value).ThenBy(kind => kind.Key, StringComparer.CurrentCulture).ToList();
        var buildings = kinds.Sum(kind => kind.Value);
        if (buildings == 0)
        {
            return Text("FieldPanel/ClearRange/NoBuilding");
        }

        // The count keeps to its name across a line break.
        var names = string.Join(", ", kinds.Select(kind => kind.Value == 1 ? kind.Key : $"{kind.Value}\u00A0×\u00A0{kind.Key}"));
        var count = Trans.TranslatePluralize("Strings", "FieldPanel/ClearRange/Count", buildings);
        var warning = Text("FieldPanel/ClearRange/Warning", count, names);
        // Whatever is demolished beyond the buildings counts as plants: 5 entities with 3
        // buildings among them add the sentence.
        return demolished.Count > buildings ? $"{warning} {Text("FieldPanel/ClearRange/Plants")}" : warning;
    }

    private void UpdateAdvice(LiveBindingEventTreeNode node, GameEntityData building, bool canPay)
    {
        // SelectionWarning tries its cases in order, so a selection both over the limit and too
        // dear reports the limit alone. With no field selected it gives null, and the cost is not
        // mentioned yet.
        var warning = building.IsUnlocked ? SelectionWarning(building, canPay) : UnlockHint(building);
        node.UpdateBool(building.IsUnlocked, "IsUnlocked")
            .UpdateBool(warning != null, "AdviceIsWarning")
            .UpdateString(warning ?? (_selectedFields.Count == 0 ? SiteHint(building) : Text("Construction/Advice/Confirm")), "Advice");
        UpdateConfirmText(node, "Hud/Build");
    }

    /// <summary>The most pressing thing to say against building on the selected fields.</summary>
    private string? SelectionWarning(GameEntityData building, bool canPay) => _selectedFields switch
    {
        [] => null,
        _ when !IsWithinLimit(building) => Text("Construction/Advice/Limit", building.RemainingLimit),
        [var first, ..] when !IsValidOversizedConstructionTarget(first) => Text("Construction/Advice/NoRoom"),
        _ when !canPay => Text("Construction/Advice/TooDear"),
        _ when ReplacesBuilding(building) => Text("Construction/Advice/Replaces"),
        var sites => sites.Select(site => TransportWarning(building, site)).FirstOrDefault(text => text != null),
    };

    private void UpdateConfirmText(LiveBindingEventTreeNode node, string key) =>
        node.UpdateString(_selectedFields.Count > 1 ? $"{Text(key)} ({_selectedFields.Count})" : Text(key), "ConfirmText");

    /// <summary>
    /// An oversized building covers its whole footprint, so a building on any of those fields
    /// counts, not just one on the selected field.
    /// </summary>
    private bool ReplacesBuilding(GameEntityData building) =>
        (building.IsOversized ? _selectedFields.SelectMany(Footprint) : _selectedFields)
            .Any(field => field.HasBuilding);
}
