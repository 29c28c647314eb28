/*
 * Lends audio sources to the code that plays effects and music, and takes them back for reuse.
 * InitializePools runs from OnCreated, before anything can be handed out, and makes the parent
 * objects and the first free sources. A Get method moves a source from the queue to the list, and
 * the Return method of the same kind stops it and moves it back.
 */
namespace Quorvane.Brelloway;

// A source is either free, in its queue, or handed out, in its list. The pools only ever grow.
public sealed partial class SoundManager
{
    private static readonly PoolKind EffectPool = new("SoundEffect", "Sound effect", Loops: false);
    private static readonly PoolKind MusicPool = new("Music", "Music", Loops: true);

    private readonly Queue<AudioSource> _availableSoundSources = [];
    private readonly Queue<AudioSource> _availableMusicSources = [];
    private readonly List<AudioSource> _activeSoundSources = [];
    private readonly List<AudioSource> _activeMusicSources = [];

    public int soundEffectPoolSize { get; init; } = 10;

    public int musicPoolSize { get; init; } = 2;

    private static AudioSource CreateAudioSource(string name, SceneObject parent) =>
        parent.CreateChild(name).Add(new AudioSource());

    /// <summary>
    /// Leaving the active list is the condition for entering the queue. A source queued twice would
    /// be lent to two clips at once, and the second would cut off the first.
    /// </summary>
    private static void GiveBack(AudioSource source, Queue<AudioSource> available, List<AudioSource> active)
    {
        // Two fades may end on one source; only the first finds it handed out.
        if (!source.IsLive() || !active.Remove(source))
            return;

        source.Stop();
        source.Clip = null;
        available.Enqueue(source);
    }

    private void InitializePools()
    {
        Fill(EffectPool, _availableSoundSources, soundEffectPoolSize);
        Fill(MusicPool, _availableMusicSources, musicPoolSize);
    }

    private AudioSource GetSoundSource() => HandOut(EffectPool, _availableSoundSources, _activeSoundSources);

    private AudioSource GetMusicSource() => HandOut(MusicPool, _availableMusicSources, _activeMusicSources);

    private void ReturnSoundSource(AudioSource source) => GiveBack(source, _availableSoundSources, _activeSoundSources);

    private void ReturnMusicSource(AudioSource source) => GiveBack(source, _availableMusicSources, _activeMusicSources);

    /// <summary>
    /// The parent object comes first, because NewSource finds it by name. A size of zero leaves the
    /// queue empty, so the first request creates a source.
    /// </summary>
    private void Fill(PoolKind kind, Queue<AudioSource> available, int size)
    {
        Owner.CreateChild(kind.ObjectName);
        for (int i = 0; i < size; i++)
            available.Enqueue(NewSource(kind, $"{i}"));
    }

    /// <summary>
    /// An empty queue is no failure. With ten effect sources all in use, the eleventh request
    /// creates one more, which joins the queue when it is returned.
    /// </summary>
    private AudioSource HandOut(PoolKind kind, Queue<AudioSource> available, List<AudioSource> active)
    {
        if (!available.TryDequeue(out var source))
        {
            Log.Warning($"[SoundManager] {kind.LogName} pool exhausted, creating new source.");
            source = NewSource(kind, "Extra");
        }

        active.Add(source);
        return source;
    }

    /// <summary>
    /// Without its pool's parent, the source goes under the manager's own object. Effects keep the
    /// looping set here, while PlayMusic sets it anew for each track.
    /// </summary>
    private AudioSource NewSource(PoolKind kind, string suffix)
    {
        var source = CreateAudioSource($"{kind.Prefix}_{suffix}", Owner.FindChild(kind.ObjectName) ?? Owner);
        source.Loops = kind.Loops;
        return source;
    }

    private sealed record PoolKind(string Prefix, string LogName, bool Loops)
    {
        public string ObjectName => $"{Prefix}Pool";
    }
}
