/*
 * Hands each line and its level to the delegate given at construction, which decides what becomes
 * of them; the standard error log drops the level and writes the bare line.
 */
namespace Quorvane.Brelloway.Platform;

public enum LogLevel { Information, Warning, Error }

/// <summary>Where the game's log lines go.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    public static Log StandardError { get; } = new((_, line) => Console.Error.WriteLine(line));

    public void Write(LogLevel level, string line) => write(level, line);

    public void Information(string line) => write(LogLevel.Information, line);

    public void Warning(string line) => write(LogLevel.Warning, line);

    public void Error(string line) => write(LogLevel.Error, line);
}
