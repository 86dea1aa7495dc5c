namespace Ringway.Engine;

/// <summary>A clip's onsets, each in the analysis frame nearest to it.</summary>
public sealed class OnsetTrack(IEnumerable<Onset> onsets)
{
    public const int FrameSamples = 1470;

    readonly Dictionary<int, Onset> byFrame =
        onsets.OrderByDescending(onset => onset.strength).DistinctBy(FrameOf).ToDictionary(FrameOf);

    public static int FrameOf(Onset onset) => (int)Math.Round((double)onset.seconds * AudioClip.SampleRate / FrameSamples);

    public Onset? GetOnset(int frame) => byFrame.GetValueOrDefault(frame);
}
