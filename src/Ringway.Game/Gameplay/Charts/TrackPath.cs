namespace Ringway.Game;

/// <summary>A stretch of the track that is run at one speed, from the moment and the distance at which it begins.</summary>
public readonly record struct TrackLeg(double Time, double Distance, float Speed)
{
    public float DistanceAt(double seconds) => (float)(Distance + (seconds - Time) * Speed);
}

/// <summary>Where the runner is at any moment of a song: on each ring at its note's time, in either game mode.</summary>
public sealed class TrackPath
{
    readonly TrackLeg[] legs;

    public TrackPath(List<List<RingData>> groups)
    {
        var notes = groups.Select(group => group[0]).OrderBy(row => row.Time).ToList();
        var runUp = new TrackLeg(0, 0, notes[0].Time > 0 ? notes[0].PositionZ / notes[0].Time : notes[0].Speed);
        legs = [runUp, .. notes.Select(row => new TrackLeg(row.Time, row.PositionZ, row.Speed))];
    }

    public float DistanceAt(double seconds) => LegAt(seconds).DistanceAt(seconds);

    public TrackLeg LegAt(double seconds)
    {
        var (begun, ahead) = (0, legs.Length);
        while (ahead - begun > 1)
        {
            var middle = (begun + ahead) / 2;
            (begun, ahead) = legs[middle].Time <= seconds ? (middle, ahead) : (begun, middle);
        }

        return legs[begun];
    }
}
