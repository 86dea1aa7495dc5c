/*
 * Turns two notations into the same list of strokes, whose steps count from the start of the
 * pattern, not of the bar. Grid walks cells of one step and Tune adds up note lengths, and both
 * have CheckBar refuse a bar that is not exactly full. AddCell and AddNote append to the list in
 * order of time, which Tie relies on when it lengthens the last stroke.
 */
namespace Ringway.Composer;

/// <summary>Some whole bars of rhythm or melody, written as a grid (a character a step) or as a tune (a word a note).</summary>
public sealed record Pattern(IReadOnlyList<Stroke> Strokes, int Bars)
{
    public static readonly Pattern BarOfRest = new([], 1);

    const string Roles = "123456789ROFTSL";

    public static Pattern Grid(string text, int stepsPerBar)
    {
        var bars = text.Replace(" ", "").Split('|');
        var strokes = new List<Stroke>();
        for (var bar = 0; bar < bars.Length; bar++)
        {
            // Checked before the loop, which would otherwise index past the end of a short bar.
            CheckBar(bar, bars[bar].Length, stepsPerBar);
            for (var step = 0; step < stepsPerBar; step++)
                AddCell(strokes, bars[bar][step], bar * stepsPerBar + step);
        }
        return new Pattern(strokes, bars.Length);
    }

    public static Pattern Tune(string text, int stepsPerBar)
    {
        var bars = text.Split('|');
        var strokes = new List<Stroke>();
        // Both run on across bar lines, and a length holds until another is written: "C4/4 D4
        // E4/8" starts notes at 0, 4 and 8, with lengths 4, 4 and 8.
        double step = 0, length = 1;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            foreach (var word in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var halves = word.Split('/', 2);
                if (halves.Length == 2)
                    length = Settings.ParseNumber(halves[1]);
                AddNote(strokes, halves[0], step, length);
                step += length;
            }
            CheckBar(bar, step - bar * stepsPerBar, stepsPerBar);
        }
        return new Pattern(strokes, bars.Length);
    }

    static void AddCell(List<Stroke> strokes, char cell, int step)
    {
        var hit = new Stroke(step, 1, Stroke.Plain, Stroke.WholeChord, []);
        if (cell == '-')
        {
            Tie(strokes, step, 1);
            return;
        }
        // An 'r' at step 6 becomes two strokes of half a step, at 6 and 6.5.
        strokes.AddRange(cell switch
        {
            '.' => [],
            'x' => [hit],
            'X' => [hit with { Velocity = Stroke.Accent }],
            'g' => [hit with { Velocity = Stroke.Ghost, Length = 0.5 }],
            'r' => [hit with { Velocity = 0.65f, Length = 0.5 }, hit with { Velocity = 0.55f, Step = step + 0.5, Length = 0.5 }],
            _ when Roles.Contains(cell) => [hit with { Role = cell }],
            _ => throw new ComposerException($"'{cell}' means nothing in a grid"),
        });
    }

    static void AddNote(List<Stroke> strokes, string word, double step, double length)
    {
        if (word == "-")
        {
            Tie(strokes, step, length);
        }
        else if (word != ".")
        {
            // The last character sets the velocity, and the marks are then trimmed: "~C4+E4!" is
            // an accented slide to the pitches 60 and 64.
            var velocity = word.EndsWith('!') ? Stroke.Accent : word.EndsWith('?') ? Stroke.Ghost : Stroke.Plain;
            int[] pitches = [.. word.Trim('~', '!', '?').Split('+').Select(Pitch.Parse)];
            strokes.Add(new Stroke(step, length, velocity, Stroke.Written, pitches, Slides: word.StartsWith('~')));
        }
    }

    /// <summary>
    /// The last stroke must end exactly where the tie begins, so a tie may cross a bar line but not
    /// follow a rest. It cannot follow a 'g' either, which ends half a step early.
    /// </summary>
    static void Tie(List<Stroke> strokes, double step, double length)
    {
        if (strokes is not [.., var last] || last.Step + last.Length != step)
            throw new ComposerException("a tie has no note before it");
        strokes[^1] = last with { Length = last.Length + length };
    }

    static void CheckBar(int bar, double steps, int stepsPerBar)
    {
        if (steps != stepsPerBar)
            throw new ComposerException($"bar {bar + 1} has {steps} steps, not {stepsPerBar}");
    }
}
