using NWaves.Transforms;

namespace Ringway.Engine;

/// <summary>A clip's level in musical bands, 150 times a second; each hop's window is centred on its time.</summary>
sealed class Spectrogram
{
    public const int HopSamples = 294, HopsPerSecond = AudioClip.SampleRate / HopSamples;

    const int WindowSamples = 2048, HopsPerStretch = 5 * HopsPerSecond;

    static readonly FilterBank Bank = new(WindowSamples);
    static readonly float[] Hann = [.. Enumerable.Range(0, WindowSamples).Select(i => 0.5f - 0.5f * float.CosPi(2f * i / WindowSamples))];

    readonly float[][] stretches;

    /// <summary>Seeks are exact, so stretches of the clip are decoded and measured side by side.</summary>
    public Spectrogram(AudioClip clip, ParallelOptions parallel)
    {
        Hops = clip.Samples / HopSamples;
        stretches = new float[(Hops + HopsPerStretch - 1) / HopsPerStretch][];
        Parallel.For(0, stretches.Length, parallel, () => new Meter(clip.OpenReader()), (index, _, meter) =>
        {
            stretches[index] = meter.Measure(index * HopsPerStretch);
            return meter;
        }, _ => { });
    }

    public static int Bands => Bank.Count;

    public int Hops { get; }

    public ReadOnlySpan<float> this[int hop] => stretches[hop / HopsPerStretch].AsSpan(hop % HopsPerStretch * Bands, Bands);

    sealed class Meter(ISampleReader reader)
    {
        readonly RealFft fft = new(WindowSamples);
        readonly Vector2[] stereo = new Vector2[HopsPerStretch * HopSamples + WindowSamples];
        readonly float[] mono = new float[HopsPerStretch * HopSamples + WindowSamples];
        readonly float[] windowed = new float[WindowSamples];
        readonly float[] real = new float[WindowSamples], imaginary = new float[WindowSamples];

        public float[] Measure(int firstHop)
        {
            reader.Read((long)firstHop * HopSamples - WindowSamples / 2, stereo);
            for (var i = 0; i < mono.Length; i++)
                mono[i] = (stereo[i].X + stereo[i].Y) / WindowSamples;

            var levels = new float[HopsPerStretch * Bands];
            for (var hop = 0; hop < HopsPerStretch; hop++)
                Bank.Apply(MagnitudesFrom(hop * HopSamples), levels.AsSpan(hop * Bands, Bands));
            return levels;
        }

        float[] MagnitudesFrom(int start)
        {
            for (var i = 0; i < WindowSamples; i += Vector<float>.Count)
                (new Vector<float>(mono, start + i) * new Vector<float>(Hann, i)).CopyTo(windowed, i);
            fft.Direct(windowed, real, imaginary);
            for (var i = 0; i < WindowSamples / 2; i += Vector<float>.Count)
            {
                var (x, y) = (new Vector<float>(real, i), new Vector<float>(imaginary, i));
                Vector.SquareRoot(x * x + y * y).CopyTo(real, i);
            }
            return real;
        }
    }
}
