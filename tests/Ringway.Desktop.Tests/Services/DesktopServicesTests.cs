namespace Ringway.Desktop.Tests;

public sealed class DesktopServicesTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", SystemLanguage.Portuguese)]
    [InlineData("de:en", SystemLanguage.German)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.Chinese)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("fi_FI", SystemLanguage.Unknown)]
    public void A_locale_names_its_language(string locale, SystemLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(locale));

    [Fact]
    public void The_music_library_is_the_sound_files_below_a_folder_that_can_be_read()
    {
        using var folder = new TempFolder();
        var activity = new DesktopActivity(folder["music"]);
        activity.newclip();
        Assert.Equal((0, 0), (activity.GetPermission(), activity.listcount()));

        string[] songs = [folder["music/Album/b.WAV"], folder["music/a.wav"]];
        folder.Write("music/Album/cover.jpg", "");
        Array.ForEach(songs, song => File.WriteAllBytes(song, TestSounds.Wav(TestSounds.Tone(0.1, 440))));
        activity.newclip();
        // The list is made off the game's thread, and a busy machine may take longer than the short wait for it.
        Assert.True(SpinWait.SpinUntil(() => activity.FoldersBeingListed is null, TimeSpan.FromSeconds(10)));

        Assert.Equal(1, activity.GetPermission());
        Assert.Equal(songs, Enumerable.Range(0, activity.listcount()).Select(activity.getMusic));
    }

    // A track of each length, so that each path is seen to open its own file; the one that ffmpeg reads is in the folder.
    [Fact]
    public void Names_that_are_not_UTF8_are_listed_under_readable_names_and_open_their_own_files()
    {
        using var folder = new TempFolder();
        var activity = new DesktopActivity(folder["music"]);
        string[] written = [.. new[] { "Café.wav", "a.wav", "b.wav", "Album/c.flac", "d.wav" }.Select(name => folder["music/" + name])];
        for (var i = 0; i < written.Length; i++)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(written[i])!);
            var tone = TestSounds.Tone(0.1 * (i + 1), 440);
            if (written[i].EndsWith(".wav"))
                File.WriteAllBytes(written[i], TestSounds.Wav(tone));
            else
                TestSounds.Encode(tone, written[i]);
        }

        using var track = new Latin1Name(written[1], "Café.wav");
        using var beside = new Latin1Name(written[2], "Déjà vu.wav");
        using var album = new Latin1Name(folder["music/Album"], "Été");
        activity.newclip();
        Assert.True(SpinWait.SpinUntil(() => activity.FoldersBeingListed is null, TimeSpan.FromSeconds(10)));

        var listed = Enumerable.Range(0, activity.listcount()).Select(activity.getMusic).ToArray();
        string[] expected = ["Café (2).wav", "Café.wav", "Déjà vu.wav", "d.wav", "Été/c.flac"];
        Assert.Equal(expected.Select(name => folder["music/" + name]), listed);
        Assert.Equal([0.2f, 0.1f, 0.3f, 0.5f, 0.4f], listed.Select(path => AudioClip.FromFile(path)!.Length));

        // A file that no listing has seen, as one that a saved record names after a restart.
        using var renamed = new Latin1Name(written[4], "Über.wav");
        Assert.Equal(0.5f, AudioClip.FromFile(folder["music/Über.wav"])!.Length);
    }
}
