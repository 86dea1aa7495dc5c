using NWaves.Filters.BiQuad;

namespace Ringway.Composer;

/// <summary>Loudness and true peak as broadcasters measure them (ITU-R BS.1770).</summary>
public static class Loudness
{
    public const float Silence = -70;

    const int Hop = Stereo.Rate / 10, HopsPerBlock = 4;
    const int Oversampling = 4, Reach = 8;

    static readonly float[][] Interpolators = [.. Enumerable.Range(1, Oversampling - 1).Select(Interpolator)];

    /// <summary>Gated loudness in LUFS: rests and quiet stretches do not count.</summary>
    public static float Integrated(Stereo sound)
    {
        var hops = new double[sound.Length / Hop + HopsPerBlock];
        foreach (var channel in sound.Channels)
        {
            // The K-weighting curve at 44.1 kHz: a shelf for the head, then a high-pass.
            var shelf = new BiQuadFilter(1.53084123, -2.65097999, 1.16907908, 1, -1.66365511, 0.71259543);
            var highPass = new BiQuadFilter(1, -2, 1, 1, -1.98916967, 0.98919904);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = highPass.Process(shelf.Process(channel[i] + (i % 2) * 1e-12f));
                hops[i / Hop] += weighted * weighted / Hop;
            }
        }
        var blocks = Enumerable.Range(0, hops.Length - HopsPerBlock + 1)
            .Select(first => hops[first..(first + HopsPerBlock)].Average())
            .Where(power => Lufs(power) > Silence)
            .ToArray();
        if (blocks.Length == 0)
            return Silence;
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>For each sample, the highest level that the wave reaches in either channel before the next one.</summary>
    public static float[] TruePeaks(Stereo sound)
    {
        var peaks = new float[sound.Length];
        foreach (var channel in sound.Channels)
        {
            float[] padded = [.. new float[Reach - 1], .. channel, .. new float[Reach]];
            for (var i = 0; i < channel.Length; i++)
            {
                peaks[i] = Math.Max(peaks[i], Math.Abs(channel[i]));
                foreach (var taps in Interpolators)
                    peaks[i] = Math.Max(peaks[i], Math.Abs(Dot(taps, padded.AsSpan(i))));
            }
        }
        return peaks;
    }

    static float Dot(ReadOnlySpan<float> taps, ReadOnlySpan<float> samples)
    {
        float sum = 0;
        for (var i = 0; i < taps.Length; i += 4)
            sum += Vector4.Dot(new Vector4(taps[i..]), new Vector4(samples[i..]));
        return sum;
    }

    static float Lufs(double power) => (float)(10 * Math.Log10(power) - 0.691);

    static float[] Interpolator(int phase) => [.. Enumerable.Range(1 - Reach, 2 * Reach)
        .Select(tap => MathF.PI * (tap - (float)phase / Oversampling))
        .Select(x => MathF.Sin(x) / x * (0.5f + 0.5f * MathF.Cos(x / Reach)))];
}
