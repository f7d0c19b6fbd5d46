/*
 * Lays out small trees of elements in a CanvasApp and compares the resulting frames, or the lines
 * of a fitted text, with values worked out by hand. The app's constructor has already run the
 * first layout, so a test can assert at once. After a change to a text, a style or an active state
 * it has to run a frame first, because the frames are read as the last layout left them.
 */
using Solvane.Engine.UI;
using static Solvane.Engine.Tests.UI.CanvasApp;

namespace Solvane.Engine.Tests.UI;

/// <summary>How elements share the room, and follow changes.</summary>
public sealed class LayoutTests
{
    [Fact]
    public void A_row_follows_its_text_and_its_hidden_children()
    {
        var row = new Element("Row") { Width = 400, Layout = new RowLayout { Gap = 10 } };
        var icon = row.AddChild(Holding(new Image(), 90, 20));
        var text = new TextField { Text = "Short" };
        row.AddChild(Holding(text)).Grow = 1;
        using var app = new CanvasApp(row);
        // The icon's 90 and the gap of 10 put the text at 100, and as the child that grows it gets
        // the other 300 of the 400.
        Assert.Equal(new Rect(100, 0, 300, text.Style.LineHeight), text.Element.Frame);

        text.Text = "Too long for one short line";
        app.Frame();
        Assert.Equal(2 * text.Style.LineHeight, row.Frame.Height);

        // The hidden icon has to give up its gap as well as its width, so the text starts at 0 and
        // has all 400. Without wrapping, the long text is back to one line.
        icon.SetActive(false);
        text.Style = text.Style with { Wraps = false };
        app.Frame();
        Assert.Equal(new Rect(0, 0, 400, text.Style.LineHeight), text.Element.Frame);
    }

    [Theory]
    [InlineData(2, 100)]
    [InlineData(40, 500)]
    public void A_window_fits_its_grid_until_the_screen_is_full(int cells, float bodyHeight)
    {
        var window = new Element("Window") { Width = 300, Layout = new ColumnLayout() };
        var body = window.AddChild(Holding(new ScrollView()));
        body.Layout = new GridLayout { Columns = 3 };
        var footer = window.AddChild(Holding(new Image(), height: 100));
        for (var i = 0; i < cells; i++)
        {
            body.AddChild(Holding(new Image(), height: 100));
        }

        using var app = new CanvasApp(window);

        // Two cells make one row of 100 and the footer follows at 100. Forty cells make 14 rows,
        // or 1400, but the screen of 600 less the footer's 100 leaves the body only 500, and the
        // rest has to scroll.
        Assert.Equal(new Rect(0, bodyHeight, 300, 100), footer.Frame);
    }

    [Fact]
    public void A_least_size_outweighs_a_greatest_one_that_the_room_squeezed_below_it()
    {
        var panel = new Element("Panel") { MinSize = new Vector2(200, 100), MaxSize = new Vector2(50, 40) };
        using var app = new CanvasApp(panel);

        Assert.Equal(new Vector2(200, 100), panel.Frame.Size);
    }

    [Theory]
    [InlineData(280, "Bild gespeichert als /home/ida/Bilder/screenshot_3.png", "Bild gespeichert als|/home/ida/Bilder/|screenshot_3.png")]
    [InlineData(350, "Saved in /home/jean-luc/Pictures/screenshot.png", "Saved in /home/jean-luc/|Pictures/screenshot.png")]
    [InlineData(250, "/home/screenshot_30_12_2026_2.png", "/home/|screenshot_30_12_|2026_2.png")]
    [InlineData(300, "/home/spielerin/screenshot_30_12_2026.png", "/home/spielerin/|screenshot_30_12_2026|.png")]
    [InlineData(150, "Bericht.txt, Spielstand.dat", "Bericht.txt,|Spielstand|.dat")]
    [InlineData(300, "Saved in /home/ida/shot.png", "Saved in|/home/ida/shot.png")]
    [InlineData(250, "Donaudampfschifffahrt", "Donaudampfschiff-|fahrt")]
    public void A_path_or_a_file_name_is_divided_between_its_parts_and_only_a_word_is_hyphenated(float width, string text, string lines)
    {
        // The expected lines are joined by a bar. A space at a break disappears, a slash or an
        // underscore stays at the end of its line, and an extension goes to the next line with its
        // dot, as in "Spielstand" and ".dat". The hyphen in "Donaudampfschiff-" is not in the text
        // but added by the break.
        var field = new TextField { Text = text };
        using var app = new CanvasApp(Holding(field, width));

        Assert.Equal(lines.Split('|'), field.Fitted.Lines);
    }

    [Fact]
    public void A_symbol_is_as_wide_as_it_is_high_and_its_tag_is_not_shown()
    {
        var text = new TextField { Text = "<font=\"FontAwesome5Pro\">\uf004</font>" };
        using var app = new CanvasApp(Holding(text));

        // No width is set, so the frame is as wide as the text measures. Any letter of the tag
        // that was laid out would make it wider than the one symbol.
        Assert.Equal(text.Style.Size, text.Element.Frame.Width);
    }
}
