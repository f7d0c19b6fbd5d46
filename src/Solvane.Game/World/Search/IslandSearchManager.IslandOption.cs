namespace Solvane.Game.World;

public sealed partial class IslandSearchManager
{
    /// <summary>A fertility or deposit type that the player can insist on, as it stands at one moment.</summary>
    public sealed record IslandOption(
        string Text, bool IsSelectable, bool IsSelected, Sprite? Icon, int Cost, Action OnSelect, Action OnDeselect) : ILiveBindingObject
    {
        /// <summary>What is selected can always be given up.</summary>
        private bool CanToggle => IsSelected || (IsSelectable && Instance.CanSpent(Cost));

        public void Toggle() => Instance.Choose(CanToggle, IsSelected ? -Cost : Cost, IsSelected ? OnDeselect : OnSelect);

        public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
            .UpdateString(Text, "Text")
            .UpdateBool(CanToggle, "IsSelectable")
            .UpdateBool(IsSelected, "IsSelected")
            .UpdateSprite(Icon, "Icon")
            .UpdateInt(Cost, "Cost")
            .UpdateBool(Instance.CanSpent(Cost), "CanPay")
            .UpdateEvent(Toggle, "OnSelect");
    }
}
