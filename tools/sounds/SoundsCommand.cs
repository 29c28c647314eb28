/*
 * Builds the command line for making sounds and runs it. Create ties the make command to Make,
 * which goes through the Sounds table in order, synthesising each track in memory before
 * OggEncoder writes it. The first file error ends the run, and files written before it stay.
 */
using System.CommandLine;

namespace Quorvane.Brelloway.Tools;

/// <summary>The <c>sounds</c> command, which synthesises the game's audio files.</summary>
internal static class SoundsCommand
{
    /// <summary>Effects are tiny at any quality, and a high one keeps noise out of their first samples.</summary>
    private const int EffectQuality = 9;

    /// <summary>
    /// Size matters more here: the music lasts 64 s, all the effects together about 3 s.
    /// </summary>
    private const int MusicQuality = 4;

    /// <summary>
    /// Holds the methods, not their tracks, so nothing is synthesised until Make calls them.
    /// </summary>
    private static readonly (string Name, Func<Track> Synthesise, int Quality)[] Sounds =
    [
        (SoundIds.Arrow, Effects.Arrow, EffectQuality),
        (SoundIds.Block, Effects.Block, EffectQuality),
        (SoundIds.Whoosh, Effects.Whoosh, EffectQuality),
        (SoundIds.Button, Effects.Button, EffectQuality),
        (SoundIds.Close, Effects.Close, EffectQuality),
        (SoundIds.LevelComplete, Effects.LevelComplete, EffectQuality),
        (SoundIds.Music, Performance.Music, MusicQuality),
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("folder")
        {
            Description = "Where the files go.",
            DefaultValueFactory = _ => Path.Combine("assets", "audio"),
        };
        var make = new Command("make", "Synthesises the effects and the music. Needs sox.") { folder };
        // The number that Make returns becomes the exit code.
        make.SetAction(result => Make(result.GetRequiredValue(folder)));
        return new Command("sounds", "Makes the game's sounds.") { make };
    }

    private static int Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, synthesise, quality) in Sounds)
            {
                var path = Path.Combine(folder, $"{name}.ogg");
                var track = synthesise();
                OggEncoder.Write(track, path, quality);
                // The size can be read here because Write returns only after sox has exited.
                Console.WriteLine($"{path}: {Signal.Seconds(track.Length):0.00} s, {new FileInfo(path).Length} bytes");
            }
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // OggEncoder reports a missing or failing sox as an IOException, so that ends here
            // too, with exit code 1.
            Console.Error.WriteLine($"[Sounds] {error.Message}");
            return 1;
        }
    }
}
