namespace Quorvane.Brelloway.Tests;

/// <summary>Holds what has been saved, as the disk would.</summary>
internal sealed class MemoryStorage : Dictionary<string, double>, IPreferencesStorage
{
    public Dictionary<string, double> Load() => new(this);

    public bool TrySave(IReadOnlyDictionary<string, double> values)
    {
        foreach (var (key, value) in values)
            this[key] = value;
        return true;
    }
}
