namespace Ringway.Composer;

/// <summary>What one of the game's four difficulty marks asks of a player. Angles are degrees, rates degrees a second.</summary>
/// <param name="TurnRate">The fastest turn from one ring's centre to the next.</param>
/// <param name="MotionRate">How fast a turning ring turns.</param>
/// <param name="ShortestGap">Seconds between two rings, at the least.</param>
public sealed record Difficulty(
    int Mark, float Arc, float PerfectArc, float FillerSpace, float TurnRate, float MotionRate, float ShortestGap)
{
    public static Difficulty Of(int mark) => mark switch
    {
        1 => new(mark, Arc: 100, PerfectArc: 40, FillerSpace: 36, TurnRate: 150, MotionRate: 30, ShortestGap: 0.34f),
        2 => new(mark, Arc: 86, PerfectArc: 34, FillerSpace: 32, TurnRate: 220, MotionRate: 45, ShortestGap: 0.25f),
        3 => new(mark, Arc: 76, PerfectArc: 30, FillerSpace: 28, TurnRate: 310, MotionRate: 60, ShortestGap: 0.19f),
        4 => new(mark, Arc: 66, PerfectArc: 26, FillerSpace: 24, TurnRate: 420, MotionRate: 80, ShortestGap: 0.15f),
        _ => throw new ComposerException("hard runs from 1 to 4"),
    };
}
