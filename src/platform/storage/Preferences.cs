namespace Quorvane.Brelloway.Platform;

/// <summary>Where preferences are kept between runs.</summary>
public interface IPreferencesStorage
{
    Dictionary<string, double> Load();

    void Save(IReadOnlyDictionary<string, double> values);
}

/// <summary>Numbers by key that outlast the run. A write reaches the storage soon even without a save.</summary>
public sealed class Preferences(IPreferencesStorage storage) : IDisposable
{
    private const float SaveDelaySeconds = 0.5f;

    private readonly Dictionary<string, double> _values = storage.Load();
    private float? _unsavedSeconds;

    public int ReadInt(string key, int fallback = 0) => (int)_values.GetValueOrDefault(key, fallback);

    public float ReadFloat(string key, float fallback) => (float)_values.GetValueOrDefault(key, fallback);

    public void Write(string key, double value)
    {
        if (!double.IsFinite(value) || (_values.TryGetValue(key, out double old) && old == value))
            return;

        _values[key] = value;
        _unsavedSeconds ??= 0;
    }

    public void Save()
    {
        if (_unsavedSeconds is null)
            return;

        _unsavedSeconds = null;
        storage.Save(_values);
    }

    public void Dispose() => Save();

    internal void Step()
    {
        if ((_unsavedSeconds += Scene.FrameTime) >= SaveDelaySeconds)
            Save();
    }
}
