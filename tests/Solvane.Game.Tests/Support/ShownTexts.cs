namespace Solvane.Game.Tests.Support;

/// <summary>Reads what the player can read.</summary>
public static class ShownTexts
{
    public static List<string> In(SceneObject screen) =>
        [.. screen.GetComponentsInChildren<TextField>().Where(field => field.IsActive).Select(field => field.Text)];
}
