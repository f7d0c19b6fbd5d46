namespace Solvane.Game.Scenes;

// Controls for choosing how many.
public static partial class Kit
{
    /// <summary>A slider over whole numbers between two buttons for single steps, followed by a text that gives the amount.</summary>
    public static Element AmountPicker(string valuePath, string maxPath, string textPath, string onChange, int min = 0)
    {
        var slider = IntSlider(valuePath, maxPath, onChange, min);
        return Row(
            IconButton("minus").OnClick(() => slider.GetComponent<Slider>()?.Step(-1)),
            slider.Grow(),
            IconButton("plus").OnClick(() => slider.GetComponent<Slider>()?.Step(1)),
            Title(textPath).Aligned(Align.End).Width(180));
    }
}
