namespace Solvane.Engine.UI;

/// <summary>How a text is set.</summary>
/// <param name="Wraps">Whether a text that is too wide goes on in further lines, or shrinks and is at last cut short.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular, bool Wraps = true)
{
    /// <summary>Marks where a long word may be divided. It takes no room and is not drawn.</summary>
    internal const char SoftHyphen = '\u00ad';

    /// <summary>All texts are measured at one size, so that measuring fills only one glyph cache.</summary>
    private const float MeasuringSize = 64;

    public float LineHeight => MathF.Ceiling(Size * 1.3f);

    /// <summary>The width of one line.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var joint = text.IndexOf(SoftHyphen);
        if (joint >= 0)
        {
            return Measure(text[..joint]) + Measure(text[(joint + 1)..]);
        }

        var plain = Fonts.PlainLength(text);
        var width = Fonts.Get(Weight, MeasuringSize).MeasureText(text[..plain]) * Size / MeasuringSize;
        return plain == text.Length ? width : width + Size + Measure(text[(plain + 1)..]);
    }
}
