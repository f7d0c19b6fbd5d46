using System.Text.Json;

namespace Solvane.Engine;

/// <summary>The whole state of the random generator: restoring it repeats the same draws.</summary>
public readonly record struct RandomState(int S0, int S1, int S2, int S3)
{
    public static RandomState FromJson(string text)
    {
        using var document = JsonDocument.Parse(text);
        return new RandomState(Word("s0"), Word("s1"), Word("s2"), Word("s3"));

        int Word(string name) => document.RootElement.GetProperty(name).GetInt32();
    }

    public string ToJson() => FormattableString.Invariant($"{{\"s0\":{S0},\"s1\":{S1},\"s2\":{S2},\"s3\":{S3}}}");
}
