namespace Quorvane.Brelloway.Platform;

/// <summary>Where audio sources send their voices.</summary>
public interface ISoundOutput
{
    /// <summary>Holds every voice where it is.</summary>
    bool IsPaused { get; set; }

    void Add(Voice voice);

    void Remove(Voice voice);
}
