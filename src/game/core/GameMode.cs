/*
 * Lets a designer swap modes with H and, in play mode, push every live line in the scene with
 * Space. Other code reads the mode through the static properties, which are both false while no
 * live instance exists.
 */
namespace Quorvane.Brelloway;

/// <summary>The switch between playing and painting lines, with the designer's keys H and Space.</summary>
public sealed class GameMode : Component, IEveryFrame
{
    public Mode mode = Mode.Draw;

    public enum Mode { Draw, Play }

    public static GameMode? I { get; private set; }

    public static bool IsPlay => I.IsLive() && I.mode == Mode.Play;

    public static bool IsDraw => I.IsLive() && I.mode == Mode.Draw;

    public void OnFrame()
    {
        // H is read before Space, so pressing both in one frame acts on the new mode.
        if (Input.KeyWentDown(Key.H))
            mode = mode == Mode.Draw ? Mode.Play : Mode.Draw;
        if (mode != Mode.Play || !Input.KeyWentDown(Key.Space))
            return;

        foreach (var line in Scene.FindAll<ArrowLine>())
        {
            if (line.IsLive())
                line.TryAdvance();
        }
    }

    protected override void OnCreated() => I = this;
}
