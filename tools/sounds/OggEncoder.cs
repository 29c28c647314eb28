using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Tools;

/// <summary>Writes a track as Ogg Vorbis, by way of the sox program.</summary>
internal static class OggEncoder
{
    /// <param name="quality">From 0, the smallest file, to 10, the truest.</param>
    /// <exception cref="IOException">The file was not written; the message says why.</exception>
    public static void Write(Track track, string path, int quality)
    {
        // Without -R, sox gives every file a random stream number.
        using var sox = StartSox(
            "-R", "-t", "f32", "-r", $"{Signal.SampleRate}", "-c", $"{track.Channels.Length}", "-",
            "-t", "ogg", "-C", $"{quality}", "--comment", "", Path.GetFullPath(path));
        var complaint = sox.StandardError.ReadToEndAsync();
        var delivered = TrySend(track, sox.StandardInput.BaseStream);
        sox.WaitForExit();
        if (!delivered || sox.ExitCode != 0)
            throw new IOException($"sox could not write {path}: {complaint.Result.Trim().ReplaceLineEndings(" ")}");
    }

    private static Process StartSox(params string[] arguments)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo("sox", arguments) { RedirectStandardInput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("sox could not be started. Install it, with Ogg Vorbis support, on the PATH.", error);
        }
    }

    private static bool TrySend(Track track, Stream input)
    {
        var interleaved = Enumerable.Range(0, track.Length)
            .SelectMany(i => track.Channels.Select(channel => (float)channel[i]))
            .ToArray();
        try
        {
            using (input)
                input.Write(MemoryMarshal.AsBytes(interleaved.AsSpan()));
            return true;
        }
        catch (IOException)
        {
            // The pipe breaks when sox gives up, and its own complaint says more than that.
            return false;
        }
    }
}
