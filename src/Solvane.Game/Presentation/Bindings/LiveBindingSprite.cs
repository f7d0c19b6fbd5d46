/*
 * Passes the sprites of a node on to an image, which Register looks up before it subscribes; a
 * null is written like any other value, so a node can also take the picture away.
 */
namespace Solvane.Game.Presentation;

/// <summary>Lets a node's sprite drive an image.</summary>
public sealed class LiveBindingSprite : LiveBindingBase
{
    public bool ControlsImage { get; init; } = true;

    public Image? ImageComponent { get; private set; }

    public void OnSpriteChange(Sprite? newValue) => ImageComponent?.Sprite = newValue;

    protected override void Register(string[] path)
    {
        ImageComponent = ControlsImage ? GetComponent<Image>() : null;
        LiveBindingManager.Instance.RegisterLiveBindingSprite(path, OnSpriteChange);
    }

    protected override void Deregister(string[] path) => LiveBindingManager.Instance.DeregisterLiveBindingSprite(path, OnSpriteChange);
}
