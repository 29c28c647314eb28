using static Quorvane.Brelloway.Tools.Signal;

namespace Quorvane.Brelloway.Tools;

/// <summary>A sine wave in a tone: a multiple of the pitch, a level, and the seconds in which that halves.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double HalfLife = double.PositiveInfinity);

/// <summary>A timbre, built by adding sine waves that die away each at its own pace.</summary>
internal sealed class Instrument(params Overtone[] overtones)
{
    private const double ScoopHalfLife = 0.008;
    private const double VibratoHertz = 4.8;
    private const double VibratoOnset = 0.7;

    public required double Attack { get; init; }

    /// <summary>The seconds that a note takes to fade once it is let go.</summary>
    public required double Release { get; init; }

    /// <summary>How far off its pitch a note starts, in semitones: from below it pops, from above it thuds.</summary>
    public double Scoop { get; init; }

    /// <summary>How far a held note wavers, in semitones.</summary>
    public double Vibrato { get; init; }

    /// <param name="held">The seconds until the note is let go.</param>
    /// <param name="detune">An offset from the true pitch, in semitones.</param>
    public double[] Play(string note, double held, double detune = 0)
    {
        var step = Math.Tau * Pitch.Of(note) / SampleRate;
        var samples = new double[Samples(held + Release)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Seconds(i);
            samples[i] = Tone(phase, time) * Fade(time / Attack) * Fade(1 - (time - held) / Release);
            phase += step * double.Exp2((detune + Bend(time)) / 12);
        }
        return samples;
    }

    private double Tone(double phase, double time)
    {
        var sum = 0.0;
        foreach (var (ratio, level, halfLife) in overtones)
            sum += level * double.Exp2(-time / halfLife) * Math.Sin(ratio * phase);
        return sum;
    }

    private double Bend(double time) =>
        Scoop * double.Exp2(-time / ScoopHalfLife)
        + Vibrato * Fade(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
}
