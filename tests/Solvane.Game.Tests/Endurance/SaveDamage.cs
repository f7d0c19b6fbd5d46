/*
 * Spoils a save in one random way and tells in Story what was done. Apply draws the kind of damage
 * and passes the save to CutShort or FlipBits, which work on the raw bytes, or to Replace, which
 * picks a JSON node among those that Descendants finds. The draws come from the random source
 * handed in, so the same seed and save give the same damage. Story holds the latest damage only.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Solvane.Game.Tests.Endurance;

/// <summary>Damages a save in one of the ways that a disk, a transfer or a text editor might.</summary>
public sealed class SaveDamage(Random random)
{
    /// <summary>
    /// Keeps the place of a chosen node until the document is text again, because texts such as
    /// 1e999 or two elements with a comma between them have to reach the save just as written. It
    /// must not occur elsewhere in a save, since each occurrence is replaced.
    /// </summary>
    private const string Marker = "\"damaged here\"";

    /// <summary>
    /// Among these are the limits of int and long. 4294967311 is 2^32 + 15, which would turn into a
    /// harmless-looking 15 if it were cut to 32 bits, and 1e999 is beyond the range of a double.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "1", "-1", "7", "-60", "999", "1000000", "1900000000", "2147483647", "-2147483648", "4294967311", "9223372036854775807",
        "-9223372036854775808", "0.5", "3e38", "-3e38", "1e999",
    ];

    private static readonly string[] Names = ["\"Unknown\"", "\"\"", "\"Kontor\"", "\"\\ud800\""];

    private static readonly string[] Kinds = ["null", "true", "12", "\"\"", "\"text\"", "[]", "[1]", "[{}]", "{}"];

    /// <summary>What was done, for the test's output.</summary>
    public string Story { get; private set; } = "";

    /// <summary>
    /// The draw is from 0 to 19, so the last arm takes 12 to 19 and damages a number eight times in
    /// twenty, while a cut comes once in twenty.
    /// </summary>
    public byte[] Apply(byte[] save) => random.Next(20) switch
    {
        0 => CutShort(save),
        1 or 2 => FlipBits(save),
        3 or 4 or 5 => Replace(save, _ => true, _ => null),
        6 or 7 => Replace(save, _ => true, _ => random.Pick(Kinds)),
        8 => Replace(save, _ => true, _ => Nested(random.Pick(40, 100_000))),
        9 => Replace(save, node => node.Parent is JsonArray, node => $"{node.ToJsonString()},{node.ToJsonString()}"),
        10 => Replace(save, node => node.GetValueKind() == JsonValueKind.String, _ => random.Pick(Names)),
        11 => Replace(save, node => node is JsonValue value && value.TryGetValue(out bool _), node => (bool)node ? "false" : "true"),
        _ => Replace(save, node => node.GetValueKind() == JsonValueKind.Number, _ => random.Pick(Numbers)),
    };

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Gives the nodes below the parent, each with its path of member names. List positions are
    /// written as [], so the name of the first ship and that of the fourth are of one kind, such as
    /// .ships[].name.
    /// </summary>
    private static IEnumerable<(JsonNode Node, string Kind)> Descendants(JsonNode parent, string kind)
    {
        var children = parent switch
        {
            JsonObject members => members.Select(member => (member.Value, Kind: $"{kind}.{member.Key}")),
            JsonArray elements => elements.Select(element => (Value: element, Kind: $"{kind}[]")),
            _ => [],
        };
        // A JSON null is a null reference here, with no node that could be replaced, so it is
        // passed over.
        return children.SelectMany(child => child.Value is { } node ? Descendants(node, child.Kind).Prepend((node, child.Kind)) : []);
    }

    private byte[] CutShort(byte[] save)
    {
        // The length is below that of the save, so at least one byte is lost, and it may be 0.
        var length = random.Next(save.Length);
        Story = $"cut to {length} bytes";
        return save[..length];
    }

    private byte[] FlipBits(byte[] save)
    {
        // The first digit of a number is where a flipped bit has the best chance of doing harm unnoticed.
        var digits = Enumerable.Range(1, save.Length - 1).Where(at => save[at - 1] == ':' && char.IsAsciiDigit((char)save[at])).ToList();
        var places = Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => random.OneIn(4) ? random.Next(save.Length) : random.Pick(digits))
            .ToList();
        var damaged = save.ToArray();
        // Mostly one of the three lowest bits is flipped, which turns the digits 0 to 7 into one
        // another: '1' (0x31) becomes '5' (0x35) with bit 2. The number then often stays readable
        // but wrong.
        places.ForEach(at => damaged[at] ^= (byte)(1 << random.Next(random.OneIn(4) ? 8 : 3)));
        Story = $"bits flipped at {string.Join(", ", places)}";
        return damaged;
    }

    /// <summary>
    /// Puts a text in place of one node, or drops the node for no text. Every kind of member is as likely as any other, however many
    /// there are of it.
    /// </summary>
    private byte[] Replace(byte[] save, Func<JsonNode, bool> suits, Func<JsonNode, string?> replacement)
    {
        string? text = null;
        var marked = Saves.Edited(save, json =>
        {
            var kinds = Descendants(json, "").Where(each => suits(each.Node)).GroupBy(each => each.Kind, each => each.Node).ToList();
            var node = random.Pick([.. random.Pick(kinds)]);
            text = replacement(node);
            // The path is worked out from the node's parents, so it has to be read before the node
            // is taken out.
            Story = $"{node.GetPath()} = {text?[..Math.Min(text.Length, 40)] ?? "dropped"}";
            if (text != null)
            {
                node.ReplaceWith(JsonNode.Parse(Marker));
            }
            else if (node.Parent is JsonArray list)
            {
                list.Remove(node);
            }
            else
            {
                node.Parent!.AsObject().Remove(node.GetPropertyName());
            }
        });
        // A dropped node leaves no marker behind, so with a null text there is nothing to replace.
        return Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(marked).Replace(Marker, text));
    }
}
