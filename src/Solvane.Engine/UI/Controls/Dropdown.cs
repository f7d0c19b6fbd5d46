namespace Solvane.Engine.UI;

/// <summary>A choice of one among several texts. A click on its element's button unfolds them above everything else.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the panel that holds the options.</param>
/// <param name="buildOption">Makes the button of an option from its text and whether it is the chosen one.</param>
public sealed class Dropdown(TextField caption, Func<Element> buildList, Func<string, bool, Element> buildOption) : Widget
{
    private Element? _popup;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it raises nothing.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    }

    public CallbackList<int> ValueChanged { get; } = new();

    protected override void OnCreated() => GetComponent<Button>()?.Clicked.Add(Unfold);

    protected override void OnDisabled() => Fold();

    private void ShowChoice() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Unfold()
    {
        if (Element.GetComponentInParents<Canvas>()?.Element is not { } root)
        {
            return;
        }

        var list = buildList();
        foreach (var (index, text) in Options.Index())
        {
            list.AddChild(buildOption(text, index == Value)).GetComponent<Button>()?.Clicked.Add(() => Choose(index));
        }

        var box = Element.CanvasRect;
        list.Width = box.Width;
        list.Offset = new Vector2(box.X, Math.Min(box.Max.Y, root.Frame.Height - list.HeightFor(box.Width)));
        list.AlignX = list.AlignY = Align.Start;

        _popup = new Element("Options") { IsFloating = true };
        _popup.AddComponent(new Button()).Clicked.Add(Fold);
        _popup.AddChild(list);
        root.AddChild(_popup);
    }

    private void Fold()
    {
        _popup?.DestroyAtEndOfFrame();
        _popup = null;
    }

    private void Choose(int index)
    {
        Fold();
        if (index != Value)
        {
            Value = index;
            ValueChanged.Invoke(index);
        }
    }
}
