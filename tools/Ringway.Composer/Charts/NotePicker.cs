namespace Ringway.Composer;

/// <summary>Thins a part down to the notes that get rings, keeping those a listener would tap along to.</summary>
public static class NotePicker
{
    /// <summary>The chosen notes in order; of a chord, the first to sound stands for it, at the pitch of the highest.</summary>
    public static List<Note> Pick(Passage passage, ChartPlan plan, Difficulty difficulty)
    {
        var meter = passage.Meter;
        var candidates = passage.Notes[plan.Track]
            .Where(note => note.Velocity > Stroke.Ghost && note.Slide == 0 && note.Step >= plan.RestBars * meter.StepsPerBar)
            .GroupBy(note => note.Step)
            .Select(chord => chord.First() with { Pitch = chord.Max(note => note.Pitch) });

        var picked = new List<Note>();
        foreach (var note in candidates.OrderByDescending(note => Weight(note, meter)))
        {
            if (picked.TrueForAll(other =>
                Math.Abs(other.Step - note.Step) >= plan.Gap && Math.Abs(other.Time - note.Time) >= difficulty.ShortestGap))
                picked.Add(note);
        }
        return [.. picked.OrderBy(note => note.Step)];
    }

    // Only a note's own length and its place in the bar count, so a phrase is thinned the same way each time it returns.
    static double Weight(Note note, Meter meter) =>
        Math.Min(note.Steps, 6) + 5 * note.Velocity
        + (note.Step % meter.StepsPerBar == 0 ? 4 : note.Step % meter.StepsPerBeat == 0 ? 1.5 : note.Step % 2 == 0 ? 0.5 : 0);
}
