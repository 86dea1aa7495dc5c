namespace Ringway.Game;

/// <summary>Turns the rows of a note file into one group of rings a note. A group's first row is the ring to pass.</summary>
public static class RingGroups
{
    public const int ColorCount = 4;

    const int TutorialRows = 15;

    /// <summary>The order in which fillers take their colours, going round from the runner's.</summary>
    static ReadOnlySpan<int> ColorWheel => [3, 0, 2, 1];

    /// <param name="color">The runner's colour at the start.</param>
    public static List<List<RingData>> Build(
        IReadOnlyList<RingData> rows, int gameMode, float speedOrDistance, int color, bool withTutorial = false)
    {
        foreach (var row in rows.Take(withTutorial ? TutorialRows : 0))
            row.Action += "|" + ActionTokens.TutorialArrow;

        var groups = Split(rows);
        for (var i = 0; i < groups.Count; i++)
            InitRingData(groups[i], i + 1 < groups.Count ? groups[i + 1][0].Time : 0, gameMode, speedOrDistance, ref color);

        return groups;
    }

    /// <summary>Colours a group, adds its fillers and places it on the track.</summary>
    /// <param name="timeNext">The next note's time in milliseconds, or 0 for the last.</param>
    /// <param name="color">The runner's colour on reaching this note, and then on leaving it.</param>
    public static void InitRingData(List<RingData> group, float timeNext, int gameMode, float speedOrDistance, ref int color)
    {
        var correct = group[0];
        if (correct.Type == RingKind.ColorGate)
            color = (color + Chance.Int(1, ColorCount)) % ColorCount;

        correct.Color = color;
        if (RingKind.IsArc(correct.Type))
            group.AddRange(Fillers(correct));

        var time = correct.Time;
        foreach (var row in group)
        {
            (row.Time, row.TimeNext) = (time, timeNext);
            row.Init(gameMode, speedOrDistance);
        }
    }

    static List<List<RingData>> Split(IEnumerable<RingData> rows)
    {
        List<List<RingData>> groups = [];
        var note = 0;
        foreach (var row in rows)
        {
            if (row.Time != 0 || groups.Count == 0)
                groups.Add([]);

            row.Index = row.Time != 0 ? ++note : note;
            groups[^1].Add(row);
        }

        return groups;
    }

    static IEnumerable<RingData> Fillers(RingData correct)
    {
        var (count, space) = (correct.SupplyNum, correct.SupplySpace);
        var width = (360 - correct.AngleArea - space * (count + 1)) / count;
        var firstEdge = correct.MidAngle + correct.AngleArea / 2 + space;
        // An arc of no width, or less, is not drawn and would be judged as the whole circle.
        for (var i = 0; i < count && width > 0; i++)
        {
            var filler = new RingData();
            filler.Copy(correct);
            filler.MidAngle = firstEdge + i * (width + space) + width / 2;
            filler.AngleArea = width;
            filler.Color = FillerColor(correct.Color, place: i + 1, lastPlace: (int)count);
            filler.Type = correct.Type == RingKind.Flexing ? RingKind.Still : correct.Type;
            yield return filler;
        }
    }

    // Colours 3 and 2, at the wheel's even places, are alike at a glance, so neither stands right beside the other.
    static int FillerColor(int color, int place, int lastPlace)
    {
        var own = ColorWheel.IndexOf(color);
        var next = (own + place) % ColorCount;
        var isNeighbour = place == 1 || place == lastPlace;
        return ColorWheel[isNeighbour && own % 2 == 0 && next % 2 == 0 ? next + 1 : next];
    }
}
