using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>
/// A line under the top bar that tells for a few seconds what happened out of sight, such as where a picture went. It lies over
/// everything, since the picture may have been taken with a dialog open, but below the header of an open window, so that the player
/// still sees which window it is and can close it.
/// </summary>
public static class NoteLine
{
    private const double Seconds = 6;

    public static Element Build() => SafeArea(
        Plaque(Icon("symbols/info", Theme.SmallIcon), Body("UI.Note").Wrapping().Grow())
            .Gap(12).MaxWidth(900).Floating(Align.Center, Align.Start)
            .With(new BelowFrontmost { Name = nameof(Header), Top = Hud.PlaqueHeight + 24, Gap = Theme.Gap }))
        .Named("NoteLine").With(new PassingNote { Seconds = Seconds });
}
