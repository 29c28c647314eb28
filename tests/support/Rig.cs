namespace Quorvane.Brelloway.Tests;

/// <summary>
/// The world outside a scene, on the test bench: a seeded generator, an ear, a log and a store in memory.
/// </summary>
internal class Rig
{
    public Rig(MemoryStorage? saved = null)
    {
        Saved = saved ?? [];
        var log = new Log((level, line) =>
        {
            Logged.Add(line);
            if (level != LogLevel.Information)
                Complaints.Add(line);
        });
        Services = new(log, new Preferences(Saved), Ear, new Random(1));
    }

    public Services Services { get; }

    public MemoryStorage Saved { get; }

    public Ear Ear { get; } = new();

    public List<string> Logged { get; } = [];

    /// <summary>The warnings and errors among the log lines.</summary>
    public List<string> Complaints { get; } = [];

    public Input Input => Services.Input;

    protected static int Frames(double seconds) => (int)Math.Round(seconds / Scene.FrameTime);
}
