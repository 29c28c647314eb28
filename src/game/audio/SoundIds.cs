/*
 * Strings that SoundManager matches exactly against the row ids of its tables, so a value changed
 * here must also change there.
 */
namespace Quorvane.Brelloway;

/// <summary>The ids that the game asks the <see cref="SoundManager"/> for.</summary>
public static class SoundIds
{
    public const string Arrow = "arrow";
    public const string Block = "block";
    public const string Whoosh = "whoosh";
    public const string Button = "button";
    public const string Close = "close";
    public const string LevelComplete = "level_complete";
    public const string Music = "music1";

    /// <summary>
    /// Music is left out, being a track.
    /// </summary>
    public static IReadOnlyList<string> Effects { get; } = [Arrow, Block, Whoosh, Button, Close, LevelComplete];
}
