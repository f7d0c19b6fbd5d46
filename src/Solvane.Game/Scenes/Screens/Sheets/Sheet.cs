using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>
/// A page of the tutorial or the help. Its texts are the keys "Title", "Lead", "1", "2" and so on under its name in the table Tutorial.
/// </summary>
/// <param name="Name">The tutorial step or the help topic.</param>
/// <param name="Symbol">The picture beside the title.</param>
/// <param name="Points">A picture or a glyph for each of the numbered texts.</param>
/// <param name="Picture">Makes the illustration.</param>
public sealed record Sheet(string Name, string Symbol, string[] Points, Func<Element> Picture)
{
    private const float Width = 1008;

    public Sheet(EnumTutorialStep step, string symbol, string[] points, Func<Element> picture)
        : this($"{step}", symbol, points, picture)
    {
    }

    public Sheet(EnumDialog helped, string[] points, Func<Element> picture)
        : this($"{helped}Help", DialogSymbol(helped), points, picture)
    {
    }

    public static Element[] BuildAll() => [.. StepSheets.All.Concat(HelpSheets.All).Select(sheet => sheet.Build())];

    /// <summary>The quest that closing the sheet starts. It stays above the buttons, whole however little room the page leaves.</summary>
    private static Element[] NextTask(EnumTutorialStep next) => !next.IsQuest() ? [] :
    [
        Row(Icon("symbols/quest"), Lines(Note("Tutorial:Sheet/Task"), Body($"Tutorial:{next}").Bold()).Grow())
            .Pad(Theme.Gap).Shaped(Theme.ChosenPaper, new PanelShape(Theme.Radius, 3, Theme.Chosen)),
    ];

    private static IEnumerable<Element> StepButtons(EnumTutorialStep step)
    {
        if (step == EnumTutorialStep.Greeting)
        {
            yield return PlainButton("Settings/SkipTutorial", "skip").OnClick("Tutorial.OnSkip");
        }
        else if (step.Prev().IsSheet())
        {
            yield return PlainButton("Tutorial:Sheet/Back", "left").OnClick("Tutorial.OnShowFormerSheet");
        }

        yield return Spacer();
        var (text, glyph) = step.Following().IsSheet() ? ("Tutorial:Sheet/Next", "right") : ("Tutorial:Sheet/Start", "check");
        yield return PrimaryButton(text, glyph).OnClick("Tutorial.OnCloseStep");
    }

    private Element Build() => Stack().Named(Name).With(new DeferredContent(new Template(Page))).Inactive();

    private Element Page()
    {
        Element[] body = [Picture(), Body(Text("Lead")).FontSize(32), .. Points.Select(Point)];
        var page = Enum.TryParse<EnumTutorialStep>(Name, out var step)
            ? Window(
                Header(Symbol, Text("Title")),
                [.. body, Footer(Column([.. NextTask(step.Following()), Row([.. StepButtons(step)])]).Grow())])
            : Window(
                Header(Symbol, Text("Title"), HeaderButton("close").OnClick("Tutorial.OnCloseSheet")),
                [.. body, Footer(PrimaryButton("Tutorial:Sheet/Close", "check").OnClick("Tutorial.OnCloseSheet"))]);
        return page.MaxWidth(Width).BodyEndsBetweenRows();
    }

    private Element Point(string picture, int index) => Row(
        picture.Contains('/') ? Icon(picture, 72) : Glyph(picture, 48).Tint(Theme.Navy).Width(72),
        Body(Text($"{index + 1}")).Grow()).Gap(20).Pad(Theme.Gap, 0);

    private string Text(string part) => $"Tutorial:{Name}/{part}";
}
