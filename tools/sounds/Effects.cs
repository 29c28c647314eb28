using static Quorvane.Brelloway.Tools.Instruments;

namespace Quorvane.Brelloway.Tools;

/// <summary>The sound effects. They keep to F, G, A, C and D, which sit well on the music's F major.</summary>
internal static class Effects
{
    /// <summary>Heard on every tap, so it is one round note, and short enough never to pile up.</summary>
    public static Track Arrow() => Track.Mono(0.22)
        .Add(0, Droplet.Play("C5", held: 0.12))
        .InRoom(decay: 0.25, level: 0.05)
        .Finished(loudness: -20);

    /// <summary>A bump and its lower rebound.</summary>
    public static Track Block() => Track.Mono(0.34)
        .Add(0.00, Drum.Play("D4", held: 0.06))
        .Add(0.10, Drum.Play("A3", held: 0.13), level: 0.85)
        .Finished(loudness: -20);

    /// <summary>Follows nearly every tap, so it stays behind the tap and has no note to argue with it.</summary>
    public static Track Whoosh() => Track.Mono(0.34)
        .Add(0, Wind.Gust(from: "F5", to: "C7", seconds: 0.34))
        .Finished(loudness: -23);

    public static Track Button() => Track.Mono(0.11)
        .Add(0, Woodblock.Play("A5", held: 0.06))
        .Finished(loudness: -22);

    public static Track Close() => Track.Mono(0.19)
        .Add(0.00, Woodblock.Play("F5", held: 0.05), level: 0.9)
        .Add(0.07, Woodblock.Play("A4", held: 0.07))
        .Finished(loudness: -22);

    /// <summary>A run up the scale, a skip, and the home chord rolled beneath its top note.</summary>
    public static Track LevelComplete() => Track.Mono(1.50)
        .Add(0.00, Chime.Play("C5", held: 0.1), level: 0.7)
        .Add(0.09, Chime.Play("F5", held: 0.1), level: 0.7)
        .Add(0.18, Chime.Play("A5", held: 0.1), level: 0.7)
        .Add(0.27, Chime.Play("D6", held: 0.1), level: 0.7)
        .Add(0.45, Chime.Play("C6", held: 0.1), level: 0.6)
        .Add(0.54, Harp.Play("F3", held: 0.5), level: 0.3)
        .Add(0.56, Harp.Play("C4", held: 0.5), level: 0.3)
        .Add(0.58, Harp.Play("A4", held: 0.5), level: 0.3)
        .Add(0.57, Chime.Play("A5", held: 0.6), level: 0.4)
        .Add(0.57, Chime.Play("F6", held: 0.6), level: 0.8)
        .InRoom(decay: 0.7, level: 0.08)
        .Finished(loudness: -19);

    private static Track Finished(this Track track, double loudness) => track.EndingInSilence().AtLoudness(loudness);
}
