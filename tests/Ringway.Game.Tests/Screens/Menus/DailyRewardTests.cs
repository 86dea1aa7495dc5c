/*
 * Checks the daily reward against a clock the tests control: one pick a day, the video that grants
 * the rest, and the pop-up that offers it. Offered opens the window at a chosen time with no
 * coins, and Purse reads back what was paid. The dates are picked to cross midnight, a year's end
 * and a corrected clock, where comparing only parts of a date would go wrong.
 */
namespace Ringway.Game.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// What one claim of each kind pays. The expected totals also rely on a new account starting
    /// without gems.
    /// </summary>
    const int Gems = 50, Coins = 3;

    static (int Gems, int Coins) Purse => (DataManager.mAccount.Gem, DataManager.mAccount.ResCoin);

    [Theory]
    [InlineData(6, 14)]
    [InlineData(12, 31)]
    public void One_pick_a_day_and_the_offer_is_fresh_at_midnight(int month, int day)
    {
        using var game = Offered(new DateTime(2026, month, day, 23, 59, 40));
        game.Tap("DiamondItem");
        // The second pick on the same day is ignored, so only the gems arrive.
        game.Tap("ReviveCoinItem");
        game.RunUntil(() => !DailyRewardWndNew.Exist, seconds: 3);
        Assert.Equal((Gems, 0), Purse);

        game.Open<DailyRewardWndNew>();
        var tip = game.Find("tipTxt").Require<Label>();
        game.Tap("DiamondItem");
        Assert.Matches(@"^New rewards in 00:00:\d\d$", tip.Text);
        Assert.Equal((Gems, 0), Purse);

        // Midnight passes while the window is open, and the offer has to renew itself without
        // being reopened.
        game.RunUntil(() => tip.Text == "Pick a reward");
        game.Tap("ReviveCoinItem");
        Assert.Equal((Gems, Coins), Purse);
    }

    [Fact]
    public void The_video_grants_only_what_is_left_and_starts_the_song()
    {
        using var game = Offered(new DateTime(2026, 6, 14, 12, 0, 0));
        // ToList matters: a lazy filter would run again after the unlock and leave out the very
        // song that is looked for.
        var locked = SongDataManager.Instance.GetAllItem().Where(song => song.IsUnLock == 0).ToList();
        game.Tap("DiamondItem");
        game.Run(3);
        game.Open<DailyRewardWndNew>();

        CollectAll(game);
        game.RunUntilBuilt();

        // The gems were taken before the video, so it adds only the coins and the song. Paying
        // everything again would give 100 gems.
        Assert.Equal((Gems, Coins), Purse);
        Assert.Same(DataManager.PlaySong, Assert.Single(locked, song => song.IsUnLock == 1));
    }

    [Fact]
    public void Collecting_all_in_the_new_year_counts_although_the_last_claim_was_on_a_later_day_of_the_old_one()
    {
        using var game = Offered(new DateTime(2027, 1, 1, 9, 0, 0), () =>
        {
            // 31 December is day 365 and 1 January is day 1, so a comparison by day number alone
            // would take the old claim for a later one.
            DataManager.LastDailyRewardReceiveDate = new DateTime(2026, 12, 31);
            // With every song unlocked there is none to give away, so the song item can't be
            // tapped, but collecting the rest still works.
            Array.ForEach(SongDataManager.Instance.GetAllItem(), song => song.IsUnLock = 1);
        });
        Assert.False(game.CanTap("DailyRewardWndNew/SongItem"));

        CollectAll(game);
        game.Restart();
        game.Open<DailyRewardWndNew>();
        // Collecting all uses up the day, so this tap after a restart pays nothing more.
        game.Tap("DiamondItem");

        Assert.False(game.CanTap("DailyRewardWndNew/CommonBtnItem"));
        Assert.Equal((Gems, Coins), Purse);
    }

    [Fact]
    public void A_claim_made_while_the_clock_ran_four_days_fast_holds_back_only_the_day_on_which_it_is_put_right()
    {
        var putRight = new DateTime(2026, 6, 10, 12, 0, 0);
        using var game = Offered(putRight.AddDays(4));
        game.Tap("DiamondItem");
        game.RunUntil(() => !DailyRewardWndNew.Exist, seconds: 3);

        game.Clock.AdjustTime(new DateTimeOffset(putRight, TimeSpan.Zero));
        game.Restart();
        game.Open<DailyRewardWndNew>();
        game.Tap("DiamondItem");
        // The claim carries 14 June while the clock now says 10 June, and this day is still
        // refused.
        Assert.Equal((Gems, 0), Purse);

        // On 11 June the claim is granted, although the first one was dated three days later.
        game.Restart(after: TimeSpan.FromDays(1));
        game.Open<DailyRewardWndNew>();
        game.Tap("DiamondItem");
        Assert.Equal((2 * Gems, 0), Purse);
    }

    /// <summary>
    /// 365 days before 1 January 2027 is 1 January 2026, the same day of another year, so that row
    /// fails if the year is ignored. The last row has a channel outside the test group.
    /// </summary>
    [Theory]
    [InlineData("DailyTest", 1, true)]
    [InlineData("DailyTest", 0, false)]
    [InlineData("DailyTest", 365, true)]
    [InlineData("KS", 1, false)]
    public void It_pops_up_once_a_day_for_its_test_group(string channel, int daysSincePopUp, bool isQueued)
    {
        using var game = TestGame.AtHome(now: new DateTime(2027, 1, 1, 9, 0, 0));
        (DataManager.OtherChannel, DataManager.LastDailyRewardPopTime) = (channel, WallClock.Now.AddDays(-daysSincePopUp));

        GlobalFunc.TryAutoPopDailyRewardWnd();

        Assert.Equal(isQueued, WindowManager.GetPopWnd(PopListType.songlistWnd) is DailyRewardWndNew);
    }

    static TestGame Offered(DateTime now, Action? prepare = null)
    {
        var game = TestGame.AtHome(now: now);
        DataManager.mAccount.ResCoin = 0;
        // Runs before the window opens, so the window sees the changes.
        prepare?.Invoke();
        game.Open<DailyRewardWndNew>();
        return game;
    }

    static void CollectAll(TestGame game)
    {
        game.Tap("DailyRewardWndNew/CommonBtnItem");
        game.WatchAd();
        game.RunUntil(() => !DailyRewardWndNew.Exist);
    }
}
