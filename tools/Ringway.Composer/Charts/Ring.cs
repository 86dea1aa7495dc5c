namespace Ringway.Composer;

/// <summary>The kinds of ring, numbered as note files number them.</summary>
public enum RingKind { Plain = 1, Turn = 2, Flex = 3, Spiral = 4, Gate = 5, Swing = 6 }

/// <summary>One row of a note file. Angles are degrees and, unlike in the file, run on past a whole turn.</summary>
public sealed record Ring(RingKind Kind, double Time, float Angle, float Arc, float PerfectArc)
{
    /// <summary>How fast the game carries a runner along a spiral, in degrees a second.</summary>
    public const float CarryRate = 1200;

    public float RotateSpeed { get; init; }
    public float SwingRange { get; init; }
    public float NarrowestArc { get; init; }
    public float FlexSpeed { get; init; }
    public int Fillers { get; init; }
    public float FillerSpace { get; init; }
    public string[] Actions { get; init; } = [];

    /// <summary>When the player can steer again. A spiral may wind up to one turn before it meets the runner.</summary>
    public double FreeAt => Kind == RingKind.Spiral ? Time + (360 + Arc) / CarryRate : Time;

    public Ring With(params string[] actions) => this with { Actions = [.. Actions, .. actions] };
}
