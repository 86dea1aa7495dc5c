namespace Ringway.Game;

/// <summary>A row of bars that rise and fall with the spectrum of the music, from the lowest band to the highest.</summary>
public sealed class MusicWaver : Component
{
    const int FewestOctaveSamples = 128, MostOctaveBars = 11, EqualBandSamples = 256;

    public List<Image> musicNoteImgs = [], mirrorMusicNoteImgs = [];

    /// <summary>0 gives each bar an octave; any other value shares the lower half of the spectrum equally.</summary>
    public int mode;

    /// <summary>The number of steps in a full bar.</summary>
    public int allSize = 10;

    /// <summary>How many values to read, and which of them each bar sums; none if there are too many bars for octaves.</summary>
    public static (int Samples, Range[] Bands)? Bands(int mode, int bars)
    {
        if (mode != 0)
        {
            var width = EqualBandSamples / 2 / Math.Max(bars, 1);
            return (EqualBandSamples, [.. Enumerable.Range(0, bars).Select(i => (i * width)..((i + 1) * width))]);
        }

        if (bars > MostOctaveBars)
            return null;

        var samples = Math.Max(1 << bars, FewestOctaveSamples);
        var widths = Enumerable.Range(0, bars).Select(i => samples >> (bars - i));
        return (samples, [.. widths.Select(width => (width - 1)..(2 * width - 1))]);
    }

    public int GetRightSize(float value) => (int)(MathF.Log(value + 1) * allSize * 2);

    public void SetImgFillAmount(int i, float amount)
    {
        musicNoteImgs[i].FillAmount = amount;
        mirrorMusicNoteImgs.ElementAtOrDefault(i)?.FillAmount = amount;
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        if (Bands(mode, musicNoteImgs.Count) is var (samples, bands))
            StartRoutine(Follow(samples, bands));
    }

    float FillOf(ReadOnlySpan<float> band)
    {
        var sum = 0f;
        foreach (var value in band)
            sum += value;

        return (float)GetRightSize(sum) / allSize;
    }

    IEnumerable<Wait> Follow(int samples, Range[] bands)
    {
        var spectrum = new float[samples];
        while (true)
        {
            var isPlaying = SoundManager.Instance.TryGetSpectrumData(spectrum);
            for (var i = 0; i < bands.Length; i++)
                SetImgFillAmount(i, isPlaying ? FillOf(spectrum.AsSpan(bands[i])) : 0);

            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
    }
}
