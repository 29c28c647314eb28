/*
 * Exercises the grid of dots that GridManager builds: rebuilding it at another size, tearing it
 * down, turning world positions into grid points and finding the nearest dot. xUnit makes a new
 * instance of the class for each test, so no two tests share a scene or board. ApplyGrid changes
 * the board at once, but destroyed objects leave their parent only when the frame ends, so tests
 * that count children after a rebuild step first.
 */
namespace Quorvane.Brelloway.Tests;

public sealed class BoardTests : IDisposable
{
    private readonly BareScene _bench = new();
    private readonly GridManager _board;

    public BoardTests() => _board = _bench.Add(new GridManager { dotPrefab = new("Dot", copy => copy.Add(new Dot())) });

    private IEnumerable<string> DotNames => _board.dotsParent?.Children.Select(child => child.Name) ?? [];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_rebuild_moves_the_dots_that_stay_appends_new_ones_and_destroys_the_rest()
    {
        _board.ApplyGrid(new() { width = 3, height = 1 });
        var kept = _board.GetDot(new(1, 0));
        _board.dotsParent?.CreateChild("Stray");

        _board.ApplyGrid(new() { width = 2, height = 2, spacing = 2, origin = new(10, 20) });
        _bench.Step();

        Assert.Equal(["Dot_0_0", "Dot_1_0", "Dot_0_1", "Dot_1_1"], DotNames);
        Assert.Same(kept, _board.GetDotByGrid(new(1, 0)));
        // Origin (10, 20) plus grid (1, 0) times spacing 2 gives (12, 20).
        Assert.Equal(new Vector3(12, 20, 0), kept?.Owner.Position);
        Assert.Null(_board.GetDot(new(2, 0)));
    }

    [Fact]
    public void A_dot_doomed_earlier_in_the_frame_is_never_reused()
    {
        // The second build dooms the dots at x 1 and 2, which are still children when the third
        // build needs dots there.
        foreach (int width in (int[])[3, 1, 3])
            _board.ApplyGrid(new() { width = width, height = 1 });
        _bench.Step();

        Assert.True(_board.GetDot(new(2, 0)).IsLive());
        Assert.Equal(3, DotNames.Count());
    }

    [Fact]
    public void Impossible_geometry_becomes_the_smallest_board_and_can_be_torn_down()
    {
        _board.ApplyGrid(new() { width = 0, height = -3, spacing = 0.005f });
        Assert.Equivalent(new GridDef { width = 1, height = 1, spacing = 0.01f }, _board.ToGridDef());

        _board.DestroyGrid(inEditor: true);
        Assert.Empty(DotNames);
        Assert.Null(_board.GetDot(GridPoint.Zero));
    }

    [Theory]
    [InlineData(2.5f, -2.5f, 2, -2)]
    [InlineData(3.5f, 0.5f, 4, 0)]
    [InlineData(2.51f, -3.5f, 3, -4)]
    public void Halves_round_to_the_even_coordinate(float x, float y, int gridX, int gridY) =>
        Assert.Equal(new(gridX, gridY), _board.WorldToGrid(new(x, y, 7)));

    [Fact]
    public void The_nearest_dot_is_strictly_within_reach_and_the_earlier_of_equals()
    {
        _board.ApplyGrid(new() { width = 2, height = 1 });

        // The point is 0.5 from both dots: a reach of 1 picks the first, while a reach of exactly
        // 0.5 finds none.
        Assert.Equal(GridPoint.Zero, _board.GetNearestDotFromWorld(new(0.5f, 0, 0), 1)?.G);
        Assert.Null(_board.GetNearestDotFromWorld(new(0.5f, 0, 0), 0.5f));
    }
}
