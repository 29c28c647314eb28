/*
 * Records voices instead of playing them; a name stays in Heard after Remove has taken its voice
 * out of Playing.
 */
namespace Quorvane.Brelloway.Tests;

/// <summary>Listens in place of a sound device.</summary>
internal sealed class Ear : ISoundOutput
{
    public List<string> Heard { get; } = [];

    public List<Voice> Playing { get; } = [];

    public bool IsPaused { get; set; }

    public void Add(Voice voice)
    {
        Heard.Add(voice.Clip.Name);
        Playing.Add(voice);
    }

    public void Remove(Voice voice) => Playing.Remove(voice);
}
