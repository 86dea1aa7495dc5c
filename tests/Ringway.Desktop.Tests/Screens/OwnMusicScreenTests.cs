/*
 * Follows a player's own music from the empty search to the refusal of a track, with a picture at
 * each stage.
 */
namespace Ringway.Desktop.Tests;

public sealed class OwnMusicScreenTests
{
    /// <summary>
    /// Names that are hard to show or to store: a leading dash, quotes, a percent sign,
    /// right-to-left script, text that looks like markup, and one too long for a line. They become
    /// file names as well, so none may contain a slash.
    /// </summary>
    static readonly string[] Tracks =
    [
        "Harbour Lights", "-é #1 100% \"live\"?", "夜の散歩", "رقصة القمر", "<size=200>a <b>c",
        "A very long name that somebody gave to a track on a rainy day (second take, extended version)",
    ];

    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_search_with_and_without_music_and_the_confirmation(string language)
    {
        using var game = TestGame.AtHome(game => game.InLanguage(language));
        game.Run(1.5);
        // Put straight into the list, so the tab has a cell to show before any music file exists.
        SongListWnd.Instance.diyPaths.Add(new(SongDataManager.Instance.CreatOneDIYData(new DIYData { songName = Tracks[0] })));
        game.Tap("Tabs/Favorite");
        game.Shoot("OwnMusicCells");
        GlobalFunc.GetPerMissionScanning();
        game.Shoot("OwnMusicNoFolder");
        game.Tap("MessageBoxWnd/BtnAdOk");
        game.Open<DIYSearchWnd>();
        game.Shoot("OwnMusicEmpty");
        game.Tap("cancelRaycaster");

        foreach (var name in Tracks)
            game.AddMusic(name + ".wav", TestSounds.Tone(1.5, 440));
        game.Open<DIYSearchWnd>();
        game.Shoot(nameof(DIYSearchWnd));
        // No track has this in its name, so the search comes up empty.
        game.Type("SearchBox", "zzz");
        game.Shoot("OwnMusicNoResult");
        game.Tap("CleanTxtBtn");
        game.ChooseMusic(Tracks[^1]);
        game.Shoot(nameof(DIYSongCofirmWnd));

        // The track is too short for a song, and fails too soon for the spinner to be caught otherwise.
        game.Find("DIYSongCofirmWnd/status").Require<ComToggle>().IsAtive = true;
        game.Shoot("OwnMusicWorking");
        game.Tap("DIYSongCofirmWnd/CommonBtnItem/frame");
        // The button has started the work on the track, and its refusal is waited for in real
        // time. At 1.5 seconds the tone is far below the 30 that the message speaks of.
        game.RunsInRealTime = true;
        game.RunUntilTold("over_30_seconds");
        game.Shoot("OwnMusicTooShort");
    }
}
