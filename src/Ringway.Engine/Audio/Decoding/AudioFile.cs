namespace Ringway.Engine;

/// <summary>An encoded sound whose format and length are known, and from which any number of readers decode.</summary>
abstract class AudioFile(int sampleRate, long length)
{
    public int SampleRate => sampleRate;

    /// <summary>In samples at the file's own rate.</summary>
    public long Length => length;

    public bool IsPlausible => sampleRate is >= 4_000 and <= 384_000 && length > 0;

    public ISampleReader Open() => new Bounded(OpenDecoder(), length);

    /// <summary>The decoder is only asked for samples inside the sound, and is handed a span of silence.</summary>
    protected abstract ISampleReader OpenDecoder();

    /// <summary>Spreads mono to both sides, and folds every channel but the front pair into the middle.</summary>
    protected static void ToStereo(ReadOnlySpan<float> interleaved, int channels, Span<Vector2> stereo)
    {
        for (var i = 0; i < interleaved.Length / channels; i++)
        {
            var frame = interleaved.Slice(i * channels, channels);
            var sample = new Vector2(frame[0], frame[Math.Min(1, channels - 1)]);
            if (channels > 2)
            {
                var others = -sample.X - sample.Y;
                foreach (var value in frame)
                    others += value;
                sample = (sample + new Vector2(others / 2)) * 0.7f;
            }

            // Damage can decode to anything, and one NaN would poison the whole mix.
            stereo[i] = float.IsFinite(sample.X + sample.Y) ? Vector2.Clamp(sample, new(-2), new(2)) : default;
        }
    }

    sealed class Bounded(ISampleReader decoder, long length) : ISampleReader
    {
        public void Read(long position, Span<Vector2> samples)
        {
            samples.Clear();
            var (from, to) = (Math.Max(position, 0), Math.Min(position + samples.Length, length));
            if (from < to)
                decoder.Read(from, samples.Slice((int)(from - position), (int)(to - from)));
        }
    }
}
