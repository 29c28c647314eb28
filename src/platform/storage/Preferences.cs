namespace Quorvane.Brelloway.Platform;

/// <summary>Where preferences are kept between runs.</summary>
public interface IPreferencesStorage
{
    Dictionary<string, double> Load();

    bool TrySave(IReadOnlyDictionary<string, double> values);
}

/// <summary>Numbers by key that outlast the run. A write reaches the storage soon even without a save.</summary>
public sealed class Preferences(IPreferencesStorage storage) : IDisposable
{
    private const float SaveDelaySeconds = 0.5f, RetryDelaySeconds = 10;

    private readonly Dictionary<string, double> _values = storage.Load();

    /// <summary>None while the storage is up to date.</summary>
    private float? _secondsUntilSave;

    public int ReadInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float ReadFloat(string key, float fallback) => (float)_values.GetValueOrDefault(key, fallback);

    public void Write(string key, double value)
    {
        if (!double.IsFinite(value) || (_values.TryGetValue(key, out double old) && old == value))
            return;

        _values[key] = value;
        _secondsUntilSave = Math.Min(_secondsUntilSave ?? SaveDelaySeconds, SaveDelaySeconds);
    }

    public void Save()
    {
        if (_secondsUntilSave is not null)
            _secondsUntilSave = storage.TrySave(_values) ? null : RetryDelaySeconds;
    }

    public void Dispose() => Save();

    internal void Step()
    {
        if ((_secondsUntilSave -= Scene.FrameTime) <= 0)
            Save();
    }
}
