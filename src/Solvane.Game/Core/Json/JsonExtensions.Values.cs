using System.Globalization;
using System.Runtime.CompilerServices;

namespace Solvane.Game.Core;

// A required member that is missing fails the load; the tolerant readers warn and give a default instead. A member of the wrong
// kind fails either way.
public static partial class JsonExtensions
{
    public static bool HasValue(this JsonElement json, string identifier) => json.TryGetProperty(identifier, out _);

    /// <summary>The member, or an undefined token when it is missing.</summary>
    public static JsonElement Member(this JsonElement json, string identifier) =>
        json.TryGetProperty(identifier, out var member) ? member : default;

    public static JsonElement Required(this JsonElement json, string identifier) =>
        json.TryGetProperty(identifier, out var member) ? member : throw new InvalidDataException($"\"{identifier}\" is missing.");

    /// <typeparam name="T">A bool, int, long, finite float, string, moment in UTC or defined member of an enum.</typeparam>
    public static T Required<T>(this JsonElement json, string identifier) => json.Required(identifier).As<T>();

    public static JsonElement AsObject(this JsonElement token) => token.ValueKind switch
    {
        JsonValueKind.Object => token,
        JsonValueKind.Undefined => EmptyObject,
        var kind => throw new InvalidDataException($"An object was expected, not {kind}."),
    };

    /// <summary>Lets the target read the member; a missing member reads as an empty object.</summary>
    public static void LoadObject(this JsonElement json, string identifier, IJsonSerializableObject target) =>
        target.LoadFromJson(json.Member(identifier).AsObject());

    public static T AsValue<T>(this JsonElement json, string identifier, T defaultValue) =>
        json.HasValueOrWarn(identifier, out var member) && !(member.ValueKind == JsonValueKind.Null && typeof(T) == typeof(string))
            ? member.As<T>()
            : defaultValue;

    public static T AsValueCast<T>(this JsonElement json, string identifier, T defaultValue)
        where T : struct, Enum => json.AsValue(identifier, defaultValue);

    public static Vector2Int AsVector2Int(this JsonElement token) => new(token.AsObject().Required<int>("x"), token.Required<int>("y"));

    public static Vector2 AsVector2(this JsonElement token) => new(token.AsObject().Required<float>("x"), token.Required<float>("y"));

    public static Vector2Int AsVector2Int(this JsonElement json, string identifier, Vector2Int defaultValue) =>
        json.HasValueOrWarn(identifier, out var member) ? new(member.AsObject().AsValue("x", 0), member.AsValue("y", 0)) : defaultValue;

    /// <summary>Unlike the other readers this one lets numbers through that are not finite, for the caller to deal with.</summary>
    public static Vector2 AsVector2(this JsonElement json, string identifier, Vector2 defaultValue)
    {
        return json.HasValueOrWarn(identifier, out var member) ? new(Axis("x"), Axis("y")) : defaultValue;

        float Axis(string name) =>
            member.AsObject().HasValueOrWarn(name, out var axis) ? float.Parse(axis.ToString(), CultureInfo.InvariantCulture) : 0;
    }

    public static Rational AsRational(this JsonElement token) =>
        new(token.AsObject().AsValue("Numerator", 0L), token.AsObject().AsValue("Denominator", 1L));

    private static bool HasValueOrWarn(this JsonElement json, string identifier, out JsonElement member)
    {
        if (json.TryGetProperty(identifier, out member))
        {
            return true;
        }

        Log.Warning($"Missing value for {identifier}, returning default.");
        return false;
    }

    // The compiler keeps only the matching branch for each value type, and drops its boxing.
    private static T As<T>(this JsonElement token) =>
        typeof(T) == typeof(int) ? (T)(object)token.GetInt32()
        : typeof(T) == typeof(bool) ? (T)(object)token.GetBoolean()
        : typeof(T) == typeof(long) ? (T)(object)token.GetInt64()
        : typeof(T) == typeof(float) ? (T)(object)token.AsFiniteFloat()
        : typeof(T) == typeof(DateTime) ? (T)(object)token.AsMoment()
        : typeof(T) == typeof(string) ? (T)(object)(token.GetString() ?? throw new InvalidDataException("A text was expected."))
        : token.AsEnum<T>();

    private static float AsFiniteFloat(this JsonElement token)
    {
        var number = token.GetSingle();
        return float.IsFinite(number) ? number : throw new InvalidDataException($"{token} is too large.");
    }

    private static T AsEnum<T>(this JsonElement token)
    {
        var number = token.GetInt32();
        return Enum.IsDefined(typeof(T), number) ? ToEnum<T>(number) : throw new InvalidDataException($"{token} is no {typeof(T).Name}.");
    }

    private static T ToEnum<T>(int number) => Unsafe.BitCast<int, T>(number);

    private static DateTime AsMoment(this JsonElement token)
    {
        var bits = token.GetInt64();
        return (bits & ~TimeMask) == 0 ? App.Current.Time.ToUtc(new DateTime(bits)) : new DateTime(bits & TimeMask, DateTimeKind.Utc);
    }
}
