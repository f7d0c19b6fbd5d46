namespace Solvane.Game.UI;

/// <summary>
/// Shows a window's aside beside its body where the room is wide enough for both, and its footer below the body where not. So a
/// short but wide screen leaves the body its whole height, while a narrow one still shows what the aside holds.
/// </summary>
public sealed class AsideWhenWide : Widget
{
    private bool? _isWide;

    /// <summary>The width of the window without its aside.</summary>
    public required float NarrowWidth { get; init; }

    public required float AsideWidth { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (Element.Parent is not Element room || Element.GetComponentInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        canvas.UpdateLayout();
        var isWide = room.Padding.Inside(room.Frame.Size).Width >= NarrowWidth + AsideWidth;
        if (isWide == _isWide)
        {
            return;
        }

        _isWide = isWide;
        Part("Aside")?.SetActive(isWide);
        Part("Footer")?.SetActive(!isWide);
        Element.MaxSize = Element.MaxSize with { X = NarrowWidth + (isWide ? AsideWidth : 0) };
    }

    private Element? Part(string name) => Element.SelfAndDescendants().OfType<Element>().FirstOrDefault(each => each.Name == name);
}
