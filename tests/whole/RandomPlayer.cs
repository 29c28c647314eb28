/*
 * Drives a complete game with made-up input and asserts what must hold whatever the input was.
 * Make sends a move through Act, composes a frame and then checks balances, panels and dots.
 * Payments are checked apart from that, whenever the balance changes, against the reward noted at
 * the latest win. ResumePlay comes after the moves and proves that a player can still get back to
 * a live board.
 */
namespace Quorvane.Brelloway.Tests;

internal enum MoveKind
{
    TapAnywhere, TapLine, TapFreeLine, DoubleClick, ClickButton, ClickButtonAgain, DoubleClickButton, TwoButtons,
    /// <summary>
    /// H, Space and Z must match names in Key, because Act parses them. A new kind also needs a
    /// case in Act, or it silently does nothing.
    /// </summary>
    H, Space, Z, Drag, DragFinger, Paint, Wheel, Pinch, Resize, Blink, Wait, ChangeVideoFate,
}

/// <summary>What a move does with its two numbers, each from 0 to 999, depends on its kind.</summary>
internal readonly record struct Move(MoveKind Kind, int A, int B)
{
    public override string ToString() => $"{Kind}({A}, {B})";
}

/// <summary>Makes moves in the real scene, and after each checks what must always hold.</summary>
internal sealed class RandomPlayer : IDisposable
{
    /// <summary>Small boards of several sizes, so that wins and failures are common and loads move the dots.</summary>
    private static readonly string[] Sketches =
        [Boards.Blocked, "a A . . .\n. . . . .\n. . . b B", Boards.OneLine, "a A b B c C d D\n. . . . . . . ."];

    /// <summary>
    /// Each sketch serves two levels. The rewards run 11, 13 and so on to 25, all odd, so a doubled
    /// reward can never be mistaken for another level's single one.
    /// </summary>
    public static readonly LevelAsset[] Levels =
        [.. Enumerable.Range(0, 8).Select(i => Sketch.Level(Sketches[i % 4], coins: 11 + 2 * i, camSize: 8 + i))];

    private static readonly string[] FivePanels = ["Main menu", "HUD", "Level complete", "Level failed", "Shop"];

    private readonly ScriptedAds _scriptedAds = new();
    private readonly FrameRenderer _renderer = new();
    private readonly TestGame _game;
    /// <summary>
    /// The balance last seen, and the reward of the latest win until it is paid.
    /// </summary>
    private int _coins, _rewardOwed;

    public RandomPlayer(int level, int coins, bool hasRealVideos)
    {
        // The starting balance is noted here as well, so that the first change is measured from it
        // and not from 0.
        _game = new(
            Levels, new() { ["LevelIndex"] = level, ["Coins"] = _coins = coins }, hasRealVideos ? null : _scriptedAds);
        _game.Flow.onLevelWin += () => (Wins, _rewardOwed) = (Wins + 1, _game.Flow.winCoinAmount);
        _game.Shell.OnCoinsChanged += CheckPayment;
    }

    public int Wins { get; private set; }

    public void Make(Move move)
    {
        Act(move);
        // Drawing the frame makes a failure in rendering count against the move that led to it.
        _renderer.Compose(_game.Stage.Front);

        var preferences = _game.Services.Preferences;
        Assert.True(_game.Coins >= 0 && preferences.ReadInt("HintCount") >= 0 && preferences.ReadInt("GridCount") >= 0);
        var shown = Array.FindAll(FivePanels, name => _game.Scene.Canvas().Owner.FindChild(name)?.IsShown == true);
        // One panel must show, never none, and the only pair allowed is the HUD with the win
        // panel.
        Assert.True(shown is [_] or ["HUD", "Level complete"], $"Showing together: {string.Join(", ", shown)}");
        // A dot and the live line that occupies it must agree: the line has to list that dot among
        // its nodes.
        Assert.DoesNotContain(
            _game.Scene.FindAll<Dot>(), dot => dot.occupant.IsLive() && !dot.occupant.nodes.Contains(dot));
    }

    /// <summary>Gets back to a board in play as a player would, but without the HUD's own way out.</summary>
    public void ResumePlay()
    {
        // Each attempt lets running effects and delays play out, then takes at most one way
        // onward.
        for (int attempt = 0; attempt < 8; attempt++)
        {
            _game.Wait(seconds: 3.5);
            if (GameMode.IsDraw)
                _game.Press(Key.H);
            // A board without lines does not count as in play, even if the state says so.
            if (_game is { Panels: ["HUD"], State: LevelState.Playing, LivesShown: > 0 }
                && _game.Flow.arrowsParent?.Children.Count > 0)
            {
                return;
            }

            var way = _game.ReachableButtons.Find(button => button.Owner.Name is "Close" or "Next" or "Play"
                || (button.Owner.Name == "Main menu" && _game.Panels is ["Level failed"]));
            if (way is not null)
                _game.ClickAt(TestGame.CentreOf(way));
        }

        Assert.Fail($"Stuck in state {_game.State} with {string.Join(", ", _game.Panels)} showing.");
    }

    public void Dispose()
    {
        _game.Dispose();
        _renderer.Dispose();
    }

    /// <summary>
    /// Wraps the number round the list, so 7 picks index 1 of 3 items. An empty list gives null,
    /// and callers then click a plain spot or do nothing.
    /// </summary>
    private static T? Pick<T>(List<T> items, int number) where T : class =>
        items.Count == 0 ? null : items[number % items.Count];

    /// <summary>
    /// With 11 owed, a rise of 11 or 22 passes and clears the debt, so a second payment for the
    /// same win fails. A fall is spending and only updates the balance.
    /// </summary>
    private void CheckPayment(int balance)
    {
        int paid = balance - _coins;
        _coins = balance;
        if (paid <= 0)
            return;

        Assert.True(paid == _rewardOwed || paid == 2 * _rewardOwed, $"{paid} coins were paid with {_rewardOwed} owed.");
        _rewardOwed = 0;
    }

    private void Act(Move move)
    {
        var (kind, a, b) = move;
        var size = _game.Services.Viewport.Size;
        // Numbers up to 999 over 1000 keep the spot inside the viewport at any size.
        var spot = size * new Vector2(a, b) / 1000;
        switch (kind)
        {
            case MoveKind.TapAnywhere:
                _game.ClickAt(spot);
                break;
            case MoveKind.TapLine or MoveKind.TapFreeLine or MoveKind.DoubleClick:
                // Free lines have a kind of their own because tapping them is what brings a win
                // nearer.
                var line = Pick(_game.Lines.FindAll(l => kind != MoveKind.TapFreeLine || l.CanReachEdge()), a);
                Click(line is null ? spot : _game.PixelOf(line.nodes[^1].G), b, twice: kind == MoveKind.DoubleClick);
                break;
            case MoveKind.ClickButton or MoveKind.ClickButtonAgain or MoveKind.DoubleClickButton:
                var button = Pick(_game.ReachableButtons, a);
                Click(button is null ? spot : TestGame.CentreOf(button), b, twice: kind == MoveKind.DoubleClickButton);
                break;
            case MoveKind.TwoButtons:
                ClickTogether(Pick(_game.ReachableButtons, a), Pick(_game.ReachableButtons, b));
                break;
            case MoveKind.H or MoveKind.Space or MoveKind.Z:
                _game.Press(Enum.Parse<Key>($"{kind}"));
                break;
            case MoveKind.Drag or MoveKind.DragFinger:
                _game.Drag([spot, size / 2, size - spot], kind == MoveKind.DragFinger ? 1 : null);
                break;
            case MoveKind.Paint:
                // For a = 20 and b = 7 the stroke starts at (2, 0), goes in direction 3 and then
                // in direction 1. It may double back on itself.
                GridPoint from = new(a % 6, a / 6 % 3), next = GridManager.Step(from, (Dir)(b % 4));
                _game.Paint(from, next, GridManager.Step(next, (Dir)(b / 4 % 4)));
                break;
            case MoveKind.Wheel:
                _game.TurnWheel(a % 11 - 5, spot);
                break;
            case MoveKind.Pinch:
                _game.Pinch(a / 2f, b / 2f);
                break;
            case MoveKind.Resize:
                // Gives widths from 300 to 2298 and heights from 400 to 1399, both upright and
                // wide.
                _game.Services.Viewport.Size = new(300 + 2 * a, 400 + b);
                _game.Step();
                break;
            case MoveKind.Blink or MoveKind.Wait:
                _game.Step(1 + a % (kind == MoveKind.Blink ? 20 : 200));
                break;
            case MoveKind.ChangeVideoFate:
                // Has no effect in a play with real videos, where the game was not given the
                // scripted ads.
                _scriptedAds.Fate = (VideoFate)(a % 4);
                break;
        }
    }

    private void ClickTogether(Button? first, Button? second)
    {
        if (first is null || second is null)
            return;

        // Both fingers are down before either lifts, so the two clicks overlap.
        _game.Input.Press(TestGame.CentreOf(first), finger: 1);
        _game.Input.Press(TestGame.CentreOf(second), finger: 2);
        _game.Input.Release(TestGame.CentreOf(first), finger: 1);
        _game.Input.Release(TestGame.CentreOf(second), finger: 2);
        _game.Step(2);
    }

    private void Click(Vector2 pixel, int number, bool twice)
    {
        long? finger = number % 3 == 0 ? 1 : null;
        _game.ClickAt(pixel, finger);
        // The second click comes 0 to 29 steps later at the same pixel, whatever is there by then.
        if (twice)
            _game.Step(number % 30).ClickAt(pixel, finger);
    }
}
