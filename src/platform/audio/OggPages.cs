/*
 * Cuts pages off the front of the file one by one, comparing each page's stored checksum and
 * running number, which must count up from 0. It returns at the first page flagged as last, so
 * bytes after that page are not checked. Slices that could overrun the file go through Take, which
 * turns a short file into an InvalidDataException.
 */
using System.Buffers.Binary;

namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Checks an Ogg file's framing, so that damage shows when it is loaded and not halfway through the music.
/// </summary>
internal static class OggPages
{
    private const int FlagsAt = 5, NumberAt = 18, ChecksumAt = 22, SegmentCountAt = 26, HeaderLength = 27;
    private const byte LastPageFlag = 4;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <exception cref="InvalidDataException">A page is missing or damaged.</exception>
    public static void RequireWhole(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith("OggS"u8))
            throw new InvalidDataException("this is not an Ogg file");

        for (uint number = 0; ; number++)
        {
            var page = FirstPage(file);
            if (Checksum(page) != BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]))
                throw new InvalidDataException("the sound is damaged");
            if (number != BinaryPrimitives.ReadUInt32LittleEndian(page[NumberAt..]))
                throw new InvalidDataException("a stretch of the sound is missing");
            if ((page[FlagsAt] & LastPageFlag) != 0)
                return;
            // If no page was flagged as last, the span ends up empty here and the next FirstPage
            // reports a file cut short.
            file = file[page.Length..];
        }
    }

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> file)
    {
        // The header is followed by one length byte per segment: with segments of 255 and 10
        // bytes, length is first 29, then 294.
        int length = HeaderLength + Take(file, HeaderLength)[SegmentCountAt];
        foreach (byte segmentLength in Take(file, length)[HeaderLength..])
            length += segmentLength;
        return Take(file, length);
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> file, int length) =>
        length <= file.Length ? file[..length] : throw new InvalidDataException("the file is cut short");

    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint sum = 0;
        for (int i = 0; i < page.Length; i++)
        {
            // The sum is taken with its own place in the header blanked.
            uint value = i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i];
            sum = sum << 8 ^ ChecksumTable[sum >> 24 ^ value];
        }

        return sum;
    }

    private static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        // The multiplier is the bit about to be shifted out, 0 or 1. Index 1 only shifts for seven
        // rounds, and the eighth leaves 0x04C11DB7.
        for (int bit = 0; bit < 8; bit++)
            entry = entry << 1 ^ (entry >> 31) * 0x04C11DB7;
        return entry;
    }
}
