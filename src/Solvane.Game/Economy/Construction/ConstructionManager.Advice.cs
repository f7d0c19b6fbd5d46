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

    private void UpdateAdvice(LiveBindingEventTreeNode node, GameEntityData building, bool canPay)
    {
        var warning = !building.IsUnlocked ? UnlockHint(building)
            : _selectedFields.Count == 0 ? null
            : !IsWithinLimit(building) ? Text("Construction/Advice/Limit", building.RemainingLimit)
            : !IsValidOversizedConstructionTarget(_selectedFields[0]) ? Text("Construction/Advice/NoRoom")
            : !canPay ? Text("Construction/Advice/TooDear")
            : ReplacesBuilding(building) ? Text("Construction/Advice/Replaces")
            : null;
        node.UpdateBool(building.IsUnlocked, "IsUnlocked")
            .UpdateBool(warning != null, "AdviceIsWarning")
            .UpdateString(warning ?? (_selectedFields.Count == 0 ? SiteHint(building) : Text("Construction/Advice/Confirm")), "Advice");
        UpdateConfirmText(node, "Hud/Build");
    }

    private void UpdateConfirmText(LiveBindingEventTreeNode node, string key) =>
        node.UpdateString(_selectedFields.Count > 1 ? $"{Text(key)} ({_selectedFields.Count})" : Text(key), "ConfirmText");

    private bool ReplacesBuilding(GameEntityData building) =>
        (building.IsOversized ? _selectedFields.SelectMany(Footprint) : _selectedFields)
            .Any(field => field.Object is { Prefab.IsBuilding: true });
}
