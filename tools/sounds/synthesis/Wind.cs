using static Quorvane.Brelloway.Tools.Signal;

namespace Quorvane.Brelloway.Tools;

/// <summary>Rushing air: noise through a band-pass filter whose centre glides from one note to another.</summary>
internal static class Wind
{
    private const int Seed = 11;
    private const double Swell = 0.035;

    public static double[] Gust(string from, string to, double seconds)
    {
        var random = new Random(Seed);
        var (start, end) = (Pitch.Of(from), Pitch.Of(to));

        // One filter alone lets through enough of the top octaves to hiss.
        var (first, second) = (new BandPass(), new BandPass());
        var samples = new double[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Seconds(i);
            var centre = start * Math.Pow(end / start, time / seconds);
            var air = second.Next(first.Next(random.NextDouble() - 0.5, centre), centre);
            samples[i] = air * Fade(time / Swell) * Math.Pow(Fade(1 - time / seconds), 1.5);
        }
        return samples;
    }

    /// <summary>A state-variable filter, which stays smooth while its centre moves.</summary>
    private sealed class BandPass
    {
        private const double Damping = 0.5;

        private double low, band;

        public double Next(double input, double hertz)
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz / SampleRate);
            low += tuning * band;
            band += tuning * (input - low - Damping * band);
            return band;
        }
    }
}
