/*
 * Checks rendered pixels against what the scene should show, and that a steady frame of play
 * allocates no managed memory. Screenshots turns a scene into a bitmap: one kept for the whole
 * test can reuse layers, while a new one has nothing to reuse and so serves as the reference. The
 * allocation test drives FrameRenderer directly, composing each frame before painting it.
 */
using SkiaSharp;

namespace Quorvane.Brelloway.Tests;

public class DrawingTests
{
    [Fact]
    public void Kept_layers_never_show_a_stale_picture()
    {
        using var game = new TestGame([Sketch.Level(Boards.Blocked)], new() { ["Coins"] = 999, ["HintCount"] = 1 });
        using var running = new Screenshots();
        // The order matters, as each change starts from the screen that the one before it left.
        Action[] changes =
        [
            () => game.Click("Themes"),
            () => game.ClickTile(5),
            () => game.Click("Close").Click("Play"),
            () => game.Click("Hint"),
            () => game.Tap('a'),
            () => game.Services.Viewport.Size = new(900, 500),
            () => game.Win(),
        ];

        foreach (var change in changes)
        {
            change();
            for (int frame = 0; frame < 3; frame++)
            {
                // Only the first shot steps the game, so both show the same frame.
                using var fresh = new Screenshots();
                using SKBitmap expected = fresh.Take(game.Step().Scene), actual = running.Take(game.Scene);
                Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()));
            }
        }
    }

    [Fact]
    public void A_line_is_painted_in_its_colour_where_it_is_tapped_but_not_behind_the_menu()
    {
        using var game = new TestGame([Sketch.Level("a a A . . . . . . . .")]);
        using var shots = new Screenshots();
        var spot = game.PixelOf(new(1, 0));
        var color = game.ColorOf('a') ?? default;
        var expected = (SKColor)new SKColorF(color.R, color.G, color.B);

        using SKBitmap menu = shots.Take(game.Scene), play = shots.Take(game.Click("Play").Scene);

        // Cells are 60 pixels wide here, so 50 pixels left of the second dot is still on the
        // line's body, clear of the dot centres.
        Assert.NotEqual(expected, menu.GetPixel((int)spot.X - 50, (int)spot.Y));
        Assert.Equal(expected, play.GetPixel((int)spot.X - 50, (int)spot.Y));
    }

    [Fact]
    public void A_frame_of_play_without_a_tap_allocates_nothing()
    {
        using var game = TestGame.Playing(TestGame.Shipped.Levels, new() { ["LevelIndex"] = 20 }).Wait(seconds: 3);
        using var renderer = new FrameRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(720, 960));
        var canvas = surface.Canvas;
        // A first run gets one-time costs, such as compiling methods and filling buffers, out of
        // the way before measuring.
        Play(frames: 60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                game.Stage.Step();
                renderer.Compose(game.Scene);
                renderer.Paint(canvas);
            }
        }
    }
}
