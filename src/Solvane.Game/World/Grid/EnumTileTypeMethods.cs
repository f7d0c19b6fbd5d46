namespace Solvane.Game.World;

/// <summary>The texts of terrain.</summary>
public static class EnumTileTypeMethods
{
    public static (string Name, string Description) NameDescription(this EnumTileType type)
    {
        // Until the tutorial has spoken of camps, hidden land must not mention them either.
        var keepsSecret = type == EnumTileType.None && !TutorialManager.Instance.UIShowCamps;
        return (
            Trans.Translate("Strings", $"Tile{type}"),
            Trans.Translate("Strings", keepsSecret ? $"Tile{type}TutorialDescription" : $"Tile{type}Description"));
    }
}
