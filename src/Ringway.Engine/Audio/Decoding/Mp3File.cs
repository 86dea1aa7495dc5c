using NLayer;

namespace Ringway.Engine;

/// <summary>An MP3 with an index of its frames, which gives its exact length and exact seeks at any bit rate.</summary>
sealed class Mp3File(byte[] data, List<int> offsets, int sampleRate, int frameSamples, int leadIn, int padding)
    : AudioFile(sampleRate, (long)offsets.Count * frameSamples - leadIn - padding)
{
    // The synthesis filter bank sounds every sample this much late.
    const int DecoderDelay = 529;

    // A frame borrows up to 511 bytes from those before it, and overlaps the sound of the last two.
    const int ReservoirBytes = 511, OverlappedFrames = 2;

    public static Mp3File? Parse(byte[] data)
    {
        var first = Mp3Frame.Find(data, AudioFormats.TagLength(data));
        if (first < 0)
            return null;

        var frame = new Mp3Frame(data);
        var offsets = new List<int>();
        for (var at = first; at >= 0;)
        {
            if (Mp3Frame.Continues(data, first, at))
            {
                offsets.Add(at);
                at += frame.MoveTo(at).FrameLength;
            }
            else
                at = Mp3Frame.Find(data, at + 1);
        }

        frame.MoveTo(first);
        var summary = data.AsSpan(first, frame.FrameLength);
        if (summary.IndexOf("Xing"u8) >= 0 || summary.IndexOf("Info"u8) >= 0 || summary.IndexOf("VBRI"u8) >= 0)
            offsets.RemoveAt(0);
        var (leadIn, padding) = AddedSilence(summary);
        return new Mp3File(data, offsets, frame.SampleRate, frame.SampleCount, leadIn, padding);
    }

    /// <summary>The samples that the encoder added at either end, where its summary frame says.</summary>
    static (int LeadIn, int Padding) AddedSilence(ReadOnlySpan<byte> summary)
    {
        const int delayField = 21;
        var encoder = Math.Max(summary.IndexOf("LAME"u8), Math.Max(summary.IndexOf("Lavc"u8), summary.IndexOf("Lavf"u8)));
        if (Math.Max(summary.IndexOf("Xing"u8), summary.IndexOf("Info"u8)) < 0
            || encoder < 0 || encoder + delayField + 3 > summary.Length)
            return (0, 0);
        var field = summary[(encoder + delayField)..];
        var (delay, padding) = (field[0] << 4 | field[1] >> 4, (field[1] & 15) << 8 | field[2]);
        return (delay + DecoderDelay, Math.Max(padding - DecoderDelay, 0));
    }

    protected override ISampleReader OpenDecoder() => new Decoder(data, offsets, frameSamples, leadIn);

    sealed class Decoder(byte[] data, List<int> offsets, int frameSamples, int leadIn) : ISampleReader
    {
        readonly Mp3Frame frame = new(data);
        readonly float[] interleaved = new float[frameSamples * 2];
        readonly Vector2[] decoded = new Vector2[frameSamples];
        MpegFrameDecoder decoder = new();
        int current = -1;

        public void Read(long position, Span<Vector2> samples)
        {
            for (position += leadIn; !samples.IsEmpty;)
            {
                MoveTo((int)(position / frameSamples));
                var rest = decoded.AsSpan((int)(position % frameSamples));
                var count = Math.Min(rest.Length, samples.Length);
                rest[..count].CopyTo(samples);
                samples = samples[count..];
                position += count;
            }
        }

        void MoveTo(int target)
        {
            if (target < current || target > current + 1)
            {
                decoder = new MpegFrameDecoder();
                current = FirstFrameNeededBy(target) - 1;
            }
            while (current < target)
                Decode(offsets[++current]);
        }

        int FirstFrameNeededBy(int target)
        {
            var overlapped = Math.Max(target - OverlappedFrames, 0);
            var first = overlapped;
            // Headers and side information are no part of the reservoir, and in the smallest frames they are most of it.
            while (first > 0 && offsets[overlapped] - offsets[first] < 4 * ReservoirBytes)
                first--;
            return first;
        }

        void Decode(int offset)
        {
            Array.Clear(decoded);
            try
            {
                var values = decoder.DecodeFrame(frame.MoveTo(offset), interleaved.AsSpan());
                ToStereo(interleaved.AsSpan(0, values), values > frameSamples ? 2 : 1, decoded);
            }
            catch (Exception)
            {
                // Damage surfaces as any kind of exception. The frame stays silent and the next starts afresh.
                decoder = new MpegFrameDecoder();
            }
        }
    }
}
