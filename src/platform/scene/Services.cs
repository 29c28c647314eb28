namespace Quorvane.Brelloway.Platform;

/// <summary>What a scene is given of the world outside. None of it needs a window or a sound device.</summary>
public sealed record Services(Log Log, Preferences Preferences, ISoundOutput Sound, Random Random)
{
    public Input Input { get; } = new();

    public Viewport Viewport { get; } = new();
}
