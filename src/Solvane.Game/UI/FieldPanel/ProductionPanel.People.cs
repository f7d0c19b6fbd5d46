/*
 * Fills the panel for houses and for the monument with its stages. A house shows its people, their
 * satisfaction and an upgrade. A monument shows the cost of a stage and the workers it needs, and
 * then either the progress of paid works or the button that starts them. StageAfter finds the
 * following stage and so tells whether one is the last. In a preview the satisfaction texts stay
 * blank and nothing can be upgraded.
 */
namespace Solvane.Game.UI;

// Houses, and the monument that their people build.
internal sealed partial class ProductionPanel
{
    /// <summary>
    /// Null means that the given stage is the last, either because its prefab has no Monument or
    /// because that has no further upgrade.
    /// </summary>
    private static GameEntityData? StageAfter(GameEntityData stage) => stage.Prefab.Prototype.GetComponent<Monument>()?.UpgradesTo;

    /// <summary>
    /// Needed both to start the works and to keep them going.
    /// </summary>
    private static bool HasWillingWorkers(Monument monument) => monument.HasEnoughSolvanes() && monument.AreSolvanesSatisfied();

    private void ShowHouse(House house)
    {
        // Must run before the satisfaction values are read below, so that they are up to date.
        house.RefreshSatisfaction();
        var people = $"{house.CurrentPopulation}/{house.MaxPopulation}";
        var part = Fill(Shown(node.T("House")), Icons.PopulationToIcon(house.Data.Tier), people);
        // IsGrowing has three states. Null means that nobody is moving in or out, and IsFull then
        // picks the text.
        var moving = house.IsGrowing switch
        {
            true => Text("FieldPanel/House/MovingIn"),
            false => Text("FieldPanel/House/MovingOut"),
            null => house.IsFull ? Text("FieldPanel/House/Full") : Text("FieldPanel/House/NoMoving"),
        };
        part.T("MovingText").UpdateBool(house.IsFull).UpdateString(isPreview ? "" : moving);
        ShowSatisfaction(part.T("BasicText"), "FieldPanel/House/BasicSatisfaction", house.LastBasicNeedsSatisfaction);
        ShowSatisfaction(part.T("LuxusText"), "FieldPanel/House/LuxusSatistfaction", house.LastLuxuryNeedsSatisfaction);
        part.UpdateBool(house.HasUpgrade && !isPreview, "HasUpgrade");
        if (house.HasUpgrade && !isPreview)
        {
            // The handler receives the condition as a function, not as the value bound to the
            // button.
            part.UpdateBool(house.CanUpgrade, "CanUpgrade")
                .UpdateList(house.UpgradesTo.Cost, "Cost")
                .UpdateEvent(Rebuilding(() => house.CanUpgrade, house.Upgrade), "OnUpgrade");
        }
    }

    /// <summary>
    /// The line counts as satisfied from exactly 1, so 100% passes and 99% does not. Houses and the
    /// monument's workers share this rule.
    /// </summary>
    private void ShowSatisfaction(LiveBindingEventTreeNode line, string key, Rational satisfaction) =>
        line.UpdateBool(satisfaction >= 1)
            .UpdateString(isPreview ? "" : Trans.TranslateFormat("Strings", key, Helper.Percentage(satisfaction)));

    private void ShowMonument(Monument monument)
    {
        // With no stage left to build, only the shortcut to the ascension dialog is shown.
        if (!monument.HasUpgrade)
        {
            ShowShortcut(EnumDialog.Ascension, Text("FieldPanel/Monument/ChooseCustodian"));
            return;
        }

        var part = node.T("Monument");
        var isUpgrading = monument.WasPayed && !isPreview;
        // If stage 1 is to become stage 2, the cost is that of stage 2 until it is paid, and that
        // of stage 3 during the works. If stage 2 is the last, there is no cost to show.
        ShowMonumentCost(part, isUpgrading ? StageAfter(monument.UpgradesTo) : monument.UpgradesTo, isUpgrading);
        // A preview ends with the cost, as it has no workers or progress to show.
        if (isPreview)
        {
            return;
        }

        Shown(part.T("HasSolvaneState"));
        // Workers are measured against the stage being built, even while the cost above already
        // belongs to the one after it.
        ShowMonumentWorkers(part.T("Solvane"), monument.UpgradesTo);
        if (isUpgrading)
        {
            ShowMonumentProgress(part, monument);
        }
        else
        {
            ShowMonumentButton(part, monument, isFinal: StageAfter(monument.UpgradesTo) == null);
        }
    }

    /// <summary>The price of the next stage to be paid for, which during the works is the one after them.</summary>
    private void ShowMonumentCost(LiveBindingEventTreeNode part, GameEntityData? stage, bool isUpgrading)
    {
        if (stage == null)
        {
            return;
        }

        // The first value says whether this is the last stage. The second picks the preview
        // wording, because during the works the price is not yet due.
        var caption = (IsFinal: StageAfter(stage) == null, isUpgrading) switch
        {
            (true, true) => Text("FieldPanel/MonumentFinalCostPreview"),
            (false, true) => Text("FieldPanel/MonumentCostPreview"),
            (true, false) => Text("FieldPanel/MonumentFinalCost"),
            (false, false) => Text("FieldPanel/MonumentCost"),
        };
        Shown(part.T("HasUpgradeCost"));
        // The shortfall is bound as a negative number, so 30 missing goods appear as -30. A
        // preview marks each cost as payable, whatever is in stock.
        part.UpdateString(caption, "CostText").UpdateList(
            stage.Cost,
            (item, cost) => Fill(item, Icons.ResourceToIcon(cost.Resource), $"{cost.Amount}")
                .UpdateInt(cost.Amount, "Amount")
                .UpdateInt(-GlobalResourceManager.Instance.MissingAmountToPay(cost.Resource, cost.Amount), "MissingAmount")
                .UpdateBool(isPreview || GlobalResourceManager.Instance.CanPay(cost), "CanPay"),
            "Cost");
    }

    private void ShowMonumentWorkers(LiveBindingEventTreeNode workers, GameEntityData nextStage)
    {
        // Counts the people of the required tier on the active island. With 120 people and 100
        // needed, the text reads "120/100" and the count is valid.
        var tier = ActiveIsland.Population[nextStage.UnlockTier];
        Fill(workers, Icons.PopulationToIcon(nextStage.UnlockTier), $"{tier.CurrentPopulation}")
            .UpdateBool(tier.CurrentPopulation >= nextStage.UnlockAmount, "CountValid")
            .UpdateString($"{tier.CurrentPopulation}/{nextStage.UnlockAmount}", "CountText");
        ShowSatisfaction(workers.T("BasicText"), "FieldPanel/Monument/BasicSatisfaction", tier.CurrentBasicNeedsSatisfaction);
        ShowSatisfaction(workers.T("LuxusText"), "FieldPanel/Monument/LuxusSatistfaction", tier.CurrentLuxuryNeedsSatisfaction);
    }

    private void ShowMonumentProgress(LiveBindingEventTreeNode part, Monument monument)
    {
        Shown(part.T("HasUpgradeProgress"));
        part.UpdateString(Helper.SecondsToTimeString(monument.SecondsToFinish), "RemainingUpgradeDuration")
            .UpdateFloat(monument.UpgradeProgress, "UpgradeProgress");
        // Binds the flag and branches on it in one step. If workers are both too few and
        // unsatisfied, the hint names the shortage.
        if (!part.IfUpdateBool(HasWillingWorkers(monument), "CanMakeProgress"))
        {
            Shown(part.T("HasUpgradeWarning"));
            part.UpdateString(
                monument.HasEnoughSolvanes()
                    ? Text("FieldPanel/Monument/HintStoppedUnsatisfied")
                    : Text("FieldPanel/Monument/HintStoppedTooFew"),
                "UpgradeHint");
        }
    }

    private void ShowMonumentButton(LiveBindingEventTreeNode part, Monument monument, bool isFinal)
    {
        Shown(part.T("HasUpgradeButton"));
        part.UpdateBool(CanStart(), "CanUpgrade")
            .UpdateString(isFinal ? Text("FieldPanel/Monument/Finish") : Text("FieldPanel/Monument/Upgrade"), "UpgradeText")
            .UpdateEvent(Start, "OnUpgrade");

        // Used for the look of the button and again at the click, so a monument destroyed or paid
        // for in between is not started.
        bool CanStart() => monument is { IsDestroyed: false, WasPayed: false, CanUpgrade: true } && HasWillingWorkers(monument);

        void Start()
        {
            if (!CanStart())
            {
                return;
            }

            monument.StartUpgrade();
            // Decided by the stage that was next when the button was bound, and played as the
            // works begin.
            if (isFinal)
            {
                UIManager.Instance.PlayMonumentFinished();
            }
            else
            {
                UIManager.Instance.PlayMonumentUpgrade();
            }
        }
    }
}
