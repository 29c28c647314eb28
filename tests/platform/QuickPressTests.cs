/*
 * Runs a table of short gesture scripts on one board and compares the whole outcome of each with
 * the expected one. The theory receives a case name, looks up its script in Cases, plays it on a
 * level whose view can be moved, and lets everything settle before reading the result. The gaps
 * between presses are in frames, sixty a second: 6 is a tenth of a second, 13 about 0.22 and 20 a
 * third.
 */
namespace Quorvane.Brelloway.Tests;

/// <summary>Presses in quick succession all count, but a double click never costs or pays twice.</summary>
public class QuickPressTests
{
    /// <summary>'a' and 'b' are free neighbours; 'c' stands against 'd', which is free.</summary>
    private const string Board = """
        . . a a A
        . . b b B
        . . . . .
        c c C d .
        . . . D .
        """;

    /// <summary>Makes the cells 24 pixels wide, as on the larger levels.</summary>
    private const float CamSize = 20;

    /// <summary>
    /// Pixel y grows downwards, and the swipe spans two cells of 24 pixels.
    /// </summary>
    private static readonly Vector2 Down = Vector2.UnitY, Swipe = new(48, 0), Corner = new(40, 200);

    /// <summary>
    /// Distances are judged against a cell of 24 pixels: 15 above a tail is past the half-cell of
    /// 12, while 8 is within it. Two clicks 20 frames apart on a blocked line cost one life, yet
    /// three at 13-frame gaps cost two: the third comes 26 frames after the first, so a swallowed
    /// click does not extend the wait. The booster spends hints the same way. A freed line must go
    /// at once, even 6 frames after its bump.
    /// </summary>
    private static readonly Dictionary<string, (Action<TestGame> Play, Outcome Expected)> Cases = new()
    {
        ["a near miss, then a click on the line"] = (
            game => game.ClickAt(Tail(game, 'a') - 15 * Down).Step(6).ClickAt(Tail(game, 'a') - 8 * Down),
            new(Lines: 3)),
        ["clicks either side of a border"] = (
            game => game.ClickAt(Tail(game, 'a') + 9 * Down).Step(6).ClickAt(Tail(game, 'b') - 9 * Down),
            new(Lines: 2)),
        ["fingers on two neighbours"] = (
            game => game.ClickAt(Tail(game, 'a') + 4 * Down, finger: 1).Step(6).ClickAt(Tail(game, 'b'), finger: 2),
            new(Lines: 2)),
        ["a tap, then a drag from the emptied spot"] = (
            game => game.ClickAt(Spot(game)).Step(6).Drag([Spot(game), Spot(game) + Swipe]),
            new(Lines: 3, CellsPanned: 2)),
        ["two swipes from one spot"] = (
            game => game.Drag([Corner, Corner + Swipe]).Step(6).Drag([Corner, Corner + Swipe]),
            new(CellsPanned: 4)),
        ["in Draw mode, a click on a dot and a drag from it"] = (ClickThenPaint, new(Lines: 5)),
        ["a bump, its obstacle, and the freed line again"] = (
            game => game.Tap('c').Step(3).Tap('d').Step(3).Tap('c'),
            new(Lines: 2, Lives: 2)),
        ["a double click on a blocked line"] = (game => game.Tap('c').Step(20).Tap('c'), new(Lives: 2)),
        ["a double tap that strays along a blocked line"] = (
            game => game.ClickAt(Tail(game, 'c'), finger: 1).Step(6).ClickAt(Tail(game, 'c') + Swipe, finger: 2),
            new(Lives: 2)),
        ["steady clicks on a blocked line"] = (
            game => game.Tap('c').Step(13).Tap('c').Step(13).Tap('c'),
            new(Lives: 1)),
        ["a double click on a booster"] = (
            game => game.ClickAt(Hint(game)).Step(13).ClickAt(Hint(game)),
            new(Hints: 4)),
        ["steady clicks on a booster"] = (
            game => game.ClickAt(Hint(game)).Step(13).ClickAt(Hint(game)).Step(13).ClickAt(Hint(game)),
            new(Hints: 3)),
    };

    /// <summary>
    /// Only the names are passed on, as xUnit can serialize strings but not the delegates, so each
    /// case is listed by itself.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Quick_presses_do_what_the_player_meant(string name)
    {
        var levels = Enumerable.Repeat(Sketch.Level(Board, camSize: CamSize), 6);
        using var game = TestGame.Playing(levels, new() { ["LevelIndex"] = 5, ["HintCount"] = 5 }).Wait(seconds: 2);

        Cases[name].Play(game);
        game.Wait(seconds: 2);

        // The camera moves against the drag, so a swipe to the right leaves it at x -2, which
        // counts as 2.
        int panned = (int)MathF.Round(-game.Camera.Owner.Position.X);
        Assert.Equal(Cases[name].Expected, new(game.Lines.Count, game.LivesShown, game.Saved["HintCount"], panned));
    }

    // Only where the view stands still does a drag paint.
    private static void ClickThenPaint(TestGame game)
    {
        game.One<CameraController>().IsEnabled = false;
        // The click covers one dot and so makes no line; the drag from that dot soon after must
        // still paint the fifth.
        game.Press(Key.H).ClickAt(game.PixelOf(new(0, 2))).Step(6).Paint(new(0, 2), new(1, 2));
    }

    /// <summary>
    /// This reads the line as it is now, while Spot names a fixed cell for use once 'a' has gone.
    /// </summary>
    private static Vector2 Tail(TestGame game, char line) => game.PixelOf(game.Line(line).nodes[0].G);

    /// <summary>Where the tail of 'a' lies at first.</summary>
    private static Vector2 Spot(TestGame game) => game.PixelOf(new(2, 4));

    private static Vector2 Hint(TestGame game) => TestGame.CentreOf(game.Button("Hint"));

    /// <summary>
    /// The defaults are the untouched game, so a case states only what changes, and record equality
    /// compares all four values together.
    /// </summary>
    private sealed record Outcome(int Lines = 4, int Lives = 3, double Hints = 5, int CellsPanned = 0);
}
