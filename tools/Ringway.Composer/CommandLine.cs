/*
 * Runs the composer's commands and turns their outcome into an exit code. The public Run splits
 * off the version and reports faults, and the private Run picks the command. Both render and chart
 * go through Publish, which makes sounds only for render, on several threads, before it writes the
 * texts and version lists.
 */
namespace Ringway.Composer;

/// <summary>The composer's verbs. Music is written with <paramref name="encode"/>, and read back with <paramref name="decode"/>.</summary>
public sealed class CommandLine(TextWriter output, TextWriter errors, Func<Stereo, byte[]> encode, Func<byte[], Stereo> decode)
{
    const string Usage = """
        usage: render CONTENT [NAME...] [--version N]   make the sounds (all, or those named), charts, tables and version lists
               chart CONTENT [--version N]              the same without the sounds
               list FOLDER [--version N]                write only the version lists of an update folder
               measure CONTENT                          print each song's loudness, stereo, timbre, chart, ladder, tail and hole figures, and each effect's loudness;
                                                        fails when a song is cut off or drops out
        """;

    // A song in the making holds a few hundred megabytes.
    const int Workers = 4;

    /// <summary>Runs one command and returns the exit code.</summary>
    public int Run(string[] arguments)
    {
        // The version is parsed inside the try, so that a ComposerException from a bad number is
        // also shown as one line.
        try
        {
            // The option counts only as the last two words; anywhere else it stays among the
            // command's own words.
            return arguments is [.. var words, "--version", var number]
                ? Run(words, Settings.ParseCount(number))
                : Run(arguments, null);
        }
        catch (Exception fault) when (fault.GetBaseException() is ComposerException or IOException or UnauthorizedAccessException)
        {
            // Parallel.ForEach wraps a worker's fault in an AggregateException, so the message
            // comes from the fault inside it.
            errors.WriteLine(fault.GetBaseException().Message);
            return 1;
        }
    }

    int Run(string[] words, int? version)
    {
        // Only render takes further words. An extra word after another command matches no case and
        // ends in the usage text and code 2.
        switch (words)
        {
            case ["render", var root, .. var names]:
                Publish(new ContentFolder(root, decode), version, names);
                return 0;
            case ["chart", var root]:
                Publish(new ContentFolder(root, decode), version, sounds: null);
                return 0;
            case ["measure", var root]:
                var content = new ContentFolder(root, decode);
                var songs = Soundtrack.Measure(content);
                Soundtrack.Print(songs, Soundtrack.MeasureEffects(content), output);
                // The figures are printed first, so a failing song still shows its numbers.
                return songs.All(song => song.IsWhole) ? 0 : 1;
            case ["list", var folder]:
                VersionLists.Write(folder, version);
                return 0;
            default:
                errors.WriteLine(Usage);
                return 2;
        }
    }

    void Publish(ContentFolder content, int? version, string[]? sounds)
    {
        var songs = content.ReadSongs();
        // Null means no sounds at all, while an empty array means all of them. A fault in
        // rendering leaves the texts and lists unwritten.
        if (sounds is not null)
            Render(content, songs, sounds);
        foreach (var (path, text) in content.Texts(songs))
            ContentFolder.Write(path, text);
        VersionLists.Write(content.Packaged, version);
    }

    void Render(ContentFolder content, Song[] songs, string[] names)
    {
        Job[] jobs =
        [
            .. songs.Select(song => new Job(song.Score, ogg => content.WriteMusic(song, ogg))),
            .. content.ReadEffects().Select(effect => new Job(effect.Score, ogg => ContentFolder.Write(effect.Path, ogg))),
        ];
        // Names are checked before any work starts, so one misspelt name stops the command before
        // a sound is written.
        if (names.Except(jobs.Select(job => job.Score.Stem)).FirstOrDefault() is { } unknown)
            throw new ComposerException($"there is no score '{unknown}'");

        // Workers finish in any order and share this writer, so each line goes out in a single
        // locked call.
        var log = TextWriter.Synchronized(output);
        var wanted = jobs.Where(job => names.Length == 0 || names.Contains(job.Score.Stem));
        Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = Workers }, job =>
        {
            var sound = Mixer.Render(job.Score);
            var ogg = encode(sound);
            job.Save(ogg);
            log.WriteLine($"{job.Score.Stem,-18}{sound.Length * Stereo.SampleSeconds,7:0.0} s{ogg.Length / 1000,7} kB");
        });
    }

    /// <summary>
    /// Pairs a score with the way to store its sound, so that songs and effects share one loop.
    /// </summary>
    sealed record Job(Score Score, Action<byte[]> Save);
}
