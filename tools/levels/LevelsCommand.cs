/*
 * Builds the commands that write the game's level files and check a folder of them. Create hands
 * each method to Subcommand, which passes it the folder and the output and turns its result into
 * the exit code. Make finishes by running Check on the folder it wrote, so either command returns
 * 0 only when no flaw is found.
 */
using System.CommandLine;

namespace Quorvane.Brelloway.Tools;

/// <summary>The <c>levels make</c> and <c>levels check</c> commands.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        // The default is relative to the current directory. The check command has no default, so
        // its folder must be named.
        var target = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where to write the levels.",
            DefaultValueFactory = _ => new("assets/levels"),
        };
        var source = new Argument<DirectoryInfo>("folder") { Description = "A folder of level files." };
        return new("levels", "Makes and checks levels.")
        {
            Subcommand("make", "Writes the game's levels, the same every time.", target, Make),
            Subcommand("check", "Names every flaw in a folder of levels.", source, Check),
        };
    }

    private static Command Subcommand(
        string name, string description, Argument<DirectoryInfo> folder, Func<DirectoryInfo, TextWriter, int> run)
    {
        var command = new Command(name, description) { folder };
        // Output goes through the invocation's writers, which lets a caller capture it.
        command.SetAction(parsed =>
        {
            try
            {
                return run(parsed.GetRequiredValue(folder), parsed.InvocationConfiguration.Output);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                parsed.InvocationConfiguration.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Make(DirectoryInfo folder, TextWriter output)
    {
        // Does nothing if the folder exists. Files with other names stay there, and the final
        // check reads them too.
        folder.Create();
        foreach (var (index, recipe) in Campaign.Recipes.Index())
        {
            // Levels are numbered from 1, recipes indexed from 0.
            int number = index + 1;
            var level = LevelMaker.Make(recipe, number);
            File.WriteAllText(Path.Combine(folder.FullName, LevelText.FileName(number)), LevelText.Of(level));
            output.WriteLine($"{number,3}/{Campaign.Recipes.Count}  {Figures(level, recipe.Board)}");
        }

        return Check(folder, output);
    }

    private static string Figures(LevelAsset level, Board board)
    {
        // Solves the finished level again, just to report how hard it is.
        var solution = new Solution(board, Line.AllOf(level));
        return $"{level.levelName,-14} {board.Width,2}x{board.Height,-2} {level.arrowCount,4} lines  " +
            $"depth {solution.Depth,2}  free {solution.MeanFreeLines:0.0}  search {solution.Search,4:0.0}  " +
            $"{level.coinsEarned} coins  {level.levelDifficulty}";
    }

    private static int Check(DirectoryInfo folder, TextWriter output)
    {
        // Ordinal order keeps the report the same whatever the machine's culture.
        var files = folder.GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        if (files.Count == 0)
            throw new FileNotFoundException($"{folder} holds no level files (*.json).");

        int flaws = 0;
        foreach (var file in files)
        {
            foreach (var flaw in LevelChecker.Check(File.ReadAllText(file.FullName)))
            {
                output.WriteLine($"{file.Name}: {flaw.Kind}: {flaw.Message}.");
                flaws++;
            }
        }

        output.WriteLine($"Levels checked: {files.Count}. Flaws: {flaws}.");
        return flaws == 0 ? 0 : 1;
    }
}
