namespace Solvane.Game.Presentation;

/// <summary>Lets a node's int drive a text or a slider, or pick a colour or a sprite from a table.</summary>
public sealed class LiveBindingInt : LiveBindingBase
{
    private int? _lastValue;

    public bool ControlsText { get; init; } = true;

    /// <summary>
    /// Whether a number of five digits or more is set in groups of three, the way the game's language groups them, so that a count
    /// reads like the numbers in the texts around it.
    /// </summary>
    public bool GroupsDigits { get; init; }

    public List<IntBindingAction> IntToText { get; init; } = [];

    public bool ControlsSlider { get; init; }

    public bool SliderValue { get; init; }

    public bool SliderMax { get; init; }

    public bool ControlsImageColor { get; init; }

    public List<IntBindingActionColor> IntToColor { get; init; } = [];

    public bool ControlsImage { get; init; }

    public List<IntBindingActionSprite> IntToSprite { get; init; } = [];

    public TextField? TextComponent { get; private set; }

    public Slider? SliderComponent { get; private set; }

    public Image? ImageComponent { get; private set; }

    public void OnIntChange(int newValue)
    {
        _lastValue = newValue;
        if (SliderValue)
        {
            SliderComponent?.Value = newValue;
        }

        if (SliderMax)
        {
            SliderComponent?.MaxValue = newValue;
        }

        TextComponent?.Text = Helper.ParseUnicodeChars(IntToText.Find(row => row.Value == newValue)?.Text ?? Digits(newValue));
        if (ControlsImageColor && IntToColor.Find(row => row.Value == newValue) is { } tint)
        {
            ImageComponent?.Color = tint.Color;
        }

        if (ControlsImage && IntToSprite.Find(row => row.Value == newValue && row.Sprite != null) is { } picture)
        {
            ImageComponent?.Sprite = picture.Sprite;
        }
    }

    protected override void Register(string[] path)
    {
        TextComponent = ControlsText ? GetComponent<TextField>() : null;
        SliderComponent = ControlsSlider ? GetComponent<Slider>() : null;
        ImageComponent = ControlsImage || ControlsImageColor ? GetComponent<Image>() : null;
        LiveBindingManager.Instance.RegisterLiveBinding(path, OnIntChange);
        if (IsGrouped)
        {
            TranslationManager.OnLanguageChanged.Add(Regroup);
        }
    }

    protected override void Deregister(string[] path)
    {
        LiveBindingManager.Instance.DeregisterLiveBinding(path, OnIntChange);
        if (IsGrouped)
        {
            TranslationManager.OnLanguageChanged.Remove(Regroup);
        }
    }

    private bool IsGrouped => ControlsText && GroupsDigits;

    // A count that stands still is not sent again, so a new language regroups the one on show.
    private void Regroup()
    {
        if (_lastValue is { } value)
        {
            OnIntChange(value);
        }
    }

    private string Digits(int value) =>
        value.ToString(GroupsDigits && value is (> 9999 or < -9999) ? "N0" : "D", TranslationManager.CurrentNumberCulture);
}
