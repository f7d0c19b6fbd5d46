/*
 * Turns a list of names into a grid of buttons that call the matching actions on the Cheats node.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The testers' shortcuts, shown while the first island has the secret name.</summary>
public static class DebugMenu
{
    /// <summary>
    /// A name serves twice: "Ships" gives the text key Debug/Ships and the action Cheats.Ships, so
    /// a new entry needs both.
    /// </summary>
    private static readonly string[] Cheats =
        ["AddResources", "ResetResources", "TimeJump", "Ships", "Garrison", "Population", "Reveal", "Ascension"];

    public static Element Build() => Plaque(Column(
        Stat("symbols/debug", Label("Debug/Title").Bold()),
        Grid(2, [.. Cheats.Select(Cheat)]).Gap(Theme.SmallGap)))
        .Named("DebugMenu").Pad(20).ShownBy("Cheats.Enabled");

    private static Element Cheat(string name) => PlainButton("Debug/" + name).Pad(12, 0).Height(64).OnClick("Cheats." + name);
}
