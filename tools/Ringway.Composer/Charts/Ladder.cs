namespace Ringway.Composer;

/// <summary>
/// A step of the ladder: the difficulty of its song, how many rings a minute it asks for, how many of its gaps may be
/// short, and the ring kinds that it brings in. A song may use the kinds of its own step and of every step before it.
/// </summary>
public sealed record Rung(int Level, int Mark, float RingsPerMinute, float ShortGapShare, bool Fillers, params RingKind[] Brings)
{
    /// <summary>A gap shorter than this, in seconds, asks for a quick hand: four rings a second and more.</summary>
    public const double ShortGap = 0.25;

    // The first two difficulties keep a quarter of a second between rings at the least, so none of their gaps is short.
    public static readonly Rung[] Ladder =
    [
        new(1, Mark: 1, RingsPerMinute: 60, ShortGapShare: 0, Fillers: false, RingKind.Plain),
        new(2, Mark: 1, RingsPerMinute: 72, ShortGapShare: 0, Fillers: true),
        new(3, Mark: 2, RingsPerMinute: 84, ShortGapShare: 0, Fillers: true, RingKind.Turn),
        new(4, Mark: 2, RingsPerMinute: 100, ShortGapShare: 0, Fillers: true, RingKind.Swing),
        new(5, Mark: 3, RingsPerMinute: 116, ShortGapShare: 0.1f, Fillers: true, RingKind.Flex, RingKind.Gate),
        new(6, Mark: 3, RingsPerMinute: 132, ShortGapShare: 0.3f, Fillers: true, RingKind.Spiral),
        new(7, Mark: 4, RingsPerMinute: 156, ShortGapShare: 0.32f, Fillers: true),
    ];

    /// <summary>The kinds that a player has met by the end of this step.</summary>
    public IEnumerable<RingKind> Kinds => Ladder.Where(rung => rung.Level <= Level).SelectMany(rung => rung.Brings);

    /// <summary>Whether this is the step on which a player first meets fillers.</summary>
    public bool BringsFillers => Fillers && !Ladder.Any(rung => rung.Level < Level && rung.Fillers);

    /// <summary>
    /// The step whose pace a song keeps, and the step whose kinds it may use. A ladder song stands on its level. Any
    /// other stands on the last step of its difficulty, where a player who has climbed that far meets it; but a free
    /// song keeps to the kinds of the first difficulty, as a new player may open it before any other.
    /// </summary>
    public static (Rung Pace, Rung Kinds) Of(Listing listing)
    {
        if (listing.Level > 0)
        {
            var own = Ladder[Math.Min(listing.Level, Ladder.Length) - 1];
            return (own, own);
        }
        var pace = Ladder.Last(rung => rung.Mark <= listing.Difficulty.Mark);
        return (pace, listing.Unlock == Unlock.Free ? Ladder.Last(rung => rung.Mark == 1) : pace);
    }

    /// <summary>Rings a minute from the first ring to the last.</summary>
    public static double Density(IReadOnlyList<double> times) => (times.Count - 1) / (times[^1] - times[0]) * 60;

    /// <summary>The share of gaps between rings that are short.</summary>
    public static double ShortGaps(IReadOnlyList<double> times) =>
        times.Zip(times.Skip(1), (first, second) => second - first < ShortGap ? 1.0 : 0).DefaultIfEmpty(0).Average();
}
