using Solvane.Game.Content;

namespace Solvane.Game.Scenes;

/// <summary>Where the game begins: an empty scene that gives the window its first frame and then hands over.</summary>
public static class BootScene
{
    public static void Load(App app, GameContent content) => app.LoadScene(() =>
    {
        var scene = new SceneObject("BootScene");
        scene.AddComponent(new RedirectToGameScene(() => MainScene.Build(content)));
        return scene;
    });
}
