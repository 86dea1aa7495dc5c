namespace Ringway.Composer;

/// <summary>
/// A moment of a passage at which something is struck: how loud the song is there, and how strongly a listener hears
/// it once its place in the bar and in the tune is counted too.
/// </summary>
public sealed record Strike(Passage Passage, Note Note, double Loudness, double Weight)
{
    /// <summary>Whether any onset is heard at this moment.</summary>
    public bool IsHeard => Loudness > Strikes.Unheard;
}

/// <summary>
/// Weighs every moment at which any track strikes, drums as much as the tune, by how loud it is in the finished song
/// and by its place in the bar, so that rings fall on the hits a player hears.
/// </summary>
public sealed class Strikes(Onset[] heard)
{
    // A moment is heard as the strongest onset this close to it, in seconds.
    const double Reach = 0.035;

    // A moment in which nothing is heard to start is a last resort: it comes after every one that is.
    public const double Unheard = -100;

    // A downbeat, a beat and an eighth stand out by this much over the steps between them, in the onsets' decibels.
    const double Downbeat = 0.2, Beat = 0.1, Eighth = 0.03;

    // A note of the charted tune is worth this much more, and more again for each step that it is held, up to a beat.
    const double Tune = 0.05, TunePerStep = 0.02, LongestTuneSteps = 4;

    readonly double[] times = [.. heard.Select(onset => onset.Time)];

    /// <summary>Every moment of a passage from the end of its rest, once the charted track has come in.</summary>
    public IEnumerable<Strike> Of(Passage passage, ChartPlan plan)
    {
        var meter = passage.Meter;
        var rest = plan.RestBars * meter.StepsPerBar;
        bool Counts(Note note) => note.Velocity > Stroke.Ghost && note.Slide == 0 && note.Step >= rest;

        // Of a chord, the first to sound stands for it, at the pitch of the highest.
        Note[] tune = [.. passage.Notes[plan.Track].Where(Counts).GroupBy(note => note.Step)
            .Select(chord => chord.First() with { Pitch = chord.Max(note => note.Pitch) })];
        var tuneAt = tune.ToDictionary(note => note.Step);
        var start = tune.FirstOrDefault()?.Step ?? double.MaxValue;

        var moments = passage.Notes.Values
            .SelectMany(notes => notes.Where(note => Counts(note) && note.Step >= start))
            .GroupBy(note => note.Step);
        foreach (var moment in moments)
        {
            var step = moment.Key;
            var first = moment.MinBy(note => note.Time)!;
            var loudness = Loudness(first.Time);
            var weight = loudness + Place(step, meter);
            var note = tuneAt.GetValueOrDefault(step);
            if (note is not null)
                weight += Tune + TunePerStep * Math.Min(note.Steps, LongestTuneSteps);
            else
            {
                var sounding = tune.LastOrDefault(other => other.Step <= step) ?? tune[0];
                note = first with { Pitch = sounding.Pitch, Slide = 0 };
            }
            yield return new Strike(passage, note, loudness, weight);
        }
    }

    double Loudness(double time)
    {
        var index = Array.BinarySearch(times, time - Reach);
        var strongest = Unheard;
        for (var i = index < 0 ? ~index : index; i < heard.Length && heard[i].Time <= time + Reach; i++)
            strongest = Math.Max(strongest, heard[i].Strength);
        return strongest;
    }

    static double Place(double step, Meter meter) =>
        step % meter.StepsPerBar == 0 ? Downbeat : step % meter.StepsPerBeat == 0 ? Beat : step % 2 == 0 ? Eighth : 0;
}
