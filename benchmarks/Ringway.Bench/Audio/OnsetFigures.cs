namespace Ringway.Bench;

/// <summary>How well the onset analysis finds the notes of music whose note times are known.</summary>
public sealed class OnsetFigures : IFigures
{
    const double Seconds = 40;

    public IEnumerable<Figure> Measure()
    {
        var scores = Ensemble.All.AsParallel().AsOrdered().Select(FMeasureOf).ToArray();
        foreach (var (ensemble, score) in Ensemble.All.Zip(scores))
            yield return Figure.Note($"F-measure, {ensemble.Name}", score);
        yield return Figure.AtLeast("onset F-measure within 50 ms, mean of all", scores.Average(), 0.95);
    }

    // Scored at the times of the frames that they are reported in, which is all that a chart gets to see.
    static double FMeasureOf(Ensemble ensemble, int seed)
    {
        var music = new TestMusic(ensemble, Seconds, seed + 100);
        var onsets = OnsetDetector.Detect(TestSounds.Clip(music.Samples));
        const float frameSeconds = (float)OnsetTrack.FrameSamples / AudioClip.SampleRate;
        return music.FMeasure([.. onsets.Select(onset => onset with { seconds = OnsetTrack.FrameOf(onset) * frameSeconds })]);
    }
}
