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
}
