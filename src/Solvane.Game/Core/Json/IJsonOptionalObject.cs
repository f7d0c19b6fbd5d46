namespace Solvane.Game.Core;

/// <summary>A part of the save that a file may leave out.</summary>
public interface IJsonOptionalObject : IJsonSerializableObject
{
    /// <summary>
    /// Returns to the state of a first game, for a file that leaves this part out: that file holds nothing of the game it replaces.
    /// </summary>
    void Forget();
}
