namespace Ringway.Composer;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>C/E</c>: two pitch classes, and semitones above the root.</summary>
public sealed record Chord(int Root, int Bass, int[] Intervals)
{
    // Ninth and thirteenth chords leave their root to the bass, as a keyboard player would.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["add9"] = [0, 2, 4, 7],
        ["9"] = [2, 4, 7, 10],
        ["m9"] = [2, 3, 7, 10],
        ["maj9"] = [2, 4, 7, 11],
        ["7b9"] = [1, 4, 7, 10],
        ["7#9"] = [3, 4, 7, 10],
        ["13"] = [2, 4, 9, 10],
    };

    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/', 2);
        var (root, quality) = Pitch.ReadClass(halves[0]);
        var intervals = Qualities.GetValueOrDefault(quality) ?? throw new ComposerException($"unknown chord '{symbol}'");
        return new Chord(root, halves.Length == 2 ? Pitch.ReadClass(halves[1]).Class : root, intervals);
    }

    /// <summary>The pitch class of the first of these intervals that the chord holds; its root when it holds none.</summary>
    public int Degree(params int[] candidates) => Root + candidates.FirstOrDefault(Intervals.Contains);

    public Chord Transposed(int semitones) => this with { Root = Root + semitones, Bass = Bass + semitones };
}
