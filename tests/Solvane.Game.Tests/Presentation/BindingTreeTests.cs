/*
 * Checks the binding tree directly, without any screens, and the messages of failed text lookups.
 * Nodes are written through the Update methods, and the results are read back from registered
 * listeners or from the last values a node keeps. List items are child nodes whose bool value
 * tells whether they are shown. Only the lookup test starts a game.
 */
namespace Solvane.Game.Tests.Presentation;

/// <summary>What the binding tree tells its listeners, and what a failed lookup of a text shows.</summary>
public sealed class BindingTreeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no values or listeners carry over.
    /// </summary>
    private readonly LiveBindingEventTreeNode _root = new("", null);

    [Fact]
    public void Listeners_hear_only_of_changes()
    {
        List<object?> heard = [];
        _root.IntEvent.Add(value => heard.Add(value));
        _root.FloatEvent.Add(value => heard.Add(value));
        _root.StringEvent.Add(heard.Add);

        // The second 0 and the -0f equal the value already held and stay silent, while NaN never
        // equals itself under == and is heard twice.
        _root.UpdateInt(0).UpdateInt(0).UpdateFloat(0).UpdateFloat(-0f).UpdateFloat(float.NaN).UpdateFloat(float.NaN);
        // A node starts with null, so the first null is no change, but null and the empty string
        // count as different.
        _root.UpdateString(null).UpdateString("").UpdateString(null);

        Assert.Equal([0, 0f, float.NaN, float.NaN, "", null], heard);
    }

    [Fact]
    public void A_list_that_shrinks_hides_its_surplus_and_keeps_its_values()
    {
        _root.UpdateProceduralList(4, (item, i) => item.UpdateInt(i), "List");
        _root.UpdateProceduralList(2, (item, _) => item.UpdateInt(9), "List");

        // Items 2 and 3 keep their values from the first call and only lose their visibility.
        var items = _root.T("List").Children.Select(item => (item.LastBoolValue, item.LastIntValue));
        Assert.Equal([(true, 9), (true, 9), (false, 2), (false, 3)], items);
    }

    [Theory]
    [InlineData(2, 1, "1 2 3")]
    [InlineData(3, 2, "1 2")]
    public void A_list_that_shrinks_while_its_items_are_written_shows_what_is_left_of_it(int writing, int removed, string shown)
    {
        List<int> items = [1, 2, 3, 4];

        _root.UpdateList(
            items,
            (item, value) =>
            {
                item.UpdateInt(value);
                if (value == writing)
                {
                    // Cutting the list from inside the callback changes it during the walk. In the
                    // second case 3 is already written when 3 and 4 are removed, so its node must
                    // be hidden again.
                    items.RemoveRange(items.Count - removed, removed);
                }
            },
            "List");

        var visible = _root.T("List").Children.Where(item => item.LastBoolValue == true).Select(item => item.LastIntValue);
        Assert.Equal(shown, string.Join(' ', visible));
    }

    [Fact]
    public void A_lookup_that_goes_wrong_says_so_in_place_of_the_text()
    {
        using var game = TestGame.New();

        Assert.Equal("Missing translation {Nope} in table {Strings}", Trans.Translate("Strings", "Nope"));
        Assert.Equal("Broken format translation {Nope} in table {Strings}", Trans.TranslateFormat("Strings", "Nope", 1));
        Assert.Equal("Broken plural translation {Nope} in table {Strings}", Trans.TranslatePluralize("Strings", "Nope", 1));
    }
}
