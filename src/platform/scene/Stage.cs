namespace Quorvane.Brelloway.Platform;

/// <summary>Runs a game's scene, and gives way to a rewarded video for as long as one shows.</summary>
public sealed class Stage(Scene game, LocalAdService ads) : IDisposable
{
    public Scene Game => game;

    /// <summary>The scene that is on screen. It alone gets input and time.</summary>
    public Scene Front => ads.ShowingScene ?? game;

    public void Step()
    {
        Front.Step();
        ads.Step();

        // A video that has just opened, or a reward just granted, has changed a scene outside that scene's frame.
        Front.Settle();
        game.Services.Preferences.Step();
    }

    public void Dispose()
    {
        ads.Dispose();
        game.Dispose();
    }
}
