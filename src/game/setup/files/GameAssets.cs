namespace Quorvane.Brelloway;

/// <summary>Everything that the game reads from its assets folder.</summary>
/// <param name="Levels">In the order of play.</param>
/// <param name="Themes">Cheapest first; the first is the starting theme.</param>
/// <param name="Sounds">By id.</param>
public sealed record GameAssets(
    IReadOnlyList<LevelAsset> Levels,
    IReadOnlyList<ThemeData> Themes,
    Art Art,
    IReadOnlyDictionary<string, AudioClip> Sounds)
{
    /// <summary>The assets that lie beside the running program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Reads what can be read, and warns of the rest.</summary>
    /// <exception cref="InvalidDataException">Too little is left to play with.</exception>
    public static GameAssets Load(string root, Log log)
    {
        if (!Directory.Exists(root))
            throw new InvalidDataException($"The folder {root} is missing.");

        // Start-up is mostly parsing, so it is spread over the cores.
        var folder = new AssetFolder(root, log);
        var levels = Task.Run(() => ReadLevels(folder));
        var sounds = Task.Run(() => ReadSounds(folder));
        var art = Task.Run(() => new Art(folder));
        var themes = ReadThemes(folder);
        var assets = new GameAssets(levels.Result, themes, art.Result, sounds.Result);

        if (assets.Levels.Count == 0)
            throw new InvalidDataException($"No level in {Path.Combine(root, "levels")} can be read.");
        if (assets.Themes.Count == 0)
            throw new InvalidDataException($"No theme in {Path.Combine(root, "themes")} can be read.");
        return assets;
    }

    private static List<LevelAsset> ReadLevels(AssetFolder folder)
    {
        return [.. folder.JsonFilesIn("levels").Select(Read).OfType<LevelAsset>()];

        LevelAsset? Read(string file) =>
            folder.Try(() => LevelFile.Parse(folder.ReadText(file)), nameof(LevelFile), file, "Level skipped.");
    }

    private static List<ThemeData> ReadThemes(AssetFolder folder)
    {
        var reading = folder.JsonFilesIn("themes").ConvertAll(file => Task.Run(() => Read(file)));
        return [.. reading.Select(task => task.Result).OfType<ThemeData>().OrderBy(theme => theme.price)];

        ThemeData? Read(string file) =>
            folder.Try(() => ThemeFile.Read(folder, file), nameof(ThemeFile), file, "Theme skipped.");
    }

    private static Dictionary<string, AudioClip> ReadSounds(AssetFolder folder) =>
        SoundIds.Effects.Append(SoundIds.Music).ToDictionary(id => id, id => ReadSound(folder, id));

    // Silence stands in for a damaged sound, or every play of it would warn again.
    private static AudioClip ReadSound(AssetFolder folder, string id)
    {
        string file = $"audio/{id}.ogg";
        return folder.Try(Read, nameof(AudioClip), file, "Sound left out.")
            ?? AudioClip.FromSamples(id, [], channels: 1);

        AudioClip Read() => AudioClip.FromOgg(id, folder.ReadBytes(file));
    }
}
