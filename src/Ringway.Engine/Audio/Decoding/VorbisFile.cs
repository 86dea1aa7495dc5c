/*
 * Parse takes the sample rate from the first page and the length from the last usable one, without
 * decoding. Decoders opened later share one packet index, built on first need, and each drives its
 * own NVorbis StreamDecoder through VorbisPackets. Failures while decoding leave silence, because
 * the span handed to Read has already been cleared.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Ringway.Engine;

/// <summary>An Ogg Vorbis file, of which only the first and last pages are looked at until something is decoded.</summary>
sealed class VorbisFile(byte[] data, int serial, int sampleRate, long length) : AudioFile(sampleRate, length)
{
    /// <summary>
    /// In the identification header, seven bytes of signature, four of version and one of channel
    /// count come first.
    /// </summary>
    const int SampleRateField = 12;

    readonly Lazy<VorbisPackets.Index> index = new(() => new VorbisPackets.Index(data, serial));

    public static VorbisFile? Parse(byte[] data)
    {
        if (OggPage.Next(data, 0) is not { Start: 0, Body.Count: >= SampleRateField + 4 } first)
            return null;
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(first.Body[SampleRateField..]);
        // Walks back past pages of other streams and those where no packet ends, whose position is
        // -1.
        for (var found = OggPage.Previous(data, data.Length); found is { } last; found = OggPage.Previous(data, last.Start))
        {
            if (last.Serial == first.Serial && last.Granule > 0)
                return new VorbisFile(data, first.Serial, sampleRate, last.Granule);
        }
        return null;
    }

    protected override ISampleReader OpenDecoder() => new Decoder(index.Value);

    sealed class Decoder(VorbisPackets.Index index) : ISampleReader
    {
        const int SamplesPerRead = 2048;

        readonly StreamDecoder? decoder = TryOpen(index);
        float[]? interleaved;
        /// <summary>
        /// Where the decoder will go on without a seek: after reading 2048 samples from 0, a read
        /// at 2048 just continues. The -1 set on failure matches no valid position and so forces a
        /// seek.
        /// </summary>
        long next;

        public void Read(long position, Span<Vector2> samples)
        {
            if (decoder == null)
                return;
            try
            {
                if (position != next)
                    decoder.SeekTo(position);
                next = position + samples.Length;
                Decode(decoder, samples);
            }
            catch (Exception)
            {
                // Damage surfaces as any kind of exception. This stretch stays silent and the next read seeks past it.
                next = -1;
            }
        }

        void Decode(StreamDecoder from, Span<Vector2> samples)
        {
            var channels = from.Channels;
            interleaved ??= new float[SamplesPerRead * channels];
            // The count returned covers all channels together. Zero means the stream has ended,
            // and the rest of the span stays silent.
            while (!samples.IsEmpty
                && from.Read(interleaved, 0, Math.Min(SamplesPerRead, samples.Length) * channels) is > 0 and var values)
            {
                ToStereo(interleaved.AsSpan(0, values), channels, samples);
                samples = samples[(values / channels)..];
            }
        }

        static StreamDecoder? TryOpen(VorbisPackets.Index index)
        {
            try
            {
                // Peaks beyond full scale are kept here; ToStereo limits them to 2 instead.
                return new StreamDecoder(new VorbisPackets(index)) { ClipSamples = false };
            }
            catch (Exception)
            {
                // With its code books damaged, nothing of the file can be decoded.
                return null;
            }
        }
    }
}
