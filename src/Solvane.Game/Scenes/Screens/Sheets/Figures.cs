using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The parts that the sheets' illustrations are made of: named things, chains of them, and buttons to point at.</summary>
public static class Figures
{
    public const float HandSize = 88;

    private const float FigureSize = 128;

    /// <summary>Things side by side on a board.</summary>
    public static Element Board(params Element[] things) =>
        Row(things).Centered().Gap(Theme.WideGap).Pad(Theme.Gap, 44).Shaped(Theme.Sand, new PanelShape(Theme.Radius));

    /// <summary>Things of which each leads to the next.</summary>
    public static Element Chain(params Element[] links) =>
        Board([.. links.SelectMany(link => new[] { Glyph("arrow").Tint(Theme.Wood), link }).Skip(1)]).Gap(Theme.Gap);

    /// <summary>Things that make one link of a chain.</summary>
    public static Element Together(params Element[] things) => Row(things).Gap(Theme.WideGap);

    public static Element Figure(string picture, string name, float size = FigureSize) =>
        Lines(Stack(Icon(picture, size).At(Align.Center, Align.Center)).Height(FigureSize), Caption(name).Wrapping(false)).Gap(4);

    public static Element Building(string identifier) => Figure("buildings/" + identifier, "Buildings:" + identifier);

    public static Element Good(EnumResource good) => Figure($"goods/{good}", $"Ressources:{good}", 84);

    public static Element Tier(EnumPopulationTier tier) => Figure($"tiers/{tier}", $"Strings:Population{tier}", 104);

    public static Element Unit(EnumUnit unit) => Figure($"units/{unit}", $"Battle:{unit}", 112);

    public static Element Picture(string picture) => Icon(picture, FigureSize);

    public static Element ShipMaterials() => Together(Good(EnumResource.Plank), Good(EnumResource.Linen), Good(EnumResource.Ropes));

    public static Element FinishedMonument() => Icon("buildings/Monument3", 260);

    /// <summary>A control as it looks elsewhere, with a hand pointing at it. It does not answer the pointer.</summary>
    public static Element Pointed(Element control) => Stack(
        control,
        Stack().With(new Button { Interactable = false }),
        Icon("symbols/tap", HandSize).Floating(Align.End, Align.End, 36, 52));

    /// <summary>One of the buttons at the bottom of the map.</summary>
    public static Element MainButton(string symbol, string text) => Pointed(MainButtons.Face(symbol, text));

    public static Element BuildButton() => Pointed(MainButtons.Face("build", "Hud/Build").Tint(Theme.Chosen));

    public static Element FullSlider() => Pointed(Stack().Size(220, 60)
        .With(new Slider { Value = 1, TrackColor = Theme.Line, FillColor = Theme.Go }));
}
