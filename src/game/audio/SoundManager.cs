namespace Quorvane.Brelloway;

/// <summary>A row of the effect table or the music table.</summary>
public sealed class AudioClipEntry
{
    /// <summary>The name by which the clip is asked for; unique in its table, and compared exactly.</summary>
    public string? id;

    /// <summary>What plays; a row without one is passed over.</summary>
    public AudioClip? clip;

    /// <summary>From 0 to 1; the clip plays at the stored volume times this.</summary>
    public float volumeMultiplier = 1;
}

/// <summary>Plays sound effects and one music track at a time, by id, from pools of audio sources.</summary>
public sealed partial class SoundManager : Component
{
    private Dictionary<string, AudioClipEntry> _soundEffectDict = [];
    private Dictionary<string, AudioClipEntry> _musicDict = [];

    /// <summary>The first manager that was created, until it is destroyed.</summary>
    public static SoundManager? Instance { get; private set; }

    public IReadOnlyList<AudioClipEntry?> soundEffects { get; init; } = [];

    public IReadOnlyList<AudioClipEntry?> musicTracks { get; init; } = [];

    protected override void OnCreated()
    {
        if (Instance.IsLive())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.SurvivesSceneLoads = true;
        InitializeAudioDatabase();
        InitializePools();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void InitializeAudioDatabase()
    {
        _soundEffectDict = TableOf(soundEffects, "sound effect");
        _musicDict = TableOf(musicTracks, "music track");
        Log.Information(
            $"[SoundManager] Initialized {_soundEffectDict.Count} sound effects and {_musicDict.Count} music tracks.");
    }

    private Dictionary<string, AudioClipEntry> TableOf(IReadOnlyList<AudioClipEntry?> rows, string kind)
    {
        var table = new Dictionary<string, AudioClipEntry>();
        foreach (var row in rows)
        {
            if (row is { id.Length: > 0, clip: not null } && !table.TryAdd(row.id, row))
                Log.Warning($"[SoundManager] Duplicate {kind} ID: '{row.id}'. Skipping duplicate.");
        }

        return table;
    }

    /// <summary>None, after a warning, when the table has no such row.</summary>
    private AudioClipEntry? LookUp(Dictionary<string, AudioClipEntry> table, string? id, string idName, string rowName)
    {
        if (id is not null && table.TryGetValue(id, out var row))
            return row;

        Log.Warning(string.IsNullOrEmpty(id)
            ? $"[SoundManager] {idName} is null or empty."
            : $"[SoundManager] {rowName} '{id}' not found in database. Make sure it's assigned in the Inspector.");
        return null;
    }
}
