namespace Ringway.Engine;

/// <summary>A clip's level in musical bands, 150 times a second; each hop's window is centred on its time.</summary>
sealed class Spectrogram
{
    public const int HopSamples = 294, HopsPerSecond = AudioClip.SampleRate / HopSamples;

    // Seven seconds: long beside the seek to its start, and a whole number of batches.
    const int WindowSamples = BatchFft.Size, HopsPerStretch = 1024;

    static readonly FilterBank Bank = new(WindowSamples);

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
        readonly BatchFft fft = new();
        readonly Vector2[] stereo = new Vector2[HopsPerStretch * HopSamples + WindowSamples];
        readonly float[] mono = new float[HopsPerStretch * HopSamples + WindowSamples];

        public float[] Measure(int firstHop)
        {
            reader.Read((long)firstHop * HopSamples - WindowSamples / 2, stereo);
            for (var i = 0; i < mono.Length; i++)
                mono[i] = (stereo[i].X + stereo[i].Y) / WindowSamples;

            var levels = new float[HopsPerStretch * Bands];
            for (var hop = 0; hop < HopsPerStretch; hop += BatchFft.Lanes)
                Bank.Apply(fft.Magnitudes(mono.AsSpan(hop * HopSamples), HopSamples), levels.AsSpan(hop * Bands));
            return levels;
        }
    }
}
