using System.Globalization;

namespace Solvane.Game.Content;

// A field without a fallback is required.
internal sealed partial class Fields
{
    private const int DecimalScale = 10_000;

    public int Int(string name, int? fallback = null, int min = 1, int max = int.MaxValue)
    {
        if (fallback is { } given && !Has(name))
        {
            return given;
        }

        return int.TryParse(Text(name), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Fault(name, $"must be a whole number {(max == int.MaxValue ? $"of at least {min}" : $"from {min} to {max}")}");
    }

    /// <summary>A number above 0.</summary>
    public float Number(string name) => (float)Decimal(name);

    /// <summary>A number above 0, exactly as it is written.</summary>
    public Rational Fraction(string name) => new((long)(Decimal(name) * DecimalScale), DecimalScale);

    public bool Flag(string name, bool fallback = false) =>
        bool.TryParse(Text(name, fallback.ToString()), out var value) ? value : throw Fault(name, "must be true or false");

    public T Choice<T>(string name)
        where T : struct, Enum => Member<T>(name, Text(name));

    /// <summary>The enum's None when the field is left out.</summary>
    public T OptionalChoice<T>(string name)
        where T : struct, Enum => Has(name) ? Choice<T>(name) : default;

    public IReadOnlyList<T> Choices<T>(string name)
        where T : struct, Enum => [.. Texts(name).Select(text => Member<T>(name, text))];

    /// <summary>For sections whose fields are named after the members of an enum.</summary>
    public T NameAs<T>(string name)
        where T : struct, Enum =>
        Members<T>.ByName.TryGetValue(name, out var member) ? member : throw Fault(name, $"is not an {typeof(T).Name}");

    /// <summary>A section of amounts by good; none when it is left out.</summary>
    public IReadOnlyList<ResourceItem> Goods(string name)
    {
        var goods = Section(name);
        return [.. goods.Names.Select(good => new ResourceItem(goods.NameAs<EnumResource>(good), goods.Int(good)))];
    }

    public ResourceItem Good(string name) => Goods(name) is [var only] ? only : throw Fault(name, "must name exactly one good");

    private decimal Decimal(string name) =>
        decimal.TryParse(Text(name), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
        && value is > 0 and <= int.MaxValue && value * DecimalScale % 1 == 0
            ? value
            : throw Fault(name, "must be a number above 0 with at most four decimals");

    private T Member<T>(string name, string text)
        where T : struct, Enum =>
        Members<T>.ByName.TryGetValue(text, out var member) ? member : throw Fault(name, $"names {text}, which is not an {typeof(T).Name}");
}
