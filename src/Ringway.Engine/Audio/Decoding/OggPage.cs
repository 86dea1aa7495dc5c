/*
 * Finds Ogg pages in a byte array by searching for their "OggS" mark, which may also turn up by
 * chance inside packet data. Next searches forwards and Previous backwards, and both let At
 * confirm a candidate by its bounds and checksum. A page is a view into the caller's array, not a
 * copy; callers walk on by passing End to Next or Start to Previous.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Ringway.Engine;

/// <summary>A page of an Ogg stream whose checksum holds.</summary>
readonly record struct OggPage(int Start, ArraySegment<byte> Segments, ArraySegment<byte> Body)
{
    const int HeaderBytes = 27, ChecksumField = 22;

    static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    /// <summary>
    /// Body is a segment of the whole file's array, so this is an offset in the file, as Start is.
    /// </summary>
    public int End => Body.Offset + Body.Count;
    public bool ContinuesPacket => (Header[5] & 1) != 0;

    /// <summary>The samples complete at the end of this page, or -1 when no packet ends on it.</summary>
    public long Granule => ReadInt64LittleEndian(Header[6..]);
    public int Serial => ReadInt32LittleEndian(Header[14..]);
    public int Number => ReadInt32LittleEndian(Header[18..]);

    ReadOnlySpan<byte> Header => Body.Array.AsSpan(Start, HeaderBytes);

    /// <summary>The first whole page at or after an offset.</summary>
    public static OggPage? Next(byte[] data, int from)
    {
        // A rejected mark is stepped over by one byte, so a real page inside the false one's
        // supposed extent is still found.
        for (; data.AsSpan(from).IndexOf("OggS"u8) is >= 0 and var skip; from += skip + 1)
        {
            if (At(data, from + skip) is { } page)
                return page;
        }
        return null;
    }

    /// <summary>The last whole page that starts before an offset.</summary>
    public static OggPage? Previous(byte[] data, int before)
    {
        while ((before = data.AsSpan(0, before).LastIndexOf("OggS"u8)) >= 0)
        {
            if (At(data, before) is { } page)
                return page;
        }
        return null;
    }

    static OggPage? At(byte[] data, int start)
    {
        var table = start + HeaderBytes;
        // The header's last byte counts the segments. It is read after the first test has shown
        // that it exists.
        if (table > data.Length || table + data[table - 1] > data.Length)
            return null;
        var segments = new ArraySegment<byte>(data, table, data[table - 1]);
        var body = table + segments.Count;
        var size = segments.Sum(length => length);
        if (body + size > data.Length)
            return null;
        var bytes = data.AsSpan(start..(body + size));
        return Checksum(bytes) == ReadUInt32LittleEndian(bytes[ChecksumField..])
            ? new OggPage(start, segments, new(data, body, size))
            : null;
    }

    static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        // The checksum's own four bytes count as zero, as they did when it was computed.
        for (var i = 0; i < page.Length; i++)
            sum = sum << 8 ^ ChecksumTable[sum >> 24 ^ (i is >= ChecksumField and < ChecksumField + 4 ? 0u : page[i])];
        return sum;
    }

    static uint ChecksumOfByte(int value)
    {
        var sum = (uint)value << 24;
        // The polynomial is applied when the bit shifted out is 1. For value 1, seven shifts give
        // 0x80000000 and the eighth leaves 0x04C11DB7.
        for (var bit = 0; bit < 8; bit++)
            sum = sum << 1 ^ (sum >> 31) * 0x04C11DB7;
        return sum;
    }
}
