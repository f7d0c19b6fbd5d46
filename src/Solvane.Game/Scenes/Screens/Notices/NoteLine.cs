using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>
/// A line under the top bar that tells for a few seconds what happened out of sight, such as where a picture went. It lies over
/// everything, since the picture may have been taken with a dialog open.
/// </summary>
public static class NoteLine
{
    private const double Seconds = 6;

    public static Element Build() => SafeArea(
        Plaque(Icon("symbols/info", Theme.SmallIcon), Body("UI.Note").Wrapping().Grow())
            .Gap(12).MaxWidth(900).Floating(Align.Center, Align.Start, 0, Hud.PlaqueHeight + 24))
        .Named("NoteLine").With(new PassingNote { Seconds = Seconds });
}
