/*
 * Writes a unit type's definition into a binding node: texts, icons, combat values, perks, unlock
 * state and price. UnitStorageItem calls this first and then adds its counts to the same node, so
 * the keys used here and there must stay distinct.
 */
namespace Solvane.Game.Warfare;

public sealed partial class UnitData
{
    /// <summary>A boss is shown by its health instead of a count: the amount and a heart.</summary>
    public static string HealthText(int health) => $"{Helper.IntToTextWithUnits(health)} <font=\"FontAwesome5Pro\">\uf004</font>";

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => UpdateLiveBindings(node, isSelected: false);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node, bool isSelected)
    {
        // The enum name doubles as the text key, so renaming a member of EnumUnit also changes
        // which text is looked up.
        UpdateTexts(node.UpdateInt((int)Type, "Type"), Type.ToString());
        UpdateIcons(node);
        node.UpdateInt(Health, "Health")
            .UpdateInt(MinDamage, "MinDamage")
            .UpdateInt(MaxDamage, "MaxDamage")
            .UpdateString(Helper.Percentage(Accuracy), "Accuracy")
            .UpdateBool(FirstStrike, "AttacksAtFirstStrike")
            .UpdateBool(NormalStrike, "AttacksAtNormalStrike")
            .UpdateBool(LastStrike, "AttacksAtLastStrike")
            .UpdateBool(HasSplash, "HasSplash")
            .UpdateBool(HasFlanking, "HasFlanking")
            .UpdateBool(Ranged, "IsRanged")
            .UpdateBool(IsBoss, "IsBoss")
            .UpdateBool(isSelected, "IsSelected")
            .UpdateList(Perks(), UpdateTexts, "Perks")
            .UpdateBool(IsUnlocked, "IsUnlocked");
        // For a type without such a building UnlockText is not written at all, neither cleared nor
        // set.
        if (UnlockBuilding != null)
        {
            node.UpdateString(Trans.TranslateFormat("Strings", "Garrison/UnlockText", UnlockBuilding.DisplayName), "UnlockText");
        }

        // Price and CanPay are for a single unit, whatever number the recruit dialog has chosen.
        node.UpdateBool(GlobalResourceManager.Instance.CanPay(Cost), "CanPay").UpdateCost(Cost);
    }

    public void UpdateIcons(LiveBindingEventTreeNode node) => node.UpdateSprite(Icon, "Icon").UpdateSprite(WeaponIcon, "WeaponIcon");

    /// <summary>
    /// Serves the type and each of its perks alike: the key Trample gives the texts Trample and
    /// TrampleDescription.
    /// </summary>
    private static void UpdateTexts(LiveBindingEventTreeNode node, string key) => node
        .UpdateString(Trans.Translate("Battle", key), "Name")
        .UpdateString(Trans.Translate("Battle", key + "Description"), "Description");
}
