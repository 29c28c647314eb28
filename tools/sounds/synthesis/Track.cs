using static Quorvane.Brelloway.Tools.Signal;

namespace Quorvane.Brelloway.Tools;

/// <summary>A stretch of mono or stereo sound that notes are mixed into.</summary>
internal sealed class Track(params double[][] channels)
{
    public double[][] Channels => channels;

    public int Length => channels[0].Length;

    public static Track Mono(double seconds) => new(new double[Samples(seconds)]);

    public static Track Stereo(double seconds) => new(new double[Samples(seconds)], new double[Samples(seconds)]);

    /// <param name="at">The second at which the sound starts.</param>
    /// <param name="pan">From -1, the left, to 1, the right.</param>
    public Track Add(double at, double[] sound, double level = 1, double pan = 0)
    {
        var start = Samples(at);
        var angle = (pan + 1) * Math.PI / 4;
        double[] shares = channels.Length == 1 ? [1] : [Math.Cos(angle), Math.Sin(angle)];
        foreach (var (channel, share) in channels.Zip(shares))
        {
            for (var i = 0; i < sound.Length; i++)
                channel[start + i] += sound[i] * level * share;
        }
        return this;
    }
}
