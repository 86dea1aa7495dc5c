/*
 * Tests the parts behind the player's own songs directly, without going through their windows: the
 * generator that turns a clip into a chart file, the writer of that file, the scan of the music
 * folder, and the listing and preview of finished songs. Generate hands a clip to the controller
 * and steps the game until it is done, and ChartsOnDisk shows what was written. The generator is
 * kept for a whole test, so several tests give it a second track to show that the first leaves
 * nothing behind.
 */
namespace Ringway.Game.Tests;

public sealed class OwnMusicTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game already exists when this object is
    /// put into its scene.
    /// </summary>
    readonly BasicController generator = SceneObject.Create("basicControl").Add<BasicController>();

    // Decoding and analysis run on other threads.
    public OwnMusicTests() => game.RunsInRealTime = true;

    static string Notes => NoteAssetManager.Instance.DIYNotePath;

    public void Dispose() => game.Dispose();

    /// <summary>A knock every half second.</summary>
    static Vector2[] Knocks(double seconds) =>
        TestSounds.Of(seconds, time => new((float)(Math.Exp(-40 * (time % 0.5)) * double.SinPi(1600 * time))));

    /// <summary>
    /// The folder may not exist before the first chart is written; that counts as no charts.
    /// </summary>
    static string[] ChartsOnDisk() =>
        Directory.Exists(Notes) ? [.. Directory.GetFiles(Notes).Select(path => Path.GetFileName(path))] : [];

    void Generate(AudioClip clip)
    {
        generator.SetAudioClip(clip);
        // There are two ways to finish: the chart has been written, or the clip was dropped
        // because the track failed. Waiting for the first alone would never end on a failure, as
        // isWriting then stays true.
        game.RunUntil(() => !DIYNotesWriter.isWriting || generator.audioClip != clip);
    }

    [Fact]
    public void A_track_becomes_a_chart_on_its_beat_that_the_level_can_read()
    {
        const string name = "-é #1 100% {0}?";

        Generate(AudioClip.FromFile(game.AddMusic(name + ".mp3", Knocks(31.9)))!);

        NoteAssetManager.Instance.PreLoadDIY(name, onFailed: null);
        var rows = NoteFile.Load(name, isDIY: true, gameMode: 0, speedOrDistance: 20, color: 0, musicSeconds: 31.9f).ConvertAll(group => group[0]);
        // Knocks fall on every half second, and beats 4 to 59 give rows from 2 to 29.5 seconds.
        // The knock at 1.5 is too near the start, and those from 30 on are too near the end of
        // 31.9.
        Assert.Equal(Enumerable.Range(4, 56).Select(beat => beat / 2f), rows.Select(row => row.Time));
        // A tenth of the track is 3.19 seconds and two fifths are 12.76, so the nearest rows are
        // those at 3 and 13. The last row gets the third star.
        Assert.Equal([3f, 13f, 29.5f], rows.Where(row => row.Action == "s").Select(row => row.Time));
        Assert.Equal(RingKind.Spiral, rows[^1].Type);
    }

    [Theory]
    [InlineData("over_30_seconds")]
    [InlineData("no_beat_found")]
    [InlineData("unable_to_save_song")]
    public void A_track_that_gives_no_chart_says_why_and_leaves_nothing_and_the_next_one_works(string toast)
    {
        // A folder that already bears the chart's name makes writing the file fail. ChartsOnDisk
        // lists only files, so the folder does not upset the checks below.
        if (toast == "unable_to_save_song")
            Directory.CreateDirectory(Path.Combine(Notes, "bad.txt"));
        // The silent track is long enough and fails only for want of beats; the short one has
        // beats but lacks a tenth of a second.
        var samples = toast == "no_beat_found" ? TestSounds.Of(31, _ => default) : Knocks(toast == "over_30_seconds" ? 29.9 : 31);

        Generate(TestSounds.Clip(samples, "bad"));

        Assert.Null(generator.audioClip);
        Assert.True(DIYNotesWriter.isWriting);
        Assert.Empty(ChartsOnDisk());
        game.RunUntil(() => Scenes.FindAll<Label>().Any(label => label.Text == UILocalization.Name(toast)), seconds: 2);

        // Exactly 30 seconds is accepted, so the limit itself belongs to the valid lengths.
        Generate(TestSounds.Clip(Knocks(30), "good"));
        Assert.Equal(["good.txt"], ChartsOnDisk());
    }

    [Fact]
    public void A_second_track_replaces_the_one_in_hand_and_starts_with_no_rows()
    {
        Generate(TestSounds.Clip(Knocks(31), "first"));
        // The first and the last track have the same knocks and length, so rows left over from
        // either earlier track would make the final count larger.
        var rows = generator.timePointConfigList.Count;

        generator.SetAudioClip(TestSounds.Clip(Knocks(40), "dropped"));
        Generate(TestSounds.Clip(Knocks(31), "second"));
        // Gives late results of the dropped track a chance to arrive before the rows and files are
        // checked.
        game.RunFrames(10);

        Assert.Equal(rows, generator.timePointConfigList.Count);
        Assert.Equal(["first.txt", "second.txt"], ChartsOnDisk().Order());
    }

    [Fact]
    public void The_note_file_is_plain_text_and_stays_in_its_folder()
    {
        DIYNotesWriter.write("a.txt", [new RingData { Type = 2, Time = 1_799_966, MidAngle = 270, RotateSpeed = -30 }], Notes);

        var bytes = File.ReadAllBytes(Path.Combine(Notes, "a.txt"));
        // Comparing from the first byte also shows that no byte order mark comes before the
        // header.
        Assert.True(bytes.AsSpan().StartsWith("类型\t时间\t"u8));
        // The time is plain milliseconds without separators, lines end in a single line feed, and
        // an empty action still leaves its tab.
        Assert.True(bytes.AsSpan().EndsWith("\tAction\n2\t1799966\t0\t270\t0\t0\t-30\t0\t0\t0\t0\t0\t\n"u8));
        // The name would lead out of the notes folder, so it must be refused rather than written.
        Assert.Throws<IOException>(() => DIYNotesWriter.write("../save.json", [], Notes));
    }

    [Fact]
    public void The_scan_lists_what_can_be_decoded_once_per_name_whatever_links_there_are()
    {
        var tone = TestSounds.Tone(0.1, 440);
        // One song lies deep down, with an upper-case extension and a quoted name; both must
        // survive the scan. Of the two files called twin, only the one in folder a is kept.
        var (first, deep) = (game.AddMusic("a/twin.wav", tone), game.AddMusic("b/c/d/e/f/g/h/i/j/k/歌 'x'.WAV", tone));
        game.AddMusic("b/twin.wav", tone);
        // It has the right extension but holds only text, so the extension alone must not get it
        // listed.
        File.WriteAllText(Path.Combine(game.MusicFolder, "text.mp3"), new string('x', 500));
        // Each link leads back to a folder above it, which makes a circle; the link below even
        // points to itself.
        foreach (var link in (string[])["a/up", "b/up", "b/c/up"])
            Directory.CreateSymbolicLink(Path.Combine(game.MusicFolder, link), "..");
        File.CreateSymbolicLink(Path.Combine(game.MusicFolder, "itself.mp3"), "itself.mp3");

        GlobalFunc.ScanningSongs();
        game.RunUntil(GlobalFunc.TakeListing);

        Assert.Equal(new() { ["twin"] = first, ["歌 'x'"] = deep }, GlobalFunc.songsDIY);
        Assert.Equal(3, HostServices.Current.Activity.listcount());
    }

    [Fact]
    public void An_own_song_is_listed_and_previewed_until_its_music_is_gone()
    {
        DIYNotesWriter.write("mine.txt", [], Notes);
        // A chart alone makes no song. It appears once the saved record and the music file are
        // there as well.
        Assert.Empty(GlobalFunc.GetDIYSongs());
        var path = game.AddMusic("mine.wav", Knocks(1));
        new DIYData { songId = GlobalFunc.GetDIYSongId("mine"), audioPath = "file://" + path }.WriteToPresis();
        // The flag is captured by both callbacks, so a failure reported by either preview would
        // set it.
        var (song, failed) = (Assert.Single(GlobalFunc.GetDIYSongs()), false);

        GlobalFunc.TryMusicDIY(song.File, () => failed = true);
        game.RunUntil(() => SoundManager.Instance.audioSource.Clip?.Name == "mine");
        game.Step(3);
        Assert.True(SoundManager.Instance.GetIsPlaying());

        File.Delete(path);
        GlobalFunc.TryMusicDIY(song.File, () => failed = true);
        // With the music deleted, the preview must report back through its callback, and the song
        // leaves the list although its chart and record were not touched by the test.
        game.RunUntil(() => failed);
        Assert.Empty(GlobalFunc.GetDIYSongs());
    }
}
