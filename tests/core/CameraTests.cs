/*
 * Checks the zoom, pan and reset of the level camera through simulated wheel, pinch and drag
 * input. At starts a six-level game at a given index and waits for the view to settle. Indices 0
 * to 4 keep a fixed view, so the cases that move it use index 5, which is also the last level and
 * so wraps to the first when won.
 */
namespace Quorvane.Brelloway.Tests;

public class CameraTests
{
    private static readonly Vector2 Corner = new(40, 200);

    private static TestGame At(int levelIndex)
    {
        var levels = Enumerable.Repeat(Sketch.Level(Boards.OneLine, camSize: 20), 6);
        return TestGame.Playing(levels, new() { ["LevelIndex"] = levelIndex }).Wait(seconds: 2);
    }

    [Fact]
    public void On_the_first_five_levels_the_camera_is_fixed()
    {
        using var game = At(levelIndex: 4);

        game.TurnWheel(3).Drag([Corner, Corner * 2]).Wait(seconds: 1);

        Assert.Equal((8, Vector2.Zero), (game.Camera.Size, game.Camera.Owner.Position.AsVector2()));
    }

    [Fact]
    public void Wheel_and_pinch_zoom_between_the_limits_but_not_over_a_bar()
    {
        using var game = At(levelIndex: 5);
        float Settled() => MathF.Round(game.Wait(seconds: 2).Camera.Size, 1);

        // This point lies over a bar, so the size stays at 20; the next turn, off the bar, takes
        // 1.5.
        game.TurnWheel(1, at: new(250, 50));
        Assert.Equal(20, Settled());
        game.TurnWheel(1);
        Assert.Equal(18.5f, Settled());
        game.Pinch(from: 200, to: 320);
        Assert.Equal(13.5f, Settled());
        game.TurnWheel(50);
        Assert.Equal(3, Settled());
        game.TurnWheel(-50);
        Assert.Equal(22, Settled());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(3L)]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer_up_to_the_limits(long? finger)
    {
        using var game = At(levelIndex: 5);
        var grabbed = game.Camera.WorldAtPixel(Corner);

        game.Drag([Corner, Corner + new Vector2(60, 90)], finger);
        Assert.True(Vector2.Distance(Corner + new Vector2(60, 90), game.Camera.PixelOf(grabbed)) < 0.1f);

        // The drag goes right and down, so the camera goes left and up until it meets its limits.
        game.Wait(seconds: 1).Drag([Corner, new(5000, 5000)], finger);
        Assert.Equal(new(-16, 16), game.Camera.Owner.Position.AsVector2());
    }

    [Fact]
    public void Wrapping_to_the_first_level_restores_the_view()
    {
        using var game = At(levelIndex: 5);
        var backdrop = game.Camera.Owner.Children[0];
        // The backdrop grows with the view: size 20 over the basic 8 gives 2.5.
        Assert.Equal(2.5f, backdrop.LocalScale.X, 2);

        game.Win().Click("Next");

        Assert.Equal((8, Vector3.One), (game.Camera.Size, backdrop.LocalScale));
    }
}
