using System.Globalization;

namespace Ringway.Composer;

/// <summary>The figures of every song side by side, in the order a player meets them, and the goals they answer to.</summary>
public static class Soundtrack
{
    const int Workers = 4;

    // An effect is heard as loud as its loudest tenth of a second: most are over by then.
    const double EffectSeconds = 0.1;

    public static SongFigures[] Measure(ContentFolder content)
    {
        var songs = content.ReadSongs();
        var figures = new SongFigures[songs.Length];
        Parallel.For(0, songs.Length, new ParallelOptions { MaxDegreeOfParallelism = Workers }, i =>
        {
            var sound = content.ReadSound(songs[i]);
            var rings = NoteFile.ReadBeats(File.ReadAllText(content.NotePath(songs[i])));
            figures[i] = SongFigures.Measure(songs[i], sound, rings);
        });
        return [.. figures.OrderBy(song => song.Song.Listing.Level > 0 ? song.Song.Listing.Level : int.MaxValue)
            .ThenBy(song => song.Song.Listing.Id)];
    }

    /// <summary>Each sound effect, with its loudness as it is played beside the music: both at full volume.</summary>
    public static (string Name, float Lufs)[] MeasureEffects(ContentFolder content) =>
        [.. content.ReadEffects().Select(effect => (effect.Score.Stem, Loudness.Loudest(content.ReadSound(effect.Path), EffectSeconds)))];

    public static void Print(SongFigures[] songs, (string Name, float Lufs)[] effects, TextWriter output)
    {
        var columns = new (string Heading, string Format, Func<SongFigures, object> Cell)[]
        {
            ("song", "{0,-16}", song => song.Song.Stem),
            ("lvl", "{0,3}", song => song.Song.Listing.Level > 0 ? song.Song.Listing.Level : "-"),
            ("hard", "{0,4}", song => song.Song.Listing.Difficulty.Mark),
            ("s", "{0,6:0.0}", song => song.Seconds),
            ("LUFS", "{0,6:0.0}", song => song.Lufs),
            ("dBTP", "{0,6:0.0}", song => song.PeakDbtp),
            ("S/M dB", "{0,7:0.0}", song => song.SideToMidDb),
            ("closest", "{0,-16}", song => Closest(song, songs).Song.Stem),
            ("timbre", "{0,6:0.0}", song => song.Timbre.DistanceTo(Closest(song, songs).Timbre)),
            ("loud hit", "{0,8:0%}", song => song.LoudHitsCharted),
            ("stray", "{0,6:0%}", song => song.StrayRings),
            ("ring/min", "{0,8:0}", song => song.RingsPerMinute),
            ("short", "{0,6:0%}", song => song.ShortGaps),
            ("kinds", "{0}", song => string.Join(' ', song.Kinds.Select(kind => kind.ToString().ToLowerInvariant()))),
        };
        string Line(Func<(string Heading, string Format, Func<SongFigures, object> Cell), object> cell) =>
            string.Join("  ", columns.Select(column => string.Format(CultureInfo.InvariantCulture, column.Format, cell(column)))).TrimEnd();

        output.WriteLine(Line(column => column.Heading));
        foreach (var song in songs)
            output.WriteLine(Line(column => column.Cell(song)));
        output.WriteLine(FormattableString.Invariant($"""

            goals: -14 LUFS, at most -1.5 dBTP, S/M at least -8.9 dB, timbre to the closest song at least 5.1, 75 to 150 s,
                   at least 75% of the loudest onsets (as many as the rings) within {SongFigures.Reach * 1000:0} ms of a ring,
                   few rings away from every onset ("stray"); "short" counts gaps under {Rung.ShortGap:0.##} s

            effect            LUFS  against the music (loudest {EffectSeconds:0.#} s)
            """));
        var music = songs.Select(song => song.Lufs).Order().ElementAt(songs.Length / 2);
        foreach (var (name, lufs) in effects.OrderBy(effect => effect.Name, StringComparer.Ordinal))
            output.WriteLine(FormattableString.Invariant($"{name,-16}{lufs,6:0.0}  {lufs - music,+6:+0.0;-0.0} LU"));
    }

    static SongFigures Closest(SongFigures song, SongFigures[] songs) =>
        songs.Where(other => other != song).MinBy(other => song.Timbre.DistanceTo(other.Timbre))!;
}
