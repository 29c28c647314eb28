using static Quorvane.Brelloway.Tools.Instruments;

namespace Quorvane.Brelloway.Tools;

/// <summary>Plays the <see cref="Score"/> on lead, harp, bass and pad, as a loop.</summary>
internal sealed class Performance
{
    private const double Eighth = 30 / Score.BeatsPerMinute;
    private const double BarLength = Bar.Eighths * Eighth;
    private const double RoomDecay = 2.2;
    private const double PadDetune = 0.04;
    private const int Seed = 3;

    private readonly Random random = new(Seed);
    private readonly Track track;

    private Performance(double seconds) => track = Track.Stereo(seconds);

    public static Track Music()
    {
        var bars = Score.Phrases.SelectMany(phrase => phrase.Bars, (phrase, bar) => (phrase, bar)).ToList();
        var seconds = bars.Count * BarLength;
        var performance = new Performance(seconds + 2 * RoomDecay);
        foreach (var (number, (phrase, bar)) in bars.Index())
        {
            performance.Sing(number * BarLength, bar, phrase.Lead);
            performance.Pick(number * BarLength, bar, phrase.Picking);
            performance.Support(number * BarLength, bar);
        }
        return performance.track.InRoom(RoomDecay, level: 0.11).Looped(seconds).AtLoudness(-25);
    }

    private void Sing(double at, Bar bar, Instrument lead)
    {
        foreach (var (note, start, length) in bar.Notes())
        {
            var accent = start % 2 == 0 ? 1 : 0.8;
            Touch(at + start * Eighth, lead.Play(note, length * Eighth), accent, pan: 0.12);
        }
    }

    private void Pick(double at, Bar bar, int?[] picking)
    {
        foreach (var (start, choice) in picking.Index())
        {
            if (choice is not { } voice)
                continue;

            // Strings ring until the chord changes.
            var sound = Harp.Play(bar.Voicing[voice], BarLength - start * Eighth);
            Touch(at + start * Eighth, sound, level: 0.40, pan: -0.5 + 0.25 * voice);
        }
    }

    private void Support(double at, Bar bar)
    {
        track.Add(at, Bass.Play(bar.Root, BarLength - Eighth / 2), level: 0.55);
        foreach (var note in bar.Voicing)
        {
            // Two voices a hair apart, one on each side, make the pad wide and keep it moving.
            track.Add(at, Pad.Play(note, BarLength - Eighth / 2, -PadDetune), level: 0.075, pan: -0.8);
            track.Add(at, Pad.Play(note, BarLength - Eighth / 2, PadDetune), level: 0.075, pan: 0.8);
        }
    }

    /// <summary>Plays a note as a hand would: never quite on time, nor twice with the same weight.</summary>
    private void Touch(double at, double[] sound, double level, double pan) =>
        track.Add(at + 0.014 * random.NextDouble(), sound, level * (1 - 0.15 * random.NextDouble()), pan);
}
