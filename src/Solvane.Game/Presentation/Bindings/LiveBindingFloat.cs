/*
 * Passes the floats of a node on to whichever of a slider, a canvas group and a text were asked
 * for. Register looks the components up before it subscribes OnFloatChange, so a value that
 * arrives at once already finds them.
 */
namespace Solvane.Game.Presentation;

/// <summary>Lets a node's float drive a slider, a fade or a formatted text.</summary>
public sealed class LiveBindingFloat : LiveBindingBase
{
    public bool ControlsSlider { get; init; }

    public bool ControlsCanvasGroup { get; init; }

    public bool ControlsText { get; init; }

    public string Format { get; init; } = "N2";

    public Slider? SliderComponent { get; private set; }

    public CanvasGroup? CanvasGroupComponent { get; private set; }

    public TextField? TextComponent { get; private set; }

    public void OnFloatChange(float newValue)
    {
        // NaN never equals the value a node remembers, so each NaN update gets this far, even a
        // repeated one. Returning here leaves the last good number on show.
        if (float.IsNaN(newValue))
        {
            Log.Warning("OnFloatChange for " + RegisteredPathText + " is NaN!");
            return;
        }

        SliderComponent?.Value = newValue;
        CanvasGroupComponent?.Alpha = newValue;
        // With "N2", 1234.5 reads "1,234.50" in English.
        TextComponent?.Text = newValue.ToString(Format, TranslationManager.CurrentNumberCulture);
    }

    protected override void Register(string[] path)
    {
        SliderComponent = ControlsSlider ? GetComponent<Slider>() : null;
        CanvasGroupComponent = ControlsCanvasGroup ? GetComponent<CanvasGroup>() : null;
        TextComponent = ControlsText ? GetComponent<TextField>() : null;
        LiveBindingManager.Instance.RegisterLiveBindingFloat(path, OnFloatChange);
    }

    protected override void Deregister(string[] path) => LiveBindingManager.Instance.DeregisterLiveBindingFloat(path, OnFloatChange);
}
