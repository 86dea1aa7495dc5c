namespace Ringway.Engine;

enum AudioFormat { Unknown, Wav, Vorbis, SurroundVorbis, Mp3, Flac, Mp4, Opus }

/// <summary>Tells a sound's format from its first bytes, since file names lie.</summary>
static class AudioFormats
{
    const int TagHeader = 10;

    // Room for some padding and two of the longest MP3 frames.
    const int SniffedBytes = 8192;

    public static AudioFormat Of(Stream stream)
    {
        Span<byte> head = stackalloc byte[SniffedBytes];
        var bytes = head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        if (TagLength(bytes) is > 0 and var tag)
        {
            stream.Position = Math.Min(tag, stream.Length);
            bytes = head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        }
        return Of(bytes);
    }

    /// <summary>The size of the ID3 tag that opens the data, or 0.</summary>
    public static int TagLength(ReadOnlySpan<byte> data) =>
        data.Length >= TagHeader && data.StartsWith("ID3"u8)
            ? TagHeader + ((data[6] & 127) << 21 | (data[7] & 127) << 14 | (data[8] & 127) << 7 | data[9] & 127)
            : 0;

    static AudioFormat Of(ReadOnlySpan<byte> head) => head switch
    {
        { Length: < 44 } => AudioFormat.Unknown,
        _ when head.StartsWith("RIFF"u8) => WavFile.IsReadable(head) ? AudioFormat.Wav : AudioFormat.Unknown,
        _ when head.StartsWith("OggS"u8) => OfOggPacket(head[28..]),
        _ when head.StartsWith("fLaC"u8) => AudioFormat.Flac,
        _ when head[4..].StartsWith("ftyp"u8) => AudioFormat.Mp4,
        _ => Mp3Frame.Find(head, 0) >= 0 ? AudioFormat.Mp3 : AudioFormat.Unknown,
    };

    // Our Vorbis decoder loses its place in sound of more than two channels.
    static AudioFormat OfOggPacket(ReadOnlySpan<byte> packet) =>
        packet.StartsWith("\u0001vorbis"u8) ? packet[11] > 2 ? AudioFormat.SurroundVorbis : AudioFormat.Vorbis
        : packet.StartsWith("OpusHead"u8) ? AudioFormat.Opus
        : AudioFormat.Unknown;
}
