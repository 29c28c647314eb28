/*
 * Turns the arguments into Options and hands them to the play callback, whose result becomes the
 * exit code. The two custom parsers check the values while parsing and report bad ones as parse
 * errors, so play runs only on options that passed. The first error is shown through Terminal and
 * ends the run with its own exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvane.Brelloway.Desktop;

internal readonly record struct WindowSize(int Width, int Height);

/// <param name="Size">None for the largest standard window that fits the display.</param>
internal sealed record Options(string DataFolder, WindowSize? Size);

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    private const int BadOptionExitCode = 2;
    private const int LongestSide = 8192;

    public static int Run(string[] args, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress is kept, in place of the user's data folder.",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 720x960.",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Brelloway: send every arrow off the board.") { dataFolder, size };
        // Without --data-dir the value is null and the user's folder steps in; a missing --size
        // stays null, which leaves the choice to the window.
        command.SetAction(given => play(new(given.GetValue(dataFolder) ?? UsersDataFolder(), given.GetValue(size))));

        var parsed = command.Parse(args);
        // Only the first error is shown, to keep the message to one line. Invoke also answers
        // --help, in which case play isn't called.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Terminal.ShowError($"{error.Message} See 'brelloway --help'.");
        return BadOptionExitCode;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet; the default would give
    /// an empty string.
    /// </summary>
    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "brelloway");

    private static string ParseFolder(ArgumentResult given)
    {
        string folder = given.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder))
            given.AddError("--data-dir needs a folder.");
        return folder;
    }

    private static WindowSize? ParseSize(ArgumentResult given)
    {
        var least = GameWindow.LeastSize;
        // "720x960" splits into 720 and 960 and passes; "720x960x2" has three parts and "200x960"
        // is too narrow, so both fall through to the error.
        if (given.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && width >= least.Width && width <= LongestSide
            && int.TryParse(second, out int height) && height >= least.Height && height <= LongestSide)
        {
            return new(width, height);
        }

        given.AddError($"--size needs WxH, from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}.");
        return null;
    }
}
