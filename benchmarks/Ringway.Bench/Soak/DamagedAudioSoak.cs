/*
 * Encodes five seconds of test music in ten formats, then damages a copy for each of 1000 seeds
 * and uses it. Use probes, loads, reads and analyses the copy on a task, while Measure waits with
 * a time limit and counts a hang, a crash or a load. The seed picks both the format and the
 * damage, and it leads the file name that Complain prints, so a bad case can be traced back.
 */
namespace Ringway.Bench;

/// <summary>Probes, loads, seeks in and analyses a thousand randomly damaged music files.</summary>
public sealed class DamagedAudioSoak : ISoak
{
    const int FileCount = 1000;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly (string Name, string Options)[] Kinds =
    [
        ("constant.mp3", "-b:a 128k"), ("variable.mp3", "-q:a 5 -ar 48000"), ("mono.mp3", "-b:a 32k -ac 1 -ar 22050"),
        ("stereo.ogg", "-c:a libvorbis"), ("mono.ogg", "-c:a libvorbis -ac 1 -ar 22050"),
        ("whole.wav", "-c:a pcm_s16le"), ("float.wav", "-c:a pcm_f32le -ar 48000"), ("a.flac", ""), ("a.m4a", ""), ("a.opus", ""),
    ];

    public IEnumerable<Figure> Measure()
    {
        using var folder = new TempFolder();
        var music = new TestMusic(Ensemble.Band, seconds: 5).Samples;
        var originals =
            Array.ConvertAll(Kinds, kind => File.ReadAllBytes(TestSounds.Encode(music, folder[kind.Name], kind.Options)));
        int crashes = 0, hangs = 0, loaded = 0;
        for (var seed = 0; seed < FileCount; seed++)
        {
            // Seed 13 takes kind 13 % 10 = 3 and gives "13-stereo.ogg", which keeps the extension
            // at the end.
            var path = folder[$"{seed}-{Kinds[seed % Kinds.Length].Name}"];
            File.WriteAllBytes(path, TestSounds.Damage(originals[seed % Kinds.Length], new Random(seed)));
            var use = Task.Run(() => Use(path));
            // WaitAny gives -1 when the time is up and, unlike Wait, does not throw for a faulted
            // task, so the exception is left for the next branch. Result is read only once the
            // task has ended.
            if (Task.WaitAny([use], Patience) < 0)
                hangs += Complain(path, "hangs");
            else if (use.IsFaulted)
                crashes += Complain(path, use.Exception);
            else if (use.Result)
                loaded++;
            File.Delete(path);
        }

        yield return Figure.Note($"of {FileCount} damaged music files, those that still load", loaded);
        yield return Figure.AtMost("crashes", crashes, 0);
        yield return Figure.AtMost("hangs", hangs, 0);
    }

    static bool Use(string path)
    {
        // A file that is turned down is a proper outcome: it counts neither as loaded nor as a
        // crash.
        if (!AudioClip.CanDecode(path) || AudioClip.FromFile(path) is not { } clip)
            return false;

        var (reader, samples) = (clip.OpenReader(), new Vector2[4096]);
        // Seeks backwards and over both edges. With 40,000 samples the reads start at 39,900,
        // 29,900, 19,900, 9,900 and -100, so the first runs past the end and the last begins
        // before the start.
        for (var quarter = 4; quarter >= 0; quarter--)
            reader.Read(clip.Samples / 4 * quarter - 100, samples);
        OnsetDetector.Detect(clip);
        return true;
    }

    /// <summary>
    /// Returns 1, so that the caller can print and count in one statement.
    /// </summary>
    static int Complain(string path, object what)
    {
        Console.WriteLine($"  {Path.GetFileName(path)}: {what}");
        return 1;
    }
}
