using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Platform;

/// <summary>Gets what was written to a file onto the disk.</summary>
internal static class Disk
{
    private const int Interrupted = 4, InvalidArgument = 22;

    /// <exception cref="IOException">The disk has not taken it all.</exception>
    public static void Flush(FileStream file)
    {
        // Outside Windows, .NET's own flush to disk keeps a failure to itself.
        if (!OperatingSystem.IsWindows())
            Sync(file);

        // On macOS it still adds something: it empties the drive's cache too.
        if (!OperatingSystem.IsLinux())
            file.Flush(flushToDisk: true);
    }

    private static void Sync(FileStream file)
    {
        file.Flush();
        int error;
        do
            error = fsync((int)file.SafeFileHandle.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);

        // A file system that has no flush at all is no reason never to save.
        int notSupported = OperatingSystem.IsLinux() ? 95 : 45;
        if (error is not (0 or InvalidArgument) && error != notSupported)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{file.Name}'", error);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);
}
