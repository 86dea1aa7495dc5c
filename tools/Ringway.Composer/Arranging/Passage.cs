/*
 * Works out when and at which pitch each note of a section sounds. The constructor first fixes
 * tempo, start and harmony, because Play reads all three. Play then voices the chords, unrolls
 * each part's patterns over the section, splits strokes at chord changes and turns each piece into
 * notes. Positions are counted in steps from the section's start and become seconds of the piece
 * only in Play.
 */
namespace Ringway.Composer;

/// <summary>A section at its place in the piece, with the notes of every part worked out.</summary>
public sealed class Passage
{
    // An off-beat stroke at most this many steps before a chord change, and mostly after it, anticipates the new chord.
    const double Push = 2;

    /// <summary>
    /// Spans follow each other without gaps; each starts where the one before ends, and End is in
    /// steps from the section's start.
    /// </summary>
    readonly (Chord Chord, double End)[] harmony;

    Passage(Section section, Meter meter, double start)
    {
        Section = section;
        Meter = meter with { Tempo = section.Tempo ?? meter.Tempo };
        Start = start;
        harmony = [.. Enumerable.Range(0, section.Bars).SelectMany(ChordsOfBar)];
        // ToArray runs the lazy Play here, once; two parts on the same track would make
        // ToDictionary throw.
        Notes = section.Parts.Values.ToDictionary(part => part.Track, part => Play(part).ToArray());
    }

    public Section Section { get; }
    public Meter Meter { get; }
    public double Start { get; }
    public double Seconds => Section.Bars * Meter.BarSeconds;
    public double End => Start + Seconds;
    public int Steps => Section.Bars * Meter.StepsPerBar;
    public IReadOnlyDictionary<Track, Note[]> Notes { get; }

    /// <summary>Lays a score's sections end to end.</summary>
    public static IReadOnlyList<Passage> Arrange(Score score)
    {
        var passages = new List<Passage>();
        foreach (var section in score.Sections)
            passages.Add(new Passage(section, score.Meter, passages.LastOrDefault()?.End ?? 0));
        return passages;
    }

    /// <summary>
    /// The chord list repeats when the section is longer, and a bar is shared equally among its
    /// chords: at 16 steps a bar, two chords in bar 1 end at 24 and 32.
    /// </summary>
    IEnumerable<(Chord, double)> ChordsOfBar(int bar)
    {
        var chords = Section.Chords[bar % Section.Chords.Length];
        return chords.Select((chord, i) =>
            (chord.Transposed(Section.Transpose), (bar + (i + 1.0) / chords.Length) * Meter.StepsPerBar));
    }

    IEnumerable<Note> Play(Part part)
    {
        var track = part.Track;
        int[]? hand = null;
        // Each voicing starts from the hand left by the one before, so the spans must be voiced in
        // order.
        int[][] voicings = [.. harmony.Select(span => hand = VoiceLeading.Voice(span.Chord, track.Floor, hand))];
        int? previous = null;
        foreach (var stroke in Unroll(part).SelectMany(whole => RestrikeAtChanges(whole, track)))
        {
            var time = Meter.Seconds(stroke.Step);
            var seconds = (float)(Meter.Seconds(stroke.Step + stroke.Length) - time) * track.Hold;
            foreach (var (i, pitch) in PitchesOf(stroke, track, voicings).Index())
            {
                yield return new Note(Start + time + i * track.Strum, seconds, pitch + part.Transpose, stroke.Velocity,
                    stroke.Step, stroke.Length)
                { Slide = stroke.Slides ? previous - pitch ?? 0 : 0 };
                // Set after each pitch, so within a chord the upper notes slide from the one
                // below. It holds the pitch before the part's transposition: going from 60 to 64
                // gives a slide of -4.
                previous = pitch;
            }
        }
    }

    /// <summary>
    /// Takes the patterns in turn until the section is full. Strokes that would start past its end
    /// are dropped, but one that starts before it keeps its whole length.
    /// </summary>
    IEnumerable<Stroke> Unroll(Part part)
    {
        for (int i = 0, start = 0; start < Steps; i++)
        {
            var pattern = part.Patterns[i % part.Patterns.Count];
            foreach (var stroke in pattern.Strokes.Where(stroke => start + stroke.Step < Steps))
                yield return stroke with { Step = start + stroke.Step };
            start += pattern.Bars * Meter.StepsPerBar;
        }
    }

    /// <summary>
    /// A stroke from 0 to 24 over a change at 16 becomes 0 to 16 and 16 to 24, each with its own
    /// chord. Written pitches and unpitched instruments do not follow the harmony and stay whole.
    /// </summary>
    IEnumerable<Stroke> RestrikeAtChanges(Stroke stroke, Track track)
    {
        var end = stroke.Step + stroke.Length;
        while (stroke.Role != Stroke.Written && track.Instrument.IsPitched && NextChange(stroke) is { } change && change < end)
        {
            yield return stroke with { Length = change - stroke.Step };
            stroke = stroke with { Step = change, Length = end - change };
        }
        yield return stroke;
    }

    /// <summary>
    /// Skips spans that repeat the same chord, so they cause no new stroke; null means that the
    /// chord lasts to the section's end.
    /// </summary>
    double? NextChange(Stroke stroke)
    {
        var index = ChordIndex(stroke);
        var next = Array.FindIndex(harmony, index, span => span.Chord != harmony[index].Chord);
        return next < 0 ? null : harmony[next - 1].End;
    }

    /// <summary>
    /// Off the beat, a stroke is judged by its middle, at most Push steps ahead. With a change at
    /// 16 and four steps a beat, a stroke at 15 of length 2 is heard at 16 and takes the new chord;
    /// at length 1 it keeps the old. The last chord covers anything later.
    /// </summary>
    int ChordIndex(Stroke stroke)
    {
        var heardAt = stroke.Step + (stroke.Step % Meter.StepsPerBeat == 0 ? 0 : Math.Min(stroke.Length / 2, Push));
        return Math.Min(harmony.Count(span => span.End <= heardAt), harmony.Length - 1);
    }

    IEnumerable<int> PitchesOf(Stroke stroke, Track track, int[][] voicings)
    {
        if (!track.Instrument.IsPitched)
            return stroke.Role == Stroke.Written ? stroke.Pitches : [Pitch.MiddleC];

        var index = ChordIndex(stroke);
        var (chord, voicing) = (harmony[index].Chord, voicings[index]);
        var bass = Pitch.Above(track.Floor, chord.Bass);
        // Digits count the voices from the lowest and go on an octave up: with three voices, '4'
        // is the first voice plus 12. 'L' lies a semitone under the next span's bass, and the last
        // span looks to the first.
        return stroke.Role switch
        {
            Stroke.Written => stroke.Pitches.Select(pitch => pitch + Section.Transpose),
            Stroke.WholeChord => voicing,
            'R' => [bass],
            'O' => [bass + 12],
            'T' => [Pitch.Above(bass + 1, chord.Degree(4, 3, 5, 2)) + 12],
            'F' => [Pitch.Above(bass + 1, chord.Degree(7, 6, 9))],
            'S' => [Pitch.Above(bass + 1, chord.Degree(10, 11, 9))],
            'L' => [Pitch.Above(track.Floor, harmony[(index + 1) % harmony.Length].Chord.Bass) - 1],
            var digit => [voicing[(digit - '1') % voicing.Length] + (digit - '1') / voicing.Length * 12],
        };
    }
}
