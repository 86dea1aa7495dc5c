/*
 * Measures the songs and sound effects of a content folder and reports on them as text. Measure
 * and MeasureEffects gather the figures, and Print takes both results and writes a table with a
 * row per song, the spread of timbre distances with the goals, a line for each song that is not
 * whole, and the effects' loudness against the music. Print keeps the order of the array it is
 * given, so the playing order comes from Measure. The goals are printed for a reader to compare:
 * missing one stops nothing.
 */
using System.Globalization;

namespace Ringway.Composer;

/// <summary>The figures of every song side by side, in the order a player meets them, and the goals they answer to.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Each worker reads a whole sound and analyses it, so this bounds how many are worked on at
    /// once as well as the threads.
    /// </summary>
    const int Workers = 4;

    /// <summary>A published album's closest two songs lie this far apart in timbre.</summary>
    public const double AlbumClosestTimbre = 5.1;

    // An effect is heard as loud as its loudest tenth of a second: most are over by then.
    const double EffectSeconds = 0.1;

    public static SongFigures[] Measure(ContentFolder content)
    {
        var songs = content.ReadSongs();
        var figures = new SongFigures[songs.Length];
        // Songs finish in any order, so each worker writes only the slot of its own index, which
        // needs no lock. The body shares nothing else but the content folder, which is read from
        // several threads at once.
        Parallel.For(0, songs.Length, new ParallelOptions { MaxDegreeOfParallelism = Workers }, i =>
        {
            var sound = content.ReadSound(songs[i]);
            var rings = NoteFile.ReadBeats(File.ReadAllText(content.NotePath(songs[i])));
            figures[i] = SongFigures.Measure(songs[i], sound, rings);
        });
        // Songs without a positive level sort after all levelled ones, because they take the
        // highest possible key; equal levels fall back on the listing's Id, which keeps the order
        // the same from run to run.
        return [.. figures.OrderBy(song => song.Song.Listing.Level > 0 ? song.Song.Listing.Level : int.MaxValue)
            .ThenBy(song => song.Song.Listing.Id)];
    }

    /// <summary>Each sound effect, with its loudness as it is played beside the music: both at full volume.</summary>
    public static (string Name, float Lufs)[] MeasureEffects(ContentFolder content) =>
        [.. content.ReadEffects().Select(effect => (effect.Score.Stem, Loudness.Loudest(content.ReadSound(effect.Path), EffectSeconds)))];

    public static void Print(SongFigures[] songs, (string Name, float Lufs)[] effects, TextWriter output)
    {
        // A heading and its cells go through the same format, which keeps them aligned. A string
        // ignores the numeric part and obeys only the width, so headings and the "-" for a missing
        // value fit in number columns: "{0,6:0.0}" pads "-" to six places.
        var columns = new (string Heading, string Format, Func<SongFigures, object> Cell)[]
        {
            ("song", "{0,-16}", song => song.Song.Stem),
            ("lvl", "{0,3}", song => song.Song.Listing.Level > 0 ? song.Song.Listing.Level : "-"),
            ("hard", "{0,4}", song => song.Song.Listing.Difficulty.Mark),
            ("s", "{0,6:0.0}", song => song.Seconds),
            ("LUFS", "{0,6:0.0}", song => song.Lufs),
            ("dBTP", "{0,6:0.0}", song => song.PeakDbtp),
            ("S/M dB", "{0,7:0.0}", song => song.SideToMidDb),
            ("closest", "{0,-16}", song => Closest(song, songs)?.Song.Stem ?? "-"),
            ("timbre", "{0,6:0.0}", song => Closest(song, songs) is { } closest ? song.Timbre.DistanceTo(closest.Timbre) : "-"),
            ("loud hit", "{0,8:0%}", song => song.LoudHitsCharted),
            ("stray", "{0,6:0%}", song => song.StrayRings),
            ("ring/min", "{0,8:0}", song => song.RingsPerMinute),
            ("short", "{0,6:0%}", song => song.ShortGaps),
            ("tail dB", "{0,7:0.0}", song => song.TailDb),
            ("holes", "{0,5}", song => song.Holes.Length),
            ("kinds", "{0}", song => string.Join(' ', song.Kinds.Select(kind => kind.ToString().ToLowerInvariant()))),
        };
        string Line(Func<(string Heading, string Format, Func<SongFigures, object> Cell), object> cell) =>
            string.Join("  ", columns.Select(column => string.Format(CultureInfo.InvariantCulture, column.Format, cell(column)))).TrimEnd();

        output.WriteLine(Line(column => column.Heading));
        foreach (var song in songs)
            output.WriteLine(Line(column => column.Cell(song)));
        // Skipping the first i + 1 songs counts each pair once and no song against itself: 4 songs
        // give 3 + 2 + 1 = 6 distances. They are sorted for the median below, which for an even
        // count is the upper of the middle two, here index 3.
        double[] pairs = [.. songs.SelectMany((song, i) => songs.Skip(i + 1).Select(other => song.Timbre.DistanceTo(other.Timbre))).Order()];
        var close = pairs.Count(distance => distance < AlbumClosestTimbre);
        output.WriteLine(FormattableString.Invariant($"""

            timbre: {close} of {pairs.Length} pairs ({(double)close / Math.Max(pairs.Length, 1):0%}) closer than {AlbumClosestTimbre:0.0}, median {(pairs.Length > 0 ? pairs[pairs.Length / 2] : 0):0.0}
            goals: -14 LUFS, at most -1.5 dBTP, S/M at least -8.9 dB, timbre to the closest song at least {AlbumClosestTimbre:0.0}, 75 to 150 s,
                   at least 75% of the loudest onsets (as many as the rings) within {SongFigures.Reach * 1000:0} ms of a ring,
                   few rings away from every onset ("stray"); "short" counts gaps under {Rung.ShortGap:0.##} s,
                   the last {SongFigures.TailSeconds:0.0} s before the run ends ({SongFigures.RunAfterLastRing:0.0} s after the last ring) at most {SongFigures.QuietestTail:0} dB against the song ("tail"),
                   no hole where the whole mix falls {Dropouts.Depth:0} dB for {Dropouts.Shortest * 1000:0} ms or more, yet less than an eighth note ("holes")

            """));
        // Faults repeats the two conditions of IsWhole to put them into words. A condition added
        // to IsWhole alone would leave a song listed here with nothing after its name.
        foreach (var song in songs.Where(song => !song.IsWhole))
            output.WriteLine($"{song.Song.Stem}: {string.Join("; ", Faults(song))}");
        output.WriteLine(FormattableString.Invariant($"""

            effect            LUFS  against the music (loudest {EffectSeconds:0.#} s)
            """));
        // The median song stands for the music, so one very loud or quiet song hardly moves the
        // reference. At least one song is needed, as ElementAt throws on an empty list. An effect
        // at -11 LUFS against a median of -14 prints as +3.0.
        var music = songs.Select(song => song.Lufs).Order().ElementAt(songs.Length / 2);
        foreach (var (name, lufs) in effects.OrderBy(effect => effect.Name, StringComparer.Ordinal))
            output.WriteLine(FormattableString.Invariant($"{name,-16}{lufs,6:0.0}  {lufs - music,+6:+0.0;-0.0} LU"));
    }

    static IEnumerable<string> Faults(SongFigures song)
    {
        if (song.TailDb > SongFigures.QuietestTail)
            yield return FormattableString.Invariant($"still at {song.TailDb:0.0} dB when its run ends");
        if (song.Holes.Length > 0)
            yield return "drops out at " + string.Join(", ", song.Holes.Select(hole => FormattableString.Invariant($"{hole.Time:0.00} s ({hole.Seconds * 1000:0} ms)")));
    }

    /// <summary>The song nearest in timbre; none for the only song.</summary>
    static SongFigures? Closest(SongFigures song, SongFigures[] songs) =>
        songs.Where(other => other != song).MinBy(other => song.Timbre.DistanceTo(other.Timbre));
}
