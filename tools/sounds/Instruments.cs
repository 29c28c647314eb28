/*
 * Defines each instrument as a sum of sine waves, each with a multiple of the pitch, a level and a
 * half-life in seconds, plus the times to swell and fade. Effects and Performance call Play on
 * these shared objects, which hold settings only, so one can sound many notes. A sound lasts its
 * held time plus Release, and Track.Add does not lengthen a track, so a longer Release may need a
 * longer track.
 */
namespace Quorvane.Brelloway.Tools;

/// <summary>Every timbre in the game. Upper overtones die first, which is what keeps them soft.</summary>
internal static class Instruments
{
    /// <summary>
    /// Starts 4 semitones flat and halves that gap every 8 ms.
    /// </summary>
    public static readonly Instrument Droplet =
        new(new(1, 1, 0.030), new(2, 0.22, 0.020), new(4, 0.10, 0.008)) { Attack = 0.004, Release = 0.08, Scoop = -4 };

    /// <summary>Strong in its overtones, since small speakers can't play its fundamental.</summary>
    public static readonly Instrument Drum =
        new(new(1, 0.7, 0.040), new(2, 1, 0.034), new(3, 0.6, 0.024), new(4.2, 0.3, 0.012))
        { Attack = 0.004, Release = 0.10, Scoop = 5 };

    public static readonly Instrument Woodblock =
        new(new(1, 1, 0.014), new(1.5, 0.2, 0.008), new(2.7, 0.15, 0.004)) { Attack = 0.003, Release = 0.04 };

    public static readonly Instrument Chime =
        new(new(1, 1, 0.20), new(2, 0.25, 0.12), new(3, 0.08, 0.08), new(5.4, 0.04, 0.03))
        { Attack = 0.004, Release = 0.30 };

    public static readonly Instrument Keys =
        new(new(1, 1, 0.75), new(2, 0.28, 0.40), new(3, 0.09, 0.25), new(4, 0.06, 0.10), new(6, 0.015, 0.05))
        { Attack = 0.010, Release = 0.45 };

    public static readonly Instrument Flute =
        new(new(1, 0.7, 2.0), new(2, 0.12, 1.6), new(3, 0.06, 1.2), new(4, 0.012, 1.0))
        { Attack = 0.070, Release = 0.20, Vibrato = 0.09 };

    public static readonly Instrument Harp =
        new(new(1, 1, 0.45), new(2, 0.45, 0.28), new(3, 0.20, 0.17), new(4, 0.08, 0.11), new(5, 0.04, 0.07))
        { Attack = 0.008, Release = 0.40 };

    public static readonly Instrument Bass =
        new(new(1, 1, 1.0), new(2, 0.55, 0.7), new(3, 0.22, 0.5), new(4, 0.08, 0.3)) { Attack = 0.020, Release = 0.30 };

    /// <summary>
    /// Without half-lives the tone holds its level until release. In the music that starts 1.83 s
    /// into a 2 s bar, so the old chord fades out while the next swells.
    /// </summary>
    public static readonly Instrument Pad =
        new(new(1, 1), new(2, 0.35), new(3, 0.14), new(4, 0.06), new(5, 0.02)) { Attack = 0.70, Release = 0.70 };
}
