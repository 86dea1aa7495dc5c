/*
 * Builds a Score in a single pass, looking names up among what has been read so far, so
 * definitions come before their use. Read starts an empty score, and Include passes each line to
 * ReadStatement or calls itself for an included file, so that all the files share one set of
 * instruments, tracks, patterns and sections. A line that matches no statement is read as a part
 * of the latest section.
 */
namespace Ringway.Composer;

/// <summary>Reads the text of a score, a statement a line. README.md describes the format.</summary>
public sealed class ScoreReader
{
    public const string Extension = ".score";

    readonly Score score;
    readonly Dictionary<string, string[]> instruments = [];
    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, Pattern> patterns = new() { ["-"] = Pattern.BarOfRest };
    /// <summary>
    /// Full paths, so that one file reached by two routes counts once.
    /// </summary>
    readonly HashSet<string> included = [];

    ScoreReader(string stem) => score = new Score(stem);

    Section Current => score.Sections.LastOrDefault() ?? throw new ComposerException("this line belongs in a section");

    public static Score Read(string path)
    {
        var reader = new ScoreReader(Path.GetFileNameWithoutExtension(path));
        reader.Include(path);
        return reader.score.Sections.Count > 0 ? reader.score : throw new ComposerException($"{path}: there is no section");
    }

    void Include(string path)
    {
        // The path is noted before the file is read, so files that include each other do not
        // recurse for ever.
        if (!included.Add(Path.GetFullPath(path)))
            return;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                var words = line.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (words is ["include", var name])
                    Include(Path.Combine(Path.GetDirectoryName(path)!, name + Extension));
                else if (words.Length > 0)
                    ReadStatement(words);
            }
            catch (ComposerException fault)
            {
                // Each level of inclusion adds its own place in front, so a fault in an included
                // file shows the including line first and the faulty line last.
                throw new ComposerException($"{path}:{index + 1}: {fault.Message}");
            }
        }
    }

    void ReadStatement(string[] words)
    {
        // Statements are tried before track names. One with too few words, such as a bare
        // "chords", falls through to the default and is reported as an unknown statement or track.
        switch (words)
        {
            case ["song", var id, var name, .. var rest]:
                var title = name.Replace('_', ' ');
                score.Listing = Settings.Read(rest, settings => new Listing(Settings.ParseCount(id), title, settings));
                break;
            case ["peak", var decibels]:
                score.Peak = Settings.ParseNumber(decibels);
                break;
            case ["time", .. var rest]:
                score.Meter = Settings.Read(rest, Meter.Read);
                break;
            case ["space", .. var rest]:
                score.Space = Settings.Read(rest, Space.Read);
                break;
            case ["instrument", var name, var basis, .. var rest]:
                // The basis is copied in as words, so redefining it later leaves this instrument
                // as it was.
                instruments[name] = [.. Recipe(basis), .. rest];
                break;
            case ["track", var name, var basis, .. var rest]:
                AddTrack(name, [.. Recipe(basis), .. rest]);
                break;
            case ["grid", var name, .. var rest]:
                // The bar length is the one in force at this line, so a 'time' line must precede
                // the patterns it governs.
                patterns[name] = Pattern.Grid(string.Concat(rest), score.Meter.StepsPerBar);
                break;
            case ["tune", var name, .. var rest]:
                patterns[name] = Pattern.Tune(string.Join(' ', rest), score.Meter.StepsPerBar);
                break;
            case ["section", var name, var bars, .. var rest]:
                score.Sections.Add(Settings.Read(rest, settings => NewSection(name, Settings.ParseCount(bars), settings)));
                break;
            case ["chords", _, ..]:
                // A word is a bar and commas divide it: "C,G Am" gives two bars, the first with
                // two chords.
                Current.Chords = [.. words[1..].Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];
                break;
            case ["mute", .. var names]:
                // Looking the name up among the tracks makes a misspelt one fail instead of being
                // ignored.
                Array.ForEach(names, name => Current.Parts.Remove(Find(tracks, name, "track").Name));
                break;
            case ["chart", var name, .. var rest]:
                // Searched among the section's parts, not all tracks, so the part has to be there
                // before this line.
                Current.Chart = Settings.Read(rest, settings => new ChartPlan(Find(Current.Parts, name, "part").Track, settings));
                break;
            default:
                Current.Parts[words[0]] = NewPart(Find(tracks, words[0], "statement or track"), words[1..]);
                break;
        }
    }

    // A recipe is a synthesis model followed by its settings; a name that is no instrument is taken for a model.
    string[] Recipe(string name) => instruments.GetValueOrDefault(name) ?? [name];

    /// <summary>
    /// The first word of a recipe names the model; the instrument and the track both read the rest.
    /// </summary>
    void AddTrack(string name, string[] recipe) =>
        tracks[name] = Settings.Read(recipe[1..], settings => new Track(name, Instrument.Create(recipe[0], settings), settings));

    Section NewSection(string name, int bars, Settings settings)
    {
        // ToDictionary throws on a repeated key, which the name check at the end of this method
        // prevents.
        var section = settings.Text("like") is { } model
            ? Find(score.Sections.ToDictionary(earlier => earlier.Name), model, "section").Variation(name, bars)
            : new Section(name, bars);
        section.Transpose = settings.Whole("up", section.Transpose);
        section.Tempo = settings.Flag("tempo") ? settings.Positive("tempo", 1) : section.Tempo;
        return score.Sections.Exists(earlier => earlier.Name == name)
            ? throw new ComposerException($"there is already a section '{name}'")
            : section;
    }

    Part NewPart(Track track, string[] words)
    {
        // Words with '=' are settings and the rest are patterns, in whatever order they are mixed.
        // "a*2 b" gives the row a, a, b.
        var isSetting = words.ToLookup(word => word.Contains('='));
        Pattern[] row = [.. isSetting[false].Select(word => word.Split('*', 2)).SelectMany(halves =>
            Enumerable.Repeat(Find(patterns, halves[0], "pattern"), Settings.ParseCount(halves.ElementAtOrDefault(1) ?? "1")))];
        return row.Length > 0
            ? Settings.Read(isSetting[true], settings => new Part(track, row, settings))
            : throw new ComposerException($"'{track.Name}' is given no pattern");
    }

    static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new ComposerException($"unknown {kind} '{name}'");
}
