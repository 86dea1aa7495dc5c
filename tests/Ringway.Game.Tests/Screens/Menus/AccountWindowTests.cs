/*
 * Covers the windows around the player's account: accepting the terms, deleting the account and
 * rating the game. Saved values are set before the game starts, so that it loads them as it would
 * for a returning player. Restarts separate what was really written or erased from what only
 * changed in memory. Events, opened pages and advert requests recorded by the test game show what
 * went outside.
 */
namespace Ringway.Game.Tests;

public sealed class AccountWindowTests
{
    [Fact]
    public void No_service_starts_until_the_terms_are_accepted()
    {
        using var game = TestGame.FirstLaunch();
        game.Run(2);
        game.Tap("ProtocolWnd/protocolHref");
        game.Tap("ProtocolWnd/privacyHref");
        // Refusing gives a hint and leaves the terms open. Even 40 seconds later nothing may have
        // been reported or requested.
        game.Tap("ProtocolWnd/BtnAdCancel");
        game.RunUntilTold("terms_agree_to_start");
        game.Run(40);

        Assert.Equal(["tos.html", "pp.html"], game.OpenedPages.Select(page => page.Segments[^1]));
        Assert.Empty(game.Events);
        Assert.Equal(0, HouseAds.Instance.Requests);

        game.Tap("ProtocolWnd/BtnAdOk");
        game.RunUntilBuilt();
        // The new player goes straight into the first song, and only then are an event and an
        // advert request expected.
        MessageBus.Send(EMessageType.StartGame, 0);
        game.RunUntil(() => game.Events.Count > 0 && HouseAds.Instance.Requests > 0);

        Assert.Equal(ConstantData.firstSongId, Gamer.Instance.currentSong.SongId);
        Assert.False(ProtocolWnd.Exist || SignInWnd.Exist);
    }

    [Fact]
    public void Deleting_the_account_needs_the_tick_and_leaves_a_new_player()
    {
        using var game = TestGame.InSettings(game => Saved.Set(3, "1001_StarNum"));
        // Read before the 500 are added, so it holds what a new player starts with and can be
        // compared after the deletion.
        var gems = DataManager.mAccount.Gem;
        DataManager.mAccount.ModifyDiamond(500, default);
        game.Choose("Logout");

        // Without the tick the button only shows a hint, and the three stars stay.
        game.Tap("LogoutWnd/BtnAdOk");
        game.RunUntilTold("logout_toggle_tips");
        Assert.Equal(3, DataManager.mAccount.TotalStar);

        game.Tap("LogoutWnd/Toggle");
        game.Tap("LogoutWnd/BtnAdOk");
        game.RunUntil(() => ProtocolWnd.Exist);
        Assert.Equal("logout", game.Events.Single(report => report.Name == "force_out").Values["reason"]);

        // A restart reads the saved data again, so the zero stars prove that the deletion reached
        // it.
        game.Restart();
        Assert.True(ProtocolWnd.Exist);
        Assert.Equal((0, gems), (DataManager.mAccount.TotalStar, DataManager.mAccount.Gem));
    }

    [Fact]
    public void Deleting_the_account_takes_the_own_songs_with_it()
    {
        using var game = TestGame.InSettings();
        var path = "file://" + game.AddMusic("mine.wav", TestSounds.Tone(5, 440));
        new DIYData { songId = GlobalFunc.GetDIYSongId("mine"), audioPath = path, noteName = "mine", speed = 20 }.WriteToPresis();
        DIYNotesWriter.write("mine.txt", [], NoteAssetManager.Instance.DIYNotePath);
        // Makes sure the song is registered at all. Otherwise the empty lists further down would
        // prove nothing.
        Assert.Single(GlobalFunc.GetDIYSongs());

        game.Choose("Logout");
        game.Tap("LogoutWnd/Toggle");
        game.Tap("LogoutWnd/BtnAdOk");
        game.RunUntil(() => ProtocolWnd.Exist);

        Assert.Empty(GlobalFunc.GetDIYSongs());
        game.Restart();
        Assert.Empty(GlobalFunc.GetDIYSongs());
        // Only the game's own records go. The music file belongs to the player and stays on the
        // disk.
        Assert.True(File.Exists(new Uri(path).LocalPath));
    }

    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(0, 4, 1)]
    public void The_last_star_pressed_is_the_rating_and_only_five_lead_to_the_store(int first, int last, int pages)
    {
        using var game = TestGame.InSettings(game => game.WithSettings(new { StoreHost = "https://example.org" }));
        GlobalFunc.OpenWnd<RateUsWnd>();
        game.Run(0.5);
        // The button works only after a star has been pressed.
        Assert.False(game.CanTap("RateUsWnd/CommonBtnItem"));

        game.Tap("RateUsWnd/Star" + first);
        game.Tap("RateUsWnd/Star" + last);
        game.Tap("RateUsWnd/CommonBtnItem");

        // Stars are numbered from 0, so Star3 reports a score of 4 and Star4 one of 5.
        Assert.Equal($"{last + 1}", game.Events.Single(report => report.Name == "btn_rate").Values["score"]);
        // Five stars open one store page and mark the game as rated, while four do neither. The
        // prompt itself is counted in both cases.
        Assert.Equal((pages, pages), (game.OpenedPages.Count, DataManager.RateUsIsAlready));
        Assert.Equal(new RatingPrompts(WallClock.Today, 1), RatingPrompts.Stored);
    }

    /// <summary>
    /// Two prompts a day are the limit, and a new day starts the count again. A date 31 days back
    /// can have the same day of the month as today, so whole dates must be compared. A prompt in
    /// this launch or an earlier rating rules out another one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, true)]
    [InlineData(0, 2, 0, 0, false)]
    [InlineData(1, 2, 0, 0, true)]
    [InlineData(31, 2, 0, 0, true)]
    [InlineData(1, 0, 1, 0, false)]
    [InlineData(1, 0, 0, 1, false)]
    public void A_rating_is_asked_for_sparingly(int daysAgo, int asked, int askedThisLaunch, int rated, bool isQueued)
    {
        using var game = TestGame.AtHome();
        RatingPrompts.Stored = new(WallClock.Today.AddDays(-daysAgo), asked);
        (DataManager.PopRateUsTimesDuringThisRunning, DataManager.RateUsIsAlready) = (askedThisLaunch, rated);

        GlobalFunc.JudgePopRateUs();

        Assert.Equal(isQueued, WindowManager.PopWindosContains(RateUsWnd.Instance, PopListType.songlistWnd));
    }
}
