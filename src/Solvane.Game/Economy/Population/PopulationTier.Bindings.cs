/*
 * Shows a tier's people, needs and production in the bound UI. UpdateLiveBindings writes the head
 * counts and, only if the tier has houses, goes on to both sets of needs and the production. Goods
 * and services share one list of needs, in which a good binds itself and a service is counted over
 * the houses. The figures come from the tier's live properties at each update.
 */
namespace Solvane.Game.Economy;

public sealed partial class PopulationTier
{
    private const int SecondsPerHour = 60 * 60;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateObject(Data)
            .UpdateInt(CurrentPopulation, "CurrentPopulation")
            .UpdateInt(MaxPopulation, "MaxPopulation")
            .UpdateString(HasPopulation ? $"{CurrentPopulation}/{MaxPopulation}" : "-", "PopulationText");
        // This check also protects the calls below, which average over the houses and divide by
        // their number.
        if (node.IfUpdateBool(HasPopulation, "HasPopulation"))
        {
            UpdateNeeds(node.T("BasicNeeds"), BasicNeeds, "Population/BasicNeedSatisfaction", CurrentBasicNeedsSatisfaction);
            UpdateNeeds(node.T("LuxuryNeeds"), LuxuryNeeds, "Population/LuxuryNeedSatisfaction", CurrentLuxuryNeedsSatisfaction);
            UpdateProduction(node.T("Production"));
        }
    }

    /// <summary>One decimal, which must not make a trickle look like nothing.</summary>
    private static string AmountText(Rational amount) => amount switch
    {
        _ when amount <= 0 => "0",
        _ when amount < new Rational(1, 10) => string.Create(TranslationManager.CurrentNumberCulture, $"<{0.1f:n1}"),
        _ => string.Create(TranslationManager.CurrentNumberCulture, $"{(float)amount:n1}"),
    };

    /// <summary>
    /// Goods come first in the list and services after them. With 3 goods and 2 services there are
    /// 5 entries, and index 3 shows the service at position 0.
    /// </summary>
    private void UpdateNeeds(LiveBindingEventTreeNode node, PopulationNeeds needs, string infoKey, Rational satisfaction)
    {
        var goods = needs.ConsumedResources.Count;
        node.UpdateProceduralList(goods + needs.Data.Effects.Count, UpdateNeed, "Needs")
            .UpdateString(Trans.TranslateFormat("Strings", infoKey, Helper.Percentage(satisfaction)), "Info");

        void UpdateNeed(LiveBindingEventTreeNode entry, int index)
        {
            // The switch belongs to the manager, so a click on one need changes the text of the
            // goods in every tier.
            entry.UpdateEvent(PopulationManager.Instance.ToggleShowConsumptionRate, "OnClick");
            if (entry.IfUpdateBool(index >= goods, "IsEffect"))
            {
                UpdateService(entry, needs.Data.Effects[index - goods].Flag);
            }
            else
            {
                entry.UpdateObject(needs.ConsumedResources[index]);
            }
        }
    }

    private void UpdateService(LiveBindingEventTreeNode node, EnumFieldFlag flag)
    {
        // Counts houses, not people: 3 served houses out of 4 give "3/4" and a bar at 0.75,
        // however full each one is.
        var (served, houses) = EffectSatisfaction(flag);
        node.UpdateSprite(SpriteMappingManager.Instance.FieldFlagToIcon(flag), "Icon")
            .UpdateString(Trans.Translate("Strings", $"FieldFlag/{flag}"), "Name")
            .UpdateString($"{served}/{houses}", "Text")
            .UpdateFloat(served / (float)houses, "FillProgress");
    }

    private void UpdateProduction(LiveBindingEventTreeNode node)
    {
        // The tier's yield is per second: 1/7200 becomes 0.5 an hour, while 1/72000 becomes 0.05
        // and is shown as less than 0.1.
        node.UpdateString(AmountText(CurrentProductionAmount * SecondsPerHour), "Amount");
        if (node.IfUpdateBool(Data.ProducedResource.IsUnitProxy(out var unit), "IsUnit"))
        {
            node.UpdateObject(GarrisonManager.Instance.GetUnitData(unit));
        }
        else
        {
            node.UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(Data.ProducedResource), "Icon")
                .UpdateString(Data.ProducedResource.DisplayName(), "Name");
        }
    }
}
