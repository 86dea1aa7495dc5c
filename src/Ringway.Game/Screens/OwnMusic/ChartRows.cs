namespace Ringway.Game;

/// <summary>Chooses the onsets of a track that become its notes, and hands out the chest key and the stars.</summary>
public static class ChartRows
{
    const float WeakestStrength = 0.2f;
    const int LowestRank = -5, ShortestGapMs = 99, QuietEndMs = 2000, ChestKeyAfterMs = 60_000, FewestRowsWithStars = 21;

    /// <summary>A plain arc for each onset worth a tap; of two that are too close to tell apart, the stronger.</summary>
    /// <param name="onsets">In order, each with its time in whole milliseconds.</param>
    /// <param name="length">The track's length in seconds.</param>
    public static List<(RingData Row, Onset Onset)> Pick(IEnumerable<(int Time, Onset Onset)> onsets, float length)
    {
        List<(RingData Row, Onset Onset)> picked = [];
        var hasKey = false;
        foreach (var (time, onset) in onsets.Where(each => IsWorthATap(each.Time, each.Onset, length)))
        {
            if (picked is [.., var last] && time - last.Row.Time < ShortestGapMs)
            {
                if (onset.strength <= last.Onset.strength)
                    continue;
                picked.RemoveAt(picked.Count - 1);
            }

            var row = new RingData { Type = RingKind.Still, Time = time, MidAngle = 270, AngleArea = 90, PerfectAngleArea = 60 };
            if (time > ChestKeyAfterMs && !hasKey)
                (row.Action, hasKey) = (ActionTokens.ChestKey, true);
            picked.Add((row, onset));
        }

        return picked;
    }

    /// <summary>Puts stars on the rows nearest to 10 % and 40 % of the track, and on the last one.</summary>
    public static void MarkStars(List<RingData> rows, float length)
    {
        if (rows.Count < FewestRowsWithStars)
            return;

        var marks = new Queue<int>([(int)(length * 100), (int)(length * 400)]);
        for (var k = 0; k + 2 < rows.Count && marks.TryPeek(out var mark); k++)
        {
            // A row right on the mark is before it: otherwise a steady beat that lands on it would take this star and
            // every later one with it.
            var (before, after) = (mark - rows[k].Time, rows[k + 1].Time - mark);
            if (before < 0 || after <= 0)
                continue;
            var row = rows[before <= after ? k : k + 1];
            row.Action = row.Action == "" ? ActionTokens.Star : $"{row.Action}|{ActionTokens.Star}";
            marks.Dequeue();
        }

        rows[^1].Action = ActionTokens.Star;
    }

    static bool IsWorthATap(int time, Onset onset, float length) =>
        time > BasicController.DIYBeginClipTime * 1000 && time < length * 1000 - QuietEndMs
        && (onset.strength > WeakestStrength || onset.rank >= LowestRank);
}
