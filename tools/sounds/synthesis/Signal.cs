namespace Quorvane.Brelloway.Tools;

/// <summary>The units and the one curve that all synthesis shares.</summary>
internal static class Signal
{
    public const int SampleRate = 44_100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises from 0 to 1 as its argument does, without the corners that would be heard as clicks.</summary>
    public static double Fade(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
