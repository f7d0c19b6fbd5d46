using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Solvane.Game.Content;

/// <summary>A text, a list or a mapping. A mapping keeps its order and its repeated keys, so that those can be reported by entry.</summary>
internal sealed record YamlValue
{
    public static YamlValue EmptyMapping { get; } = new() { Members = [] };

    public string? Text { get; private init; }

    public List<YamlValue>? Items { get; private init; }

    public List<KeyValuePair<string, YamlValue>>? Members { get; private init; }

    /// <exception cref="YamlException">The text is not one YAML document.</exception>
    public static YamlValue Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        var value = Read(parser);
        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
        return value;
    }

    private static YamlValue Read(IParser parser)
    {
        if (parser.TryConsume<SequenceStart>(out _))
        {
            List<YamlValue> items = [];
            while (!parser.TryConsume<SequenceEnd>(out _))
            {
                items.Add(Read(parser));
            }

            return new YamlValue { Items = items };
        }

        if (parser.TryConsume<MappingStart>(out _))
        {
            List<KeyValuePair<string, YamlValue>> members = [];
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                members.Add(new(parser.Consume<Scalar>().Value, Read(parser)));
            }

            return new YamlValue { Members = members };
        }

        return new YamlValue { Text = parser.Consume<Scalar>().Value };
    }
}
