using static Quorvane.Brelloway.Tools.Signal;

namespace Quorvane.Brelloway.Tools;

/// <summary>What makes a mix fit to ship: its loudness, and clean ends or no ends at all.</summary>
internal static class Mastering
{
    /// <summary>About the time over which the ear sums up a short sound.</summary>
    private const double LoudnessWindow = 0.1;

    private const double FadeOut = 0.04;
    private const double Silence = 0.05;
    private const double LongestLeadIn = 0.1;

    /// <summary>Scales a track so that its loudest tenth of a second has this RMS, in dB of full scale.</summary>
    public static Track AtLoudness(this Track track, double decibels)
    {
        var window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < track.Length; i++)
        {
            energy += track.PowerAt(i) - (i < window ? 0 : track.PowerAt(i - window));
            most = Math.Max(most, energy);
        }
        var gain = Gain(decibels) / Math.Sqrt(most / window);
        return track.Map(channel => [.. channel.Select(sample => sample * gain)]);
    }

    /// <summary>Fades out what still rings, and adds silence for the encoder's smear to die in.</summary>
    public static Track EndingInSilence(this Track track) => track.Map(channel =>
    [
        .. channel.Select((sample, i) => sample * Fade(Seconds(channel.Length - i) / FadeOut)),
        .. new double[Samples(Silence)],
    ]);

    /// <summary>Wraps whatever rings on after the given length round to the start.</summary>
    public static Track Looped(this Track track, double seconds)
    {
        var length = Samples(seconds);
        var loop = track.Map(channel =>
        {
            var wrapped = new double[length];
            for (var i = 0; i < channel.Length; i++)
                wrapped[i % length] += channel[i];
            return wrapped;
        });

        // The first playing follows silence, so cut where all channels cross zero, just ahead of the first beat.
        var leadIn = Samples(LongestLeadIn);
        var cut = Enumerable.Range(length - leadIn, leadIn).MinBy(i => loop.PowerAt(i - 1) + loop.PowerAt(i));
        return loop.Map(channel => [.. channel[cut..], .. channel[..cut]]);
    }

    private static double PowerAt(this Track track, int i) =>
        track.Channels.Average(channel => channel[i] * channel[i]);

    private static Track Map(this Track track, Func<double[], double[]> change) =>
        new([.. track.Channels.Select(change)]);
}
