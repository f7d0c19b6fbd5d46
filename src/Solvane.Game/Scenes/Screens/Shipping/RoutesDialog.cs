/*
 * Lists the routes as summary cards that open on a click, with a picture and text in place of an
 * empty list and a button to add one.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The list of trade routes.</summary>
public static class RoutesDialog
{
    public static Element Build() => Dialog(
            EnumDialog.Routes,
            List(".Routes", () => RouteViews.Summary(Glyph("right", 36).Tint(Theme.QuietInk)).OnClick(".OnSelect"))
                .OrElse(Inset(Icon("symbols/routes", 160), Body("Routes/None").Centered()).Pad(40)),
            Footer(PrimaryButton("Routes/Add", "plus").OnClick(".OnAddRoute")))
        .Under("Routes");
}
