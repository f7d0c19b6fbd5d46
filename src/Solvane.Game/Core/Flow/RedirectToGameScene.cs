namespace Solvane.Game.Core;

/// <summary>Hands over from the boot scene to the main scene once the first frame is through.</summary>
public sealed class RedirectToGameScene(Func<SceneObject> buildMainScene) : Component
{
    protected override void OnStarted() => StartTask(LoadYourAsyncScene());

    private IEnumerable<Wait> LoadYourAsyncScene()
    {
        yield return Wait.EndOfFrame;
        App.Current.LoadScene(buildMainScene);
        yield return Wait.Until(() => !App.Current.IsLoadingScene);
    }
}
