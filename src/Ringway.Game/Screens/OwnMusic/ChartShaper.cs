namespace Ringway.Game;

/// <summary>
/// Gives plain rows their shapes: the less time the player has for a note, the nearer it lies to the one before.
/// </summary>
public sealed class ChartShaper(Random random)
{
    const int LongGapMs = 1000, FreeGapMs = 500, CloseGapMs = 300;
    const int NarrowArc = 60, AngleStep = 15, TurnSpeed = 30, ShortestTurningRun = 5;
    const float AccentStrength = 6;

    /// <summary>The arc centres: the lower half of the tube.</summary>
    public static ReadOnlySpan<int> angleArray => [180, 195, 210, 225, 240, 255, 270, 285, 300, 315, 330, 345, 360];

    public void Shape(List<RingData> rows, List<Onset> onsets)
    {
        var runStart = 0;
        for (var j = 1; j < rows.Count; j++)
        {
            var gap = rows[j].Time - rows[j - 1].Time;
            if (onsets[j].strength > AccentStrength)
                (rows[j].SupplyNum, rows[j].SupplySpace) = (2, 45);
            Place(rows[j], rows[j - 1].MidAngle, gap);

            if (gap > CloseGapMs)
                runStart = j;
            else if (runStart > 0 && j - runStart + 1 >= ShortestTurningRun)
                TurnRun(rows, runStart, j);
        }

        (rows[^1].Type, rows[^1].AngleArea) = (RingKind.Spiral, 1440);
    }

    /// <summary>One of the arc centres between two angles, at random.</summary>
    public int GetTargetMidAngle(float min, float max)
    {
        var (low, high) = (0, angleArray.Length - 1);
        while (min <= angleArray[^1] && angleArray[low] < min)
            low++;
        while (max >= angleArray[0] && angleArray[high] > max)
            high--;
        return angleArray[random.Next(low, Math.Max(low, high) + 1)];
    }

    void Place(RingData row, float previousDegrees, float gap)
    {
        var reach = gap > FreeGapMs ? 180 : gap > CloseGapMs ? 60 : 30;
        row.MidAngle = GetTargetMidAngle(previousDegrees - reach, previousDegrees + reach);
        row.AngleArea = NarrowArc;
        if (gap > LongGapMs)
            (row.Type, row.AngleArea, row.MinAngleArea, row.FlexSpeed, row.SupplyNum) = (RingKind.Flexing, 360, NarrowArc, 60, 0);
    }

    // A run of close notes winds like a staircase: away from the nearer side, and back whenever it meets an end of the half.
    static void TurnRun(List<RingData> rows, int start, int last)
    {
        if (last - start + 1 > ShortestTurningRun)
        {
            var step = rows[last - 1].MidAngle - rows[last - 2].MidAngle;
            var leavesTheHalf = rows[last - 1].MidAngle + step is < 179 or > 361;
            Follow(rows[last], rows[last - 1], leavesTheHalf ? -step : step);
            return;
        }

        var direction = rows[start].MidAngle < 270 ? 1 : -1;
        (rows[start].Type, rows[start].RotateSpeed) = (RingKind.Turning, -direction * TurnSpeed);
        for (var k = start + 1; k <= last; k++)
            Follow(rows[k], rows[k - 1], direction * AngleStep);
    }

    static void Follow(RingData row, RingData previous, float step) =>
        (row.Type, row.MidAngle, row.RotateSpeed) = (RingKind.Turning, previous.MidAngle + step, previous.RotateSpeed);
}
