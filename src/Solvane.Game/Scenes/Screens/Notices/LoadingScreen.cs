/*
 * Stacks a drawn village, the game's name and a plaque over a plain sea. Only the time away and
 * the bar change, through Loading.OfflineTime and Loading.OfflineProgress. ScreenTree adds the
 * screen inactive and hands it to the UI manager.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Covers the map while the islands catch up on the time that the player was away.</summary>
public static class LoadingScreen
{
    public static Element Build() => Stack(
        Fill(Theme.Sea),
        SafeArea(Column(
            Village(),
            Literal("Solvane").FontSize(128).Bold().Tint(Color.White).Centered(),
            Plaque(Column(
                Title("Loading/Title").Centered(),
                Row(Icon("symbols/clock", Theme.SmallIcon), Body("Loading/Away"), Label("Loading.OfflineTime").Bold()).Gap(12).Centered(),
                Bar("Loading.OfflineProgress").Height(32),
                Note("Loading/Note").Centered()).Gap(20).Grow()).Pad(48, 36))
            .MaxWidth(900).At(Align.Stretch, Align.Center)));

    /// <summary>
    /// Drawn from back to front. Four buildings of 180 make 720, which fits the beach of 830;
    /// raised by 64, their height of 225 reaches 289, just inside the 300.
    /// </summary>
    private static Element Village() => Stack(
        Fill(Theme.Shallows, 110).Size(900, 220).At(Align.Center, Align.End),
        Stack(Fill(Theme.Grass, 70)).Pad(20, 10, 20, 24).Shaped(Theme.Beach, new PanelShape(90))
            .Size(830, 180).Floating(Align.Center, Align.End, 0, -24),
        Row(Building("Forest"), Building("ColonistHouse"), Building("Kontor"), Building("TownsmanHouse")).Gap(0).Centered()
            .Floating(Align.Center, Align.End, 0, -64)).Height(300);

    private static Element Building(string name) => Icon("buildings/" + name).Size(180, 225);
}
