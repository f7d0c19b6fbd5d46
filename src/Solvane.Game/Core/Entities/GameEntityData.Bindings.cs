namespace Solvane.Game.Core;

public sealed partial class GameEntityData
{
    private const float UnavailableOpacity = 0.3f;
    private const float UnaffordableOpacity = 0.65f;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateString(DisplayName, "Name")
        .UpdateString(Description, "Description")
        .UpdateSprite(Icon, "Icon");

    /// <summary>The definition with the price of so many of it.</summary>
    public void UpdateLiveBindings(int times, LiveBindingEventTreeNode node)
    {
        UpdateLiveBindings(node);
        node.UpdateBool(Cost.Count > 0, "HasCost").UpdateCost(Cost.Times(times));
    }

    /// <summary>The definition as a card of the construction dialog, with the first thing that stands in the way of building it.</summary>
    public void UpdateLiveBindingsForConstruction(LiveBindingEventTreeNode node)
    {
        UpdateLiveBindings(node);
        var icons = SpriteMappingManager.Instance;
        var isUnlocked = IsUnlocked;
        var isOnLimit = false;
        var isValidField = true;
        var canPay = true;
        var opacity = UnavailableOpacity;
        if (!isUnlocked)
        {
            node.T("Unlocked").UpdateInt(UnlockAmount, "Value").UpdateSprite(icons.PopulationToIcon(UnlockTier), "Icon");
        }
        else if (IsOnLimit)
        {
            node.UpdateString($"Max {LimitPerIsland}", "LimitText");
            isOnLimit = true;
        }
        else if (!FertilityAvailable || !DepositAvailable)
        {
            var lacking = FertilityAvailable ? icons.DepositToIcon(NeededDeposit) : icons.FertilityToIcon(NeededFertility);
            node.UpdateSprite(lacking, "ValidField", "Icon");
            isValidField = false;
        }
        else if (GlobalResourceManager.Instance.CanPay(Cost))
        {
            opacity = 1;
        }
        else
        {
            node.UpdateBool(Cost.Count > 0, "HasCost").UpdateCost(Cost);
            (canPay, opacity) = (false, UnaffordableOpacity);
        }

        node.UpdateBool(isOnLimit, "IsOnLimit")
            .UpdateBool(isValidField, "ValidField")
            .UpdateBool(canPay, "CanPay")
            .UpdateBool(isUnlocked, "Unlocked")
            .UpdateBool(isUnlocked && canPay && isValidField && !isOnLimit, "IsBuildable")
            .UpdateFloat(opacity, "Opacity");
    }
}
