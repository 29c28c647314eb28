/*
 * The tests press the Hint and Grid buttons of a running game and look at line colours, guide
 * lines and the saved count. Boards are sketched as text, one letter to a line with its head in
 * upper case.
 */
namespace Quorvane.Brelloway.Tests;

public class AidTests
{
    private static MemoryStorage Stocked => new() { ["HintCount"] = 2, ["GridCount"] = 9 };

    [Theory]
    [InlineData("a A . . . . . . .\nb B . . . . . . .", 'a')]
    [InlineData("a A . . . . . . . .\n. . . . . . . . b B", 'b')]
    [InlineData("a A b B . . . . . . . . . .", 'b')]
    public void The_hint_whitens_a_free_line_near_its_edge_or_failing_that_a_far_one(string board, char hinted)
    {
        using var game = TestGame.Playing(board, Stocked).Click("Hint").Wait(seconds: 2);

        // In the second board b is already at the edge while a has eight dots to cross; in the
        // third, b stands in a's way.
        Assert.Equal([hinted], "ab".Where(line => game.ColorOf(line) == Color.White));
        Assert.Equal(1, game.Saved["HintCount"]);
    }

    [Fact]
    public void The_hint_passes_over_a_line_that_is_already_leaving()
    {
        using var game = TestGame.Playing("a A\nb B", Stocked);

        game.Tap('a').ClickAt(TestGame.CentreOf(game.Button("Hint")));

        Assert.True(game.Line('a').IsLive());
        Assert.Equal(Color.White, game.ColorOf('b'));
    }

    [Fact]
    public void The_grid_marks_the_lanes_of_all_lines_but_the_last_until_each_leaves()
    {
        using var game = TestGame.Playing("""
            a A . B C
            . . . b c
            """, Stocked).Click("Grid").Click("Grid");
        List<Vector3[]> Guides() =>
            game.Scene.FindAll<PolylineRenderer>()
                .FindAll(renderer => renderer.Owner.Name == "FacingLine_1")
                .ConvertAll(guide => guide.Points.ToArray());

        // Each guide reaches 80 units both ways from a head: a's is at x = -1, giving -81 and 79.
        // C, the last line, has none, and the second click on Grid adds no second set.
        Assert.Equal([[new(-81, 0.5f, 0), new(79, 0.5f, 0)], [new(1, -79.5f, 0), new(1, 80.5f, 0)]], Guides());
        game.Tap('b').Wait(seconds: 1);
        Assert.Single(Guides());
    }
}
