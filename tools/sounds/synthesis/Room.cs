using static Quorvane.Brelloway.Tools.Signal;

namespace Quorvane.Brelloway.Tools;

/// <summary>Reverberation: eight delay lines that feed one another and lose their highs on every round.</summary>
internal static class Room
{
    /// <summary>In samples. Primes, so that no two echoes keep falling together.</summary>
    private static readonly int[] Delays = [887, 1153, 1471, 1777, 2099, 2503, 2917, 3413];

    private const double Brightness = 0.6;

    /// <summary>Adds the room's echoes to a track, which needs silence at its end for them to fall into.</summary>
    /// <param name="decay">The seconds in which the echoes fall by 60 dB.</param>
    /// <param name="level">How strong the echoes are.</param>
    public static Track InRoom(this Track track, double decay, double level)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        var losses = Array.ConvertAll(Delays, delay => Gain(-60 * Seconds(delay) / decay));
        var echoes = new double[lines.Length];
        var channels = track.Channels;
        for (var i = 0; i < track.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
                echoes[n] += Brightness * (lines[n][i % Delays[n]] * losses[n] - echoes[n]);

            // Taking twice the mean from each line spreads its echo over all the others and adds no energy.
            var spread = 2 * echoes.Average();
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] = channels[n % channels.Length][i] + echoes[n] - spread;
            for (var n = 0; n < lines.Length; n++)
                channels[n % channels.Length][i] += level * echoes[n];
        }
        return track;
    }
}
