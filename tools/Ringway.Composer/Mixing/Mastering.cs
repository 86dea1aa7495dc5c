namespace Ringway.Composer;

/// <summary>Brings a mix to the loudness that all songs share, with its peaks held under a ceiling.</summary>
public static class Mastering
{
    public const float TargetLufs = -14;

    // Lossy encoding moves peaks by a decibel or so, and the decoded song must stay under -1 dBTP.
    public const float CeilingDecibels = -2.6f;

    const float LookAheadSeconds = 0.003f, RecoverySeconds = 0.06f;

    public static void Master(Stereo mix)
    {
        // Limiting takes a little loudness away, which the second pass gives back.
        for (var pass = 0; pass < 2; pass++)
        {
            mix.Scale(Stereo.Gain(TargetLufs - Loudness.Integrated(mix)));
            Limit(mix, Stereo.Gain(CeilingDecibels));
        }
    }

    static void Limit(Stereo mix, float ceiling)
    {
        var gains = Array.ConvertAll(Loudness.TruePeaks(mix), peak => Math.Min(ceiling / peak, 1));

        // The whole song is at hand, so the gain can ease down before each peak as well as up after it.
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i + 1], 1, Stereo.SampleSeconds / LookAheadSeconds));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i - 1], 1, Stereo.SampleSeconds / RecoverySeconds));
        mix.Shape(i => gains[i]);
    }
}
