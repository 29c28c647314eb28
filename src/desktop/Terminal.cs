using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Desktop;

/// <summary>The terminal that started the game. On Windows, a program with a window has none until it asks.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11, StandardError = -12;
    private const uint ErrorIcon = 0x10;

    private enum FileType { None, Disk, Character, Pipe }

    /// <summary>Nobody would read what is written to standard error.</summary>
    public static bool IsMissing =>
        OperatingSystem.IsWindows() && GetFileType(GetStdHandle(StandardError)) == FileType.None;

    /// <summary>Must come before any use of <see cref="Console"/>, which keeps the streams it first finds.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows())
            return;

        nint output = GetStdHandle(StandardOutput), error = GetStdHandle(StandardError);
        AttachConsole(ParentProcess);
        KeepIfRedirected(StandardOutput, output);
        KeepIfRedirected(StandardError, error);
    }

    /// <summary>Tells the player why the game can't go on.</summary>
    public static void ShowError(string message)
    {
        // The system's own box, since SDL may be the very thing that failed.
        if (IsMissing)
            MessageBoxW(0, message, "Brelloway", ErrorIcon);
        else
            Log.StandardError.Error($"brelloway: {message}");
    }

    // Attaching may point the streams at the console even though they were sent elsewhere.
    private static void KeepIfRedirected(int stream, nint handle)
    {
        if (GetFileType(handle) is FileType.Disk or FileType.Pipe)
            SetStdHandle(stream, handle);
    }

    [LibraryImport("kernel32")]
    private static partial void AttachConsole(int process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    private static partial void SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32")]
    private static partial FileType GetFileType(nint handle);

    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial void MessageBoxW(nint owner, string text, string caption, uint style);
}
