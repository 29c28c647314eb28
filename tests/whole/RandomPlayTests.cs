using CsCheck;
using Xunit.Abstractions;

namespace Quorvane.Brelloway.Tests;

/// <summary>
/// A seeded random player. A failure shrinks to a short list of moves, and names the seed that repeats it.
/// </summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    private const int MovesPerPlay = 250;

    /// <summary>Set BRELLOWAY_RANDOM_MOVES for a long run, and BRELLOWAY_RANDOM_SEED for another one.</summary>
    [Fact]
    public void No_sequence_of_input_breaks_the_game()
    {
        int moves = Setting("BRELLOWAY_RANDOM_MOVES", fallback: 10_000);
        var seeds = new PCG(1, (ulong)Setting("BRELLOWAY_RANDOM_SEED", fallback: 1));
        var move = Gen.Select(
            Gen.Enum<MoveKind>(), Gen.Int[0, 999], Gen.Int[0, 999], (kind, a, b) => new Move(kind, a, b));
        var plays = Gen.Select(
            Gen.Int[0, RandomPlayer.Levels.Length - 1], Gen.Int[0, 400], Gen.Bool, move.Array[0, MovesPerPlay]);
        int made = 0, wins = 0;

        while (made < moves)
        {
            string seed = seeds.ToString();
            var play = plays.Generate(seeds, null, out _);
            if (Record.Exception(() => wins += Play(play)) is { } failure)
            {
                // Only a sample's first case follows the seed, so sampling is kept for shrinking a known failure.
                plays.Sample(found => { Play(found); }, seed: seed, iter: 2000, threads: 1, print: Describe);
                Assert.Fail($"{Describe(play)}\n{failure}");
            }

            made += play.Item4.Length;
        }

        output.WriteLine($"{made} moves, {wins} wins");
        Assert.True(wins > 0, "The player never got far enough to try the win.");
    }

    private static int Play((int Level, int Coins, bool HasRealVideos, Move[] Moves) play)
    {
        using var player = new RandomPlayer(play.Level, play.Coins, play.HasRealVideos);
        foreach (var move in play.Moves)
            player.Make(move);
        player.ResumePlay();
        return player.Wins;
    }

    private static string Describe((int Level, int Coins, bool HasRealVideos, Move[] Moves) play) =>
        $"level {play.Level}, {play.Coins} coins, real videos {play.HasRealVideos}: {string.Join(", ", play.Moves)}";

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : fallback;
}
