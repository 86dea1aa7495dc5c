using NVorbis.Contracts;
using DataPacket = NVorbis.DataPacket;

namespace Ringway.Engine;

/// <summary>Feeds one Vorbis decoder from the packets of a file.</summary>
/// <remarks>
/// The library's own reader seeks by the pages' positions, which miss its output by up to a block and can trap it in a
/// loop when they are damaged. Here the decoder never sees them: positions are sums of its own packet lengths.
/// </remarks>
sealed class VorbisPackets(VorbisPackets.Index index) : IPacketProvider
{
    const int HeaderPackets = 3;

    int next;

    public bool CanSeek => true;
    public int StreamSerial => 0;

    public IPacket? PeekNextPacket() => next < index.Packets.Count ? new Packet(index.Packets[next]) : null;

    public IPacket? GetNextPacket() => next < index.Packets.Count ? new Packet(index.Packets[next++]) : null;

    public long GetGranuleCount() => index.Starts?[^1] ?? 0;

    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount samplesOf)
    {
        var starts = index.Starts ??= MeasurePackets(samplesOf);
        // The first audio packet only primes the overlap; sound begins with the second.
        var packet = Math.Min(HeaderPackets + 1, index.Packets.Count);
        while (packet < index.Packets.Count && starts[packet + 1] <= granulePos)
            packet++;
        next = packet - 1;
        return starts[packet];
    }

    long[] MeasurePackets(GetPacketGranuleCount samplesOf)
    {
        var starts = new long[index.Packets.Count + 1];
        for (var i = HeaderPackets + 1; i < index.Packets.Count; i++)
            starts[i + 1] = starts[i] + samplesOf(new Packet(index.Packets[i]));
        return starts;
    }

    /// <summary>What the decoders of one file share: its packets and, after the first seek, the sample each starts at.</summary>
    public sealed class Index
    {
        public Index(byte[] data, int serial)
        {
            ArraySegment<byte>? open = null;
            var expected = 0;
            for (var found = OggPage.Next(data, 0); found is { } page; found = OggPage.Next(data, page.End))
            {
                if (page.Serial != serial)
                    continue;
                open = Split(page, !page.ContinuesPacket ? ArraySegment<byte>.Empty : page.Number == expected ? open : null);
                expected = page.Number + 1;
            }
        }

        public List<ArraySegment<byte>> Packets { get; } = [];
        public long[]? Starts { get; set; }

        /// <summary>
        /// Adds the packets that end on a page and returns the unfinished rest; none stands for a lost beginning.
        /// </summary>
        ArraySegment<byte>? Split(OggPage page, ArraySegment<byte>? open)
        {
            var (from, to) = (0, 0);
            foreach (var length in page.Segments)
            {
                to += length;
                if (length == byte.MaxValue)
                    continue;
                if (Join(open, page.Body[from..to]) is { Count: > 0 } packet)
                    Packets.Add(packet);
                (open, from) = (ArraySegment<byte>.Empty, to);
            }
            return Join(open, page.Body[from..]);
        }

        static ArraySegment<byte>? Join(ArraySegment<byte>? head, ArraySegment<byte> tail) => head switch
        {
            { Count: > 0 } bytes => new ArraySegment<byte>([.. bytes.AsSpan(), .. tail.AsSpan()]),
            not null => tail,
            null => default(ArraySegment<byte>?),
        };
    }

    sealed class Packet(ArraySegment<byte> bytes) : DataPacket
    {
        int read;

        protected override int TotalBits => bytes.Count * 8;

        protected override int ReadNextByte() => read < bytes.Count ? bytes[read++] : -1;

        public override void Reset()
        {
            read = 0;
            base.Reset();
        }
    }
}
