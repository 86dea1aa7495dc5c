namespace Ringway.Game;

/// <summary>A run's notes in track order. It keeps its place among them, so a longer song is no more work a frame.</summary>
sealed class Course(List<RingPoint> points)
{
    /// <summary>How far behind the runner a missed ring is still in the picture, in track units.</summary>
    const float SightBehind = 10;

    readonly (int Index, RingPoint Point)[] notes = [.. points.Index().OrderBy(note => note.Item.correctRingData.Time)];
    int firstUnpassed, firstInSight;

    /// <summary>Passes the next note that is due and gives its index in the chart; none when no more are due.</summary>
    public int? TakeDue(float passedTime)
    {
        while (firstUnpassed < notes.Length && notes[firstUnpassed].Point.isPassed)
            firstUnpassed++;

        // A spiral may still be waiting for the runner when the note after it falls due.
        foreach (var (index, point) in notes.AsSpan(firstUnpassed))
        {
            if (point.IsCollide(passedTime))
                return index;
            if (!point.isPassed && point.correctRingData.Time >= passedTime)
                break;
        }

        return null;
    }

    /// <summary>
    /// Moves the rings in sight, and gives back those of the notes left behind. A rewind hides the notes that were passed,
    /// so none comes back into it.
    /// </summary>
    public void Perform(float runnerDistance, float sightAhead)
    {
        while (firstInSight < notes.Length && IsLeftBehind(notes[firstInSight].Point, runnerDistance))
            notes[firstInSight++].Point.DestroyPoint();

        foreach (var (_, point) in notes.AsSpan(firstInSight))
        {
            if (point.correctRingData.PositionZ > runnerDistance + sightAhead)
                break;

            point.Performance();
        }
    }

    /// <summary>The most rings of each kind that stand on the track at once, the notes in sight and those just passed.</summary>
    public int[] MostRingsAtOnce(float sightAhead)
    {
        var (most, now) = (new int[RingKind.Count], new int[RingKind.Count]);
        var first = 0;
        foreach (var (_, point) in notes)
        {
            Count(point, 1);
            while (notes[first].Point.correctRingData.PositionZ < point.correctRingData.PositionZ - sightAhead - SightBehind)
                Count(notes[first++].Point, -1);

            for (var kind = 0; kind < RingKind.Count; kind++)
                most[kind] = Math.Max(most[kind], now[kind]);
        }

        return most;

        void Count(RingPoint point, int sign)
        {
            for (var i = 0; i < point.Rows.Count; i++)
                now[point.Rows[i].Type] += sign;
        }
    }

    static bool IsLeftBehind(RingPoint point, float runnerDistance) =>
        point is { isPassed: true, IsCarrying: false }
        && point.correctRingData.PositionZ < runnerDistance - SightBehind;
}
