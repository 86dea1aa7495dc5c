/*
 * Walks the chunks of a WAVE stream to find the sample layout and where the data lies, then
 * decodes any stretch of it on request. Parse builds the object, which keeps only the stream and
 * those numbers. It is its own reader and holds no read position, so reads may come in any order.
 * They share the one stream, whose position is guarded by a lock.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Ringway.Engine;

/// <summary>Uncompressed samples, read from their stream as they are needed: a long recording is too big to keep.</summary>
sealed class WavFile(Stream stream, long dataStart, long dataBytes, WavFile.Layout layout)
    : AudioFile(layout.SampleRate, dataBytes / layout.FrameBytes), ISampleReader
{
    const int RiffHeader = 12, ChunkHeader = 8, LongestFormatChunk = 40;
    const int IntegerTag = 1, FloatTag = 3, ExtensibleTag = 0xFFFE;
    const int SamplesPerRead = 256;

    public readonly record struct Layout(int SampleRate, int Channels, int SampleBytes, bool IsFloat)
    {
        public int FrameBytes => Channels * SampleBytes;
    }

    /// <summary>False when the head of the file shows it to be something else, or compressed.</summary>
    public static bool IsReadable(ReadOnlySpan<byte> head) =>
        head[8..].StartsWith("WAVE"u8)
        && (head.IndexOf("fmt "u8) is var at && at < 0 || at + ChunkHeader > head.Length
            || ParseLayout(head[(at + ChunkHeader)..]) != null);

    public static WavFile? Parse(Stream stream)
    {
        Span<byte> chunk = stackalloc byte[ChunkHeader + LongestFormatChunk];
        Layout? layout = null;
        // Offsets are long because a chunk may claim up to 4 GB. A data chunk met before a usable
        // format is stepped over like an unknown one.
        for (long at = RiffHeader; at + ChunkHeader <= stream.Length;)
        {
            stream.Position = at;
            var read = stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false);
            long size = ReadUInt32LittleEndian(chunk[4..]);
            at += ChunkHeader;
            if (chunk[0] == 0)
                break;
            if (chunk.StartsWith("fmt "u8))
                layout = ParseLayout(chunk[ChunkHeader..read]);
            else if (chunk.StartsWith("data"u8) && layout != null)
            {
                // A recorder that was cut short leaves the size unset or too large.
                var available = stream.Length - at;
                return new WavFile(stream, at, size == 0 ? available : Math.Min(size, available), layout.Value);
            }
            // Chunks begin at even offsets: one of 7 bytes is followed by a padding byte, so the
            // next is 8 further on.
            at += size + size % 2;
        }
        return null;
    }

    static Layout? ParseLayout(ReadOnlySpan<byte> format)
    {
        if (format.Length < 16)
            return null;
        int tag = ReadUInt16LittleEndian(format), channels = ReadUInt16LittleEndian(format[2..]);
        // Rounds up to whole bytes, so 12-bit samples take 2.
        var bytes = (ReadUInt16LittleEndian(format[14..]) + 7) / 8;
        // The extensible form keeps the real tag in the first two bytes of its subformat, at
        // offset 24.
        if (tag == ExtensibleTag && format.Length >= 26)
            tag = ReadUInt16LittleEndian(format[24..]);
        return (tag, bytes) is (IntegerTag, >= 1 and <= 4) or (FloatTag, 4 or 8) && channels is >= 1 and <= 16
            ? new Layout(ReadInt32LittleEndian(format[4..]), channels, bytes, tag == FloatTag)
            : null;
    }

    protected override ISampleReader OpenDecoder() => this;

    void ISampleReader.Read(long position, Span<Vector2> samples)
    {
        // The limits in ParseLayout, 16 channels of 8 bytes, keep this within 32 KB of stack.
        Span<byte> bytes = stackalloc byte[SamplesPerRead * layout.FrameBytes];
        Span<float> values = stackalloc float[SamplesPerRead * layout.Channels];
        for (var done = 0; done < samples.Length; done += SamplesPerRead)
        {
            var wanted = Math.Min(SamplesPerRead, samples.Length - done) * layout.FrameBytes;
            // Positions count frames, not bytes. A short read is rounded down to whole samples,
            // and a failed one gives none.
            var count = ReadBytes(dataStart + (position + done) * layout.FrameBytes, bytes[..wanted]) / layout.SampleBytes;
            for (var i = 0; i < count; i++)
                values[i] = ValueOf(bytes[(i * layout.SampleBytes)..]);
            ToStereo(values[..count], layout.Channels, samples[done..]);
        }
    }

    int ReadBytes(long offset, Span<byte> bytes)
    {
        try
        {
            // Seeking and reading must be one step, or another thread's seek could come between
            // them.
            lock (stream)
            {
                stream.Position = offset;
                return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            }
        }
        catch (IOException)
        {
            // The drive was pulled out: the song plays on in silence.
            return 0;
        }
    }

    /// <summary>
    /// Scales integers to -1 up to just under 1. Single bytes are unsigned around 128; in three,
    /// the signed top byte carries the sign, so FF FF FF is -1 / 8388608.
    /// </summary>
    float ValueOf(ReadOnlySpan<byte> bytes) => layout.SampleBytes switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => ((sbyte)bytes[2] << 16 | bytes[1] << 8 | bytes[0]) / 8388608f,
        4 => layout.IsFloat ? ReadSingleLittleEndian(bytes) : ReadInt32LittleEndian(bytes) / 2147483648f,
        _ => (float)ReadDoubleLittleEndian(bytes),
    };
}
