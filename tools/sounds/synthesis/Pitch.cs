namespace Quorvane.Brelloway.Tools;

/// <summary>Turns the names of notes into frequencies, in equal temperament.</summary>
internal static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";

    /// <summary>The frequency in hertz of a note such as <c>A4</c> or <c>Bb2</c>.</summary>
    public static double Of(string note) => note switch
    {
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave] =>
            440 * Math.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12.0),
        [var letter, 'b', var octave] => Of($"{letter}{octave}") / Math.Pow(2, 1 / 12.0),
        _ => throw new FormatException($"'{note}' is no note: write a letter, b for a flat, and an octave."),
    };
}
