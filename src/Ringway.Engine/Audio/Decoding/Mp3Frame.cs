using System.Buffers.Binary;
using NLayer;

namespace Ringway.Engine;

/// <summary>A movable view of one MPEG layer III frame: its header's fields and the bits behind them.</summary>
sealed class Mp3Frame(byte[] data) : IMpegFrame
{
    const int HeaderBytes = 4;

    // Sync word, version, layer and sample rate: the same in every frame of a file.
    const uint StreamBits = 0xFFFE0C00;

    uint header;
    int start, bit, endBit;

    static ReadOnlySpan<int> Version1Kbps => [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    static ReadOnlySpan<int> Version2Kbps => [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];
    static ReadOnlySpan<int> Version1Rates => [44_100, 48_000, 32_000, 0];

    public int SampleRate => SampleRateOf(header);
    public int SampleRateIndex => (int)(header >> 10 & 3);
    public int FrameLength => LengthOf(header);
    public int BitRate => BitRateOf(header);
    public int BitRateIndex => (int)(header >> 12 & 15);
    public MpegVersion Version => VersionOf(header);
    public MpegLayer Layer => MpegLayer.LayerIII;
    public MpegChannelMode ChannelMode => (MpegChannelMode)(header >> 6 & 3);
    public int ChannelModeExtension => (int)(header >> 4 & 3);
    public int SampleCount => SampleCountOf(header);
    public bool IsCopyrighted => (header & 8) != 0;
    public bool HasCrc => (header & 0x10000) == 0;
    public bool IsCorrupted => false;

    /// <summary>The offset of the next frame that a second one confirms (any data holds false headers), or -1.</summary>
    public static int Find(ReadOnlySpan<byte> data, int from)
    {
        for (var at = from; at + HeaderBytes <= data.Length; at++)
        {
            if (LengthOf(HeaderAt(data, at)) is > 0 and var length && Continues(data, at, at + length))
                return at;
        }
        return -1;
    }

    /// <summary>Whether a frame of the same stream as the one at <paramref name="known"/> starts at an offset.</summary>
    public static bool Continues(ReadOnlySpan<byte> data, int known, int offset) =>
        HeaderAt(data, offset) is var next && ((next ^ HeaderAt(data, known)) & StreamBits) == 0 && LengthOf(next) > 0;

    public Mp3Frame MoveTo(int offset)
    {
        (start, header) = (offset, HeaderAt(data, offset));
        endBit = (Math.Min(start + FrameLength, data.Length) - start) * 8;
        Reset();
        return this;
    }

    public void Reset() => bit = (HeaderBytes + (HasCrc ? 2 : 0)) * 8;

    public int ReadBits(int bitCount)
    {
        if (bit + bitCount > endBit)
            return -1;
        var end = bit + bitCount;
        var bits = 0UL;
        for (var i = bit >> 3; i < (end + 7) >> 3; i++)
            bits = bits << 8 | data[start + i];
        bit = end;
        return (int)(bits >> (-end & 7) & (1UL << bitCount) - 1);
    }

    static uint HeaderAt(ReadOnlySpan<byte> data, int offset) =>
        offset + HeaderBytes <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data[offset..]) : 0;

    static MpegVersion VersionOf(uint header) => (header >> 19 & 3) switch
    {
        3 => MpegVersion.Version1,
        2 => MpegVersion.Version2,
        0 => MpegVersion.Version25,
        _ => MpegVersion.Unknown,
    };

    static int SampleRateOf(uint header) => Version1Rates[(int)(header >> 10 & 3)] / VersionOf(header) switch
    {
        MpegVersion.Version1 => 1,
        MpegVersion.Version2 => 2,
        _ => 4,
    };

    static int BitRateOf(uint header) =>
        (VersionOf(header) == MpegVersion.Version1 ? Version1Kbps : Version2Kbps)[(int)(header >> 12 & 15)] * 1000;

    static int SampleCountOf(uint header) => VersionOf(header) == MpegVersion.Version1 ? 1152 : 576;

    /// <summary>In bytes; 0 for what is not a layer III header.</summary>
    static int LengthOf(uint header) =>
        (header & 0xFFE60000) == 0xFFE20000 && VersionOf(header) != MpegVersion.Unknown
        && SampleRateOf(header) > 0 && BitRateOf(header) > 0
            ? SampleCountOf(header) / 8 * BitRateOf(header) / SampleRateOf(header) + (int)(header >> 9 & 1)
            : 0;
}
