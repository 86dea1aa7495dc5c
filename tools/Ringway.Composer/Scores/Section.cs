namespace Ringway.Composer;

/// <summary>A stretch of a song, such as a verse: its chords, what each track plays, and how it is charted.</summary>
public sealed class Section(string name, int bars)
{
    public string Name => name;
    public int Bars => bars;
    public int Transpose { get; set; }
    public float? Tempo { get; set; }

    /// <summary>The chords of each bar, which share it equally. The list repeats until the section is full.</summary>
    public Chord[][] Chords { get; set; } = [[Chord.Parse("C")]];

    public OrderedDictionary<string, Part> Parts { get; private init; } = [];
    public ChartPlan? Chart { get; set; }

    /// <summary>A new section with this one's music. The chart is not inherited: a repeat should develop.</summary>
    public Section Variation(string newName, int newBars) =>
        new(newName, newBars) { Transpose = Transpose, Tempo = Tempo, Chords = Chords, Parts = new(Parts) };
}
