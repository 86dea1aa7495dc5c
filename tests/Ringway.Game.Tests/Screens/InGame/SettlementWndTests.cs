/*
 * Follows a run to its result screen and onwards: rewards, pause, restart, next song, song list,
 * chest room and interstitial. Most tests quit a run to get to the result quickly, and only the
 * reward test has the bot play to the end. Account values that decide what the result shows are
 * set during or before the run, since they must be there when it is worked out. Many tests then
 * start another run to prove that nothing of the result screen stays behind.
 */
namespace Ringway.Game.Tests;

public sealed class SettlementWndTests
{
    [Fact]
    public void Three_stars_pay_gems_open_the_next_level_and_unlock_a_ring_skin()
    {
        using var game = TestGame.InRun();
        var account = DataManager.mAccount;
        // Three stars now and three from this run make six, the number at which ring skin 4002
        // unlocks.
        account.TotalStar = 3;
        var gems = account.Gem;

        new Bot(game).PlayToEnd();
        game.RunUntilResult();

        Assert.Equal((3, 6), (DataManager.PlaySong!.StarNum, account.TotalStar));
        // The run pays one gem for every 200 points.
        Assert.Equal(gems + ScoreManager.Instance.Score / 200, account.Gem);
        Assert.Equal((2, 1), (DataManager.NextUnlockLevelSongData!.Level, DataManager.NextUnlockLevelSongData.IsUnLock));
        Assert.Equal(4002, DataManager.SelectedCircleSkinId);

        // The unlocked skin's pop-up comes before the next level, and its button leads on to level
        // 2.
        game.Tap("GetRewardWnd/CommonBtnItem");
        game.RunUntilOpen<PrepareWnd>();
        Assert.Equal(2, Gamer.Instance.currentSong.Level);
    }

    [Fact]
    public void A_pause_holds_the_clock_until_the_player_continues()
    {
        using var game = TestGame.InRun();
        game.Tap("pauseBtn");
        var pausedAt = Gamer.Instance.PassedTime;

        game.Run(2);
        // Exact equality is right here, because a paused clock must not move at all.
        Assert.Equal(pausedAt, Gamer.Instance.PassedTime);

        game.Tap("PauseWnd/coinBtn");
        game.RunUntil(() => Gamer.Instance.PassedTime > pausedAt, seconds: 1);
    }

    [Theory]
    [InlineData("restartBtn", true)]
    [InlineData("nextBtn", false)]
    public void Quitting_leads_to_the_result_and_on_to_another_run(string button, bool isSameSong)
    {
        using var game = TestGame.InRun().QuitRun().RunUntilResult();

        // Banners belong to the result screen, so they must be there now and gone once the next
        // run has started.
        Assert.NotEmpty(Scenes.FindAll<BannerSpot>());

        game.Tap(button);
        game.StartRun();

        Assert.Equal(isSameSong, Gamer.Instance.currentSong.SongId == ConstantData.firstSongId);
        Assert.Equal((false, true), (SettlementWnd.Exist, IngameWnd.Instance.Visible));
        Assert.Empty(Scenes.FindAll<BannerSpot>());
    }

    [Theory]
    [InlineData(nameof(PrepareWnd))]
    [InlineData(nameof(SettlementWnd))]
    public void Going_back_leads_to_the_song_list_and_on_into_another_song(string window)
    {
        const int OtherSong = 1002;
        using var game = window == nameof(PrepareWnd) ? TestGame.BeforeRun() : TestGame.InRun().QuitRun().RunUntilResult();
        // The song has to be unlocked before the list is shown, so that its card starts it.
        SongDataManager.Instance.GetItem(OtherSong)!.IsUnLock = 1;
        game.RunUntil(() => game.CanTap(window + "/backBtn"));

        game.Tap(window + "/backBtn");
        game.Run(1);
        Assert.Same(SongListWnd.Instance, WindowManager.ActiveWindow);

        game.Tap(game.ScrollToCard(OtherSong).btn0.frame.Object);
        game.RunUntilOpen<PrepareWnd>();
        game.StartRun();

        Assert.Equal((OtherSong, true), (Gamer.Instance.currentSong.SongId, Camera.Main!.Enabled));
        Assert.Same(IngameWnd.Instance, WindowManager.ActiveWindow);
    }

    [Fact]
    public void Three_keys_bring_the_chest_room_first_and_a_won_ring_skin_after_its_jackpot()
    {
        using var game = TestGame.InRun(prepare: game => game.WithChests("100,0,0"));
        (DataManager.mAccount.ChestKeyNum, DataManager.mAccount.TotalStar) = (Account.MaxChestKeys, 6);
        game.QuitRun().RunUntilResult().RunUntilOpen<ChestWnd>();
        game.Run(0.5);
        // Six stars have already earned a ring skin, but its pop-up has to wait until the chest
        // room is done.
        Assert.False(GetRewardWnd.Exist);

        Array.ForEach([0, 1, 2], game.TapChest);
        game.RunUntilOpen<GetRewardWnd>();
        // This first pop-up belongs to the jackpot. Leaving the chest room afterwards brings up
        // the second one, for the ring skin.
        game.Tap("GetRewardWnd/CommonBtnItem");
        game.Run(0.5);
        game.Tap("noThanksRaycaster");
        game.Run(0.5);

        var popUp = Assert.IsType<GetRewardWnd>(WindowManager.ActiveWindow);
        Assert.Equal(("Rings", 4002), (popUp.Control("TitleTxt")!.Require<Label>().Text, DataManager.SelectedCircleSkinId));
        Assert.Same(GetRewardWnd.Instance, popUp);
        // The two rewards share one window. Counting inactive objects too proves that no second
        // copy was created.
        Assert.Single(Scenes.Objects(includeInactive: true), found => found.Name == nameof(GetRewardWnd));
    }

    [Fact]
    public void Keys_spent_in_the_chest_room_leave_the_result()
    {
        using var game = TestGame.InRun();
        DataManager.mAccount.ChestKeyNum = Account.MaxChestKeys;
        var room = game.QuitRun().RunUntilResult().RunUntilOpen<ChestWnd>();

        // The keys go while the room is open, so the result screen has to look at the count again
        // when the room closes.
        DataManager.mAccount.ChestKeyNum = 0;
        room.Close();
        game.Run(0.5);

        Assert.False(SettlementWnd.Instance.Control("keyRow")!.ActiveSelf);
    }

    [Fact]
    public void An_interstitial_comes_once_enough_runs_have_been_started()
    {
        using var game = TestGame.InRun();
        (DataManager.IsShowFirstInSettlement, DataManager.IsFirstPlayInst) = (true, 1);
        var needed = DataManager.ShowIntsAdNeedPlayCount;

        for (var run = 1; run <= needed; run++)
        {
            game.QuitRun().Run(0.5);
            // The interstitial covers the game in the last round only. With a need of 3, for
            // example, rounds 1 and 2 stay uncovered.
            Assert.Equal(run == needed, game.Application.IsCovered);
            game.RunUntilResult().Tap("restartBtn");
            game.StartRun();
        }

        // The count has started over with the interstitial, and the run started after it is the
        // first of the new count.
        Assert.Equal(1, DataManager.PlayCountForAd);
    }
}
