using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The bars of the two modes in which clicks collect fields: they say what to do, and confirm or cancel it.</summary>
public static class ModeBars
{
    public static Element Build() => SafeArea(
        Docked(BuildBar()).ShownBy("Construction.IsConstructing"),
        Docked(DemolitionBar()).ShownBy("Construction.IsDestructing"));

    private static Element BuildBar() => Window(
        Header("Selection.Icon", "Selection.Name", HeaderButton("close").OnClick(".OnCancelBuild")),
        ProductionView.InColumns().Under("Selection"),
        Hint(".Advice").HiddenBy(".AdviceIsWarning"),
        Warning(".Advice").ShownBy(".AdviceIsWarning"),
        ConstructionDialog.Price(),
        Footer(
            PlainButton("Construction/Back", "back").OnClick(".OnBackToDialog"),
            Spacer(),
            PrimaryButton(".ConfirmText", "check").OnClick(".OnExecuteBuild").EnabledBy(".IsBuildable").ShownBy(".IsUnlocked")));

    private static Element DemolitionBar() => Window(
        Header("symbols/demolish", "Hud/Demolish", HeaderButton("close").OnClick(".OnCancelDestruction")),
        Hint("Construction/Demolish/Choose").HiddenBy(".HasSelection"),
        Warning("Construction/Demolish/Confirm").ShownBy(".HasSelection"),
        Footer(Locked(DangerButton(".ConfirmText", "trash").Grow().OnClick(".OnExecuteDestruction")).Grow().ShownBy(".HasSelection")));

    // Until a site is chosen, the bar keeps clear of where new buildings go: the land beside those that stand, wooded or not. Once one
    // is chosen, it keeps that site and the fields around it in view, where the building's reach is drawn.
    private static Element Docked(Element bar) => bar.With(new FieldDock
    {
        ChosenField = () => ConstructionManager.Instance.SelectedFields.LastOrDefault(),
        Reach = 1.5f,
        Sites = static () => IslandManager.Instance.ActiveIsland.Grid.Values
            .Where(static field => field is { CanBeConstructionTarget: true, HasBuilding: false }
                && field.GetNeighbours(2, 0, false).AnyF(static near => near.HasBuilding)),
    }).Under("Construction");
}
