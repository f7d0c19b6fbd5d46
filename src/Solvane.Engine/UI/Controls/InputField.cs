namespace Solvane.Engine.UI;

/// <summary>
/// One line of text that the player can edit. It takes the keyboard from a click until Enter, Escape or a click elsewhere.
/// </summary>
public sealed partial class InputField : Control
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1;

    private readonly TextEditor _editor = new();
    private TextBlock? _block;
    private float _shift;
    private double _lastActivity;

    /// <summary>Setting it raises nothing.</summary>
    public string Text
    {
        get => _editor.Text;
        set => _editor.Text = value;
    }

    public TextStyle Style { get; init; } = new(32);

    public Color Color { get; set; } = new(0, 0, 0);

    /// <summary>The colour of the selection, and of the frame while the field has the focus.</summary>
    public Color AccentColor { get; set; } = new(0.3f, 0.5f, 1);

    /// <summary>How long typing and pasting can make the text.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsFocused { get; private set; }

    /// <summary>Raised for every edit by the player, with the new text.</summary>
    public CallbackList<string> ValueChanged { get; } = new();

    internal override bool UsesDrags => true;

    internal override void OnPress(Vector2 point)
    {
        IsFocused = App.Current.Input.IsTyping = true;
        _isLeaving = false;
        MoveCaretTo(point, extends: false);
    }

    internal override void OnDrag(Vector2 point) => MoveCaretTo(point, extends: true);

    internal override void OnFocusLost()
    {
        if (IsFocused)
        {
            IsFocused = App.Current.Input.IsTyping = false;
        }
    }

    internal override void Draw(Painter painter, Rect box)
    {
        var inner = Element.Padding.Inside(box.Size);
        var caret = OffsetOf(_editor.Caret);
        var furthest = Math.Max(0, OffsetOf(Text.Length) - inner.Width);
        _shift = IsFocused ? Math.Clamp(Math.Clamp(_shift, caret - inner.Width, caret), 0, furthest) : 0;
        var line = new Rect(box.X + inner.X - _shift, box.Center.Y - (Style.LineHeight / 2), 0, Style.LineHeight);
        if (IsFocused)
        {
            painter.Outline(box, GetComponent<Image>()?.Shape?.Radius ?? 0, CaretWidth + 1, AccentColor);
        }

        using var clip = painter.Clip(box with { X = box.X + inner.X - CaretWidth, Width = inner.Width + (2 * CaretWidth) });
        if (IsFocused)
        {
            var anchor = OffsetOf(_editor.Anchor);
            var selection = line with { X = line.X + Math.Min(anchor, caret), Width = Math.Abs(anchor - caret) };
            painter.Fill(selection, 0, AccentColor with { A = 0.45f });
            if ((App.Current.Time.RealTime - _lastActivity) % BlinkSeconds < BlinkSeconds / 2)
            {
                painter.Fill(line with { X = line.X + caret - (CaretWidth / 2), Width = CaretWidth }, 0, Color);
            }
        }

        // A long text scrolls while it is edited, and otherwise shrinks to fit.
        var width = IsFocused ? float.PositiveInfinity : inner.Width;
        if (_block?.Text != Text || _block.Width != width)
        {
            _block?.Dispose();
            _block = new TextBlock(Text, Style with { Wraps = false }, width);
        }

        _block.Draw(painter, line, Align.Start, Color);
    }

    protected override void OnDisabled() => OnFocusLost();

    private float OffsetOf(int index) => Style.Measure(Text.AsSpan(0, index));

    private void MoveCaretTo(Vector2 point, bool extends)
    {
        var x = point.X - Element.CanvasRect.X - Element.Padding.Left + _shift;
        _editor.MoveTo(_editor.Stops.MinBy(stop => Math.Abs(OffsetOf(stop) - x)), extends);
        _lastActivity = App.Current.Time.RealTime;
    }
}
