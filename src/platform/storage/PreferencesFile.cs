/*
 * TryOpen takes an exclusive lock file in the folder before it hands out an instance, and Dispose
 * lets it go. Load turns the JSON file into a dictionary; when it can't, it either moves the file
 * aside or forbids replacing it. TrySave obeys that ban, so Load has to come before the first save
 * for an unreadable file to be spared. A save goes to a temporary file that is then renamed over
 * the old one. Errors from the file system end as log warnings and an empty or false result, so
 * the game can run without storage.
 */
using System.Text.Json;

namespace Quorvane.Brelloway.Platform;

/// <summary>Keeps preferences as one flat JSON object in a folder that one running game has to itself.</summary>
public sealed class PreferencesFile : IPreferencesStorage, IDisposable
{
    private readonly string _folder, _path;
    private readonly Log _log;
    private FileStream? _lock;
    private bool _hasWarnedOfWriting;

    /// <summary>False once a file is in the way that could not be read and is still there.</summary>
    private bool _mayReplace = true;

    private PreferencesFile(string folder, Log log) =>
        (_folder, _path, _log) = (folder, Path.Combine(folder, "preferences.json"), log);

    /// <summary>None when another running game is using the folder.</summary>
    public static PreferencesFile? TryOpen(string folder, Log log)
    {
        var file = new PreferencesFile(folder, log);
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file's presence: one left over from an earlier
            // run is simply opened again.
            file._lock = new(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The instance is still returned, with no lock, so that a folder that can't be written
            // doesn't stop the game from starting.
            file.WarnOfWriting(error);
        }

        return file;
    }

    public Dictionary<string, double> Load()
    {
        try
        {
            // A missing file is the normal first start: no warning, and saving stays allowed.
            return File.Exists(_path) ? Parse(File.ReadAllText(_path)) : [];
        }
        catch (JsonException)
        {
            PutAside("this is not valid JSON, or it is cut short");
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            PutAside(error.Message.TrimEnd('.'));
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The file may well be whole, and readable again at the next start.
            LeaveAlone(error.Message.TrimEnd('.'));
        }

        return [];
    }

    public bool TrySave(IReadOnlyDictionary<string, double> values)
    {
        // The ban lasts as long as this instance; Preferences takes the false as a failed save and
        // asks again later.
        if (!_mayReplace)
            return false;

        try
        {
            // Whenever the process dies, the file is wholly the old one or wholly the new one.
            string temporary = _path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                Write(stream, values);
                // The flush must precede the rename, or a power cut could leave the new name on a
                // file whose contents never reached the disk.
                Disk.Flush(stream);
            }

            File.Move(temporary, _path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            WarnOfWriting(error);
            return false;
        }
    }

    public void Dispose() => _lock?.Dispose();

    private static Dictionary<string, double> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the file must hold one object");

        var values = new Dictionary<string, double>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // One bad entry rejects the whole file. The range is that of int because ReadInt casts
            // to it: 3000000000 is refused, and so is 1e999, which may be read as infinity. Of
            // duplicate names the last one wins.
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number
                && entry.Value.TryGetDouble(out double value) && value is >= int.MinValue and <= int.MaxValue
                    ? value
                    : throw new InvalidDataException($"{entry.Name} is not a number that the game can have stored");
        }

        return values;
    }

    private static void Write(Stream stream, IReadOnlyDictionary<string, double> values)
    {
        // Disposing the writer at the end of the method pushes its buffer into the stream, which
        // stays open for the caller to flush.
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // A sharing violation on Windows; "would block" from the file lock on macOS and on Linux.
    private static bool IsHeldByAnother(IOException error) => error.HResult ==
        (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    private void PutAside(string reason)
    {
        // Takes the first free number, so earlier damaged files are kept: with 1 and 2 present,
        // this one becomes 3.
        string kept = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(_folder, $"preferences.damaged-{number}.json"))
            .First(path => !Path.Exists(path));
        try
        {
            File.Move(_path, kept);
            _log.Warning($"[PreferencesFile] {_path}: {reason}. Kept as {Path.GetFileName(kept)}; starting afresh.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The damaged file is still in place, and a save would overwrite it.
            LeaveAlone(reason);
        }
    }

    private void LeaveAlone(string reason)
    {
        _mayReplace = false;
        _log.Warning($"[PreferencesFile] {_path}: {reason}. Starting afresh; this run's progress will not be kept.");
    }

    private void WarnOfWriting(Exception error)
    {
        // Failed saves are retried throughout the run, so without this flag the same warning would
        // fill the log.
        if (!_hasWarnedOfWriting)
            _log.Warning($"[PreferencesFile] {_folder} can't be written, so progress is not kept. {error.Message}");
        _hasWarnedOfWriting = true;
    }
}
