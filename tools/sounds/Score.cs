/*
 * Holds the music as data that Performance.Music turns into sound. Each phrase joins a lead
 * instrument, a harp pattern and eight bars, and each bar pairs a chord with a melody. The bars
 * are played end to end in the order of Phrases. Their strings are parsed only during that
 * playing, so a misspelt note or a melody without six words throws a FormatException then.
 */
using static Quorvane.Brelloway.Tools.Instruments;

namespace Quorvane.Brelloway.Tools;

/// <summary>A phrase, the instrument that sings it, and the notes of the chord that the harp picks beneath.</summary>
/// <param name="Picking">For each eighth of a bar, a note of the voicing counted from 0, or null to rest.</param>
internal sealed record Phrase(Instrument Lead, int?[] Picking, Bar[] Bars);

/// <summary>The music: a slow waltz in F major, 32 bars in the form A A' B A''.</summary>
internal static class Score
{
    /// <summary>
    /// A double, so that Performance's 30 / 90 gives an eighth of 0.333 s and not an integer 0. A
    /// bar lasts 2 s and the 32 bars 64 s.
    /// </summary>
    public const double BeatsPerMinute = 90;

    /// <summary>
    /// Bass F2, then voicing notes 0 to 2: A3, C4 and F4. The harp patterns index up to 2, so a
    /// chord needs all three.
    /// </summary>
    private const string F = "F2 A3 C4 F4";
    private const string FOverA = "A2 A3 C4 F4";
    private const string Gm7 = "G2 Bb3 D4 F4";
    private const string Am7 = "A2 G3 C4 E4";
    private const string Bb = "Bb2 Bb3 D4 F4";
    private const string BbOverF = "F2 Bb3 D4 F4";
    private const string Csus = "C3 G3 C4 F4";
    private const string C = "C3 G3 C4 E4";
    private const string Dm = "D3 A3 D4 F4";

    /// <summary>
    /// The first bar holds A4 for three eighths, C5 for one and G5 for two. A hold reaches back
    /// only within its own bar.
    /// </summary>
    private static readonly Bar[] Theme =
    [
        new(F,       "A4  .   .   C5  G5  . "),
        new(Am7,     "E5  .   .   .   C5  . "),
        new(Bb,      "D5  .   .   F5  A5  . "),
        new(FOverA,  "G5  .   F5  .   C5  . "),
    ];

    private static readonly Bar[] Question =
    [
        new(Gm7,     "D5  .   .   Bb4 F5  . "),
        new(Dm,      "E5  .   D5  .   A4  . "),
        new(Bb,      "Bb4 .   .   C5  D5  . "),
        new(Csus,    "G4  .   .   .   .   - "),
    ];

    private static readonly Bar[] Answer =
    [
        new(Gm7,     "D5  .   .   F5  Bb5 . "),
        new(C,       "A5  .   G5  .   E5  . "),
        new(BbOverF, "G5  .   .   F5  D5  . "),
        new(F,       "F5  .   .   .   .   - "),
    ];

    private static readonly Bar[] Bridge =
    [
        new(Dm,      "-   -   D5  E5  F5  A5"),
        new(Am7,     "G5  .   .   .   E5  . "),
        new(Bb,      "-   -   Bb4 C5  D5  F5"),
        new(Am7,     "E5  .   .   .   C5  . "),
        new(Gm7,     "-   -   G4  A4  Bb4 D5"),
        new(FOverA,  "C5  .   .   F5  G5  . "),
        new(Bb,      "A5  .   .   .   F5  D5"),
        new(C,       "G5  .   .   .   .   - "),
    ];

    private static readonly Bar[] Homecoming =
    [
        new(Gm7,     "D5  .   .   Bb4 F5  . "),
        new(C,       "E5  .   D5  .   G4  . "),
        new(BbOverF, "Bb4 .   .   A4  G4  . "),
        new(F,       "F4  .   .   .   -   - "),
    ];

    /// <summary>
    /// Plays voicing notes 0 and 1 on the second and third beats.
    /// </summary>
    private static readonly int?[] Sparse = [null, null, 0, null, 1, null];
    private static readonly int?[] Rising = [null, 0, 1, 2, null, null];
    private static readonly int?[] Rolling = [null, 0, 1, 2, 1, 0];

    /// <summary>
    /// Must stay below the arrays it uses, since static fields are initialised in the order they
    /// are written.
    /// </summary>
    public static readonly Phrase[] Phrases =
    [
        new(Keys, Sparse, [.. Theme, .. Question]),
        new(Keys, Rising, [.. Theme, .. Answer]),
        new(Flute, Rolling, Bridge),
        new(Keys, Rising, [.. Theme, .. Homecoming]),
    ];
}
