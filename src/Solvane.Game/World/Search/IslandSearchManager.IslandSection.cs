/*
 * Binds one titled group of the search's choices, handing its parameters and options on as arrays.
 */
namespace Solvane.Game.World;

public sealed partial class IslandSearchManager
{
    /// <summary>A titled group of choices.</summary>
    public sealed record IslandSection(string Name, IslandParameter[] Parameters, IslandOption[] Options, string? Warning = null)
        : ILiveBindingObject
    {
        public void UpdateLiveBindings(LiveBindingEventTreeNode node)
        {
            node.UpdateString(Name, "Name").UpdateArray(Parameters, "Parameters").UpdateArray(Options, "Options");
            // The flag is bound either way, the text only when there is one.
            if (node.IfUpdateBool(Warning != null, "Warning"))
            {
                node.UpdateString(Warning, "Warning");
            }
        }
    }
}
