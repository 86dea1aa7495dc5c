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
        foreach (var power in Weighted(sound))
        {
            for (var i = 0; i < power.Length; i++)
                hops[i / Hop] += power[i] / Hop;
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

    /// <summary>
    /// The loudness in LUFS of the loudest stretch of this many seconds: for a sound too short to be gated as music
    /// is, such as a click, how loud it is while it lasts.
    /// </summary>
    public static float Loudest(Stereo sound, double seconds)
    {
        var channels = Weighted(sound);
        var power = Enumerable.Range(0, sound.Length).Select(i => (double)channels[0][i] + channels[1][i]).ToArray();
        var window = Math.Clamp(Stereo.Samples(seconds), 1, Math.Max(power.Length, 1));
        double sum = power.Take(window).Sum(), loudest = sum;
        for (var i = window; i < power.Length; i++)
            loudest = Math.Max(loudest, sum += power[i] - power[i - window]);
        return loudest > 0 ? Lufs(loudest / window) : Silence;
    }

    /// <summary>
    /// The loudness in LUFS of the stretch from <paramref name="start"/> that lasts this many seconds, ungated: what a
    /// listener hears there, if anything. Past the end of the sound there is silence.
    /// </summary>
    public static float Over(Stereo sound, double start, double seconds)
    {
        var channels = Weighted(sound);
        int first = Stereo.Samples(start), count = Math.Max(Stereo.Samples(seconds), 1);
        double sum = 0;
        for (var i = Math.Max(first, 0); i < Math.Min(first + count, sound.Length); i++)
            sum += (double)channels[0][i] + channels[1][i];
        return sum > 0 ? Math.Max(Lufs(sum / count), Silence) : Silence;
    }

    /// <summary>The K-weighted power of each sample of each channel.</summary>
    static float[][] Weighted(Stereo sound) => [.. sound.Channels.Select(channel =>
    {
        // The K-weighting curve at 44.1 kHz: a shelf for the head, then a high-pass.
        var shelf = new BiQuadFilter(1.53084123, -2.65097999, 1.16907908, 1, -1.66365511, 0.71259543);
        var highPass = new BiQuadFilter(1, -2, 1, 1, -1.98916967, 0.98919904);
        var power = new float[channel.Length];
        for (var i = 0; i < channel.Length; i++)
        {
            var weighted = highPass.Process(shelf.Process(channel[i] + (i % 2) * 1e-12f));
            power[i] = weighted * weighted;
        }
        return power;
    })];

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
