namespace Ringway.Composer;

/// <summary>
/// Chooses the moments of a song that get rings, as many as the song's step on the ladder asks for: the loudest hits
/// first, then the heaviest of the rest by their place in the bar, never closer than its sections and its difficulty
/// allow, and with no long wait where the music goes on.
/// </summary>
public sealed class NotePicker
{
    // A wait longer than this, in seconds, is filled with the heaviest moment inside it.
    const double LongestWait = 2.5;

    readonly Difficulty difficulty;
    readonly Rung rung;
    readonly int wanted;
    readonly List<Strike> picked = [];
    int shortGaps;

    NotePicker(Difficulty difficulty, Rung rung, int wanted) => (this.difficulty, this.rung, this.wanted) = (difficulty, rung, wanted);

    /// <summary>The chosen moments of each charted passage, in order.</summary>
    public static Dictionary<Passage, List<Note>> Pick(IReadOnlyList<Strike> strikes, Difficulty difficulty, Rung rung)
    {
        var minutes = strikes.Count > 0 ? (strikes.Max(strike => strike.Passage.End) - strikes.Min(strike => strike.Note.Time)) / 60 : 0;
        var picker = new NotePicker(difficulty, rung, (int)Math.Round(rung.RingsPerMinute * minutes));
        if (strikes.Count > 0)
        {
            var heaviest = strikes.OrderByDescending(strike => strike.Weight).ThenBy(strike => strike.Note.Time).ToArray();

            // The chart starts as soon as the charted part does, and every passage has its heaviest moment, whatever the count.
            picker.TryAdd(strikes.MinBy(strike => strike.Note.Time)!, ignoreShortGaps: true);
            foreach (var first in heaviest.DistinctBy(strike => strike.Passage))
                picker.TryAdd(first, ignoreShortGaps: true);

            // Loud hits often come closer together than rings may. Taken from the earliest, each blocks only the one
            // after it, where the very loudest taken first may block a hit on either side; so the most of them get a
            // ring. The loudest of any left over then take what room remains. A loud hit need not keep its section's
            // gap, which paces only the moments chosen by their place in the bar.
            var loudest = Loudest(strikes, picker.wanted);
            foreach (var strike in loudest.OrderBy(strike => strike.Note.Time).Concat(loudest))
                picker.TryAdd(strike, ignoreShortGaps: false, keepSectionGap: false);
            foreach (var strike in heaviest)
                picker.TryAdd(strike, ignoreShortGaps: false);
            picker.FillWaits(heaviest);
        }
        return strikes.Select(strike => strike.Passage).Distinct().ToDictionary(
            passage => passage,
            passage => picker.picked.Where(strike => strike.Passage == passage).Select(strike => strike.Note).ToList());
    }

    /// <summary>The moments at which the song is loudest, as many as it gets rings, loudest first; of equals, the heaviest.</summary>
    static Strike[] Loudest(IReadOnlyList<Strike> strikes, int count) =>
    [
        .. strikes.Where(strike => strike.IsHeard)
            .OrderByDescending(strike => strike.Loudness).ThenByDescending(strike => strike.Weight).ThenBy(strike => strike.Note.Time)
            .Take(count),
    ];

    void FillWaits(Strike[] heaviest)
    {
        for (var i = 0; i < picked.Count - 1; i++)
        {
            var (from, to) = (picked[i].Note.Time, picked[i + 1].Note.Time);
            if (to - from > LongestWait
                && heaviest.FirstOrDefault(strike => strike.Note.Time > from && strike.Note.Time < to && Fits(strike, ignoreShortGaps: true, keepSectionGap: true)) is { } filler)
            {
                Insert(filler);
                i--;
            }
        }
    }

    /// <summary>
    /// Adds the moment while the count lasts, if it keeps the difficulty's shortest gap, the step's share of short
    /// gaps and, unless told otherwise, its section's gap. A moment that must be charted comes whatever the count
    /// and the share.
    /// </summary>
    void TryAdd(Strike strike, bool ignoreShortGaps, bool keepSectionGap = true)
    {
        if ((ignoreShortGaps || picked.Count < wanted) && Fits(strike, ignoreShortGaps, keepSectionGap))
            Insert(strike);
    }

    bool Fits(Strike strike, bool ignoreShortGaps, bool keepSectionGap)
    {
        var gap = keepSectionGap ? strike.Passage.Section.Chart!.Gap : 0;
        bool TooClose(Strike other) =>
            Math.Abs(other.Note.Time - strike.Note.Time) < difficulty.ShortestGap
            || other.Passage == strike.Passage && Math.Abs(other.Note.Step - strike.Note.Step) < gap;
        // The picks are in time order, so only the nearest on either side can be too close.
        var index = IndexOf(strike.Note.Time);
        if (Neighbours(index).Any(TooClose))
            return false;
        // The share is of the song's whole count, so that the first quick pairs are not refused for lack of rings yet.
        var added = AddedShortGaps(index, strike.Note.Time);
        return ignoreShortGaps || added <= 0 || shortGaps + added <= rung.ShortGapShare * Math.Max(picked.Count, wanted);
    }

    void Insert(Strike strike)
    {
        var index = IndexOf(strike.Note.Time);
        shortGaps += AddedShortGaps(index, strike.Note.Time);
        picked.Insert(index, strike);
    }

    int IndexOf(double time)
    {
        var index = picked.FindIndex(strike => strike.Note.Time > time);
        return index < 0 ? picked.Count : index;
    }

    IEnumerable<Strike> Neighbours(int index) => picked.Skip(Math.Max(index - 1, 0)).Take(index > 0 ? 2 : 1);

    /// <summary>How many more short gaps the song would have with a ring at this time.</summary>
    int AddedShortGaps(int index, double time)
    {
        static int Short(double from, double to) => to - from < Rung.ShortGap ? 1 : 0;
        double? before = index > 0 ? picked[index - 1].Note.Time : null, after = index < picked.Count ? picked[index].Note.Time : null;
        return (before is { } b ? Short(b, time) : 0) + (after is { } a ? Short(time, a) : 0)
            - (before is { } x && after is { } y ? Short(x, y) : 0);
    }
}
