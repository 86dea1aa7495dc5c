namespace Ringway.Composer;

/// <summary>
/// Chooses the moments of a song that get rings: the heaviest first, as many as the song's step on the ladder asks for,
/// never closer than its sections and its difficulty allow, and with no long wait where the music goes on.
/// </summary>
public sealed class NotePicker
{
    // A wait longer than this, in seconds, is filled with the heaviest moment inside it.
    const double LongestWait = 2.5;

    readonly Difficulty difficulty;
    readonly Rung rung;
    readonly List<Strike> picked = [];
    int shortGaps;

    NotePicker(Difficulty difficulty, Rung rung) => (this.difficulty, this.rung) = (difficulty, rung);

    /// <summary>The chosen moments of each charted passage, in order.</summary>
    public static Dictionary<Passage, List<Note>> Pick(IReadOnlyList<Strike> strikes, Difficulty difficulty, Rung rung)
    {
        var picker = new NotePicker(difficulty, rung);
        if (strikes.Count > 0)
        {
            var heaviest = strikes.OrderByDescending(strike => strike.Weight).ThenBy(strike => strike.Note.Time).ToArray();
            var minutes = (strikes.Max(strike => strike.Passage.End) - strikes.Min(strike => strike.Note.Time)) / 60;
            var wanted = (int)Math.Round(rung.RingsPerMinute * minutes);

            // The chart starts as soon as the charted part does, and every passage has its heaviest moment, whatever the count.
            picker.TryAdd(strikes.MinBy(strike => strike.Note.Time)!, ignoreShortGaps: true);
            foreach (var first in heaviest.DistinctBy(strike => strike.Passage))
                picker.TryAdd(first, ignoreShortGaps: true);
            foreach (var strike in heaviest.TakeWhile(_ => picker.picked.Count < wanted))
                picker.TryAdd(strike, ignoreShortGaps: false);
            picker.FillWaits(heaviest);
        }
        return strikes.Select(strike => strike.Passage).Distinct().ToDictionary(
            passage => passage,
            passage => picker.picked.Where(strike => strike.Passage == passage).Select(strike => strike.Note).ToList());
    }

    void FillWaits(Strike[] heaviest)
    {
        for (var i = 0; i < picked.Count - 1; i++)
        {
            var (from, to) = (picked[i].Note.Time, picked[i + 1].Note.Time);
            if (to - from > LongestWait
                && heaviest.FirstOrDefault(strike => strike.Note.Time > from && strike.Note.Time < to && Fits(strike, true)) is { } filler)
            {
                Insert(filler);
                i--;
            }
        }
    }

    void TryAdd(Strike strike, bool ignoreShortGaps)
    {
        if (Fits(strike, ignoreShortGaps))
            Insert(strike);
    }

    bool Fits(Strike strike, bool ignoreShortGaps)
    {
        var gap = strike.Passage.Section.Chart!.Gap;
        bool TooClose(Strike other) =>
            Math.Abs(other.Note.Time - strike.Note.Time) < difficulty.ShortestGap
            || other.Passage == strike.Passage && Math.Abs(other.Note.Step - strike.Note.Step) < gap;
        // The picks are in time order, so only the nearest on either side can be too close.
        var index = IndexOf(strike.Note.Time);
        if (Neighbours(index).Any(TooClose))
            return false;
        return ignoreShortGaps || AddedShortGaps(index, strike.Note.Time) <= 0
            || shortGaps + AddedShortGaps(index, strike.Note.Time) <= rung.ShortGapShare * Math.Max(picked.Count, 1);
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
