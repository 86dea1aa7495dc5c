/*
 * Checks when full-screen interstitials and the banner appear, and what is counted and reported
 * with them. A test gets a running game from TestGame, moves it on with frames or with the clock,
 * and calls GlobalFunc or AdsManager as the game would. The result is read from outside: whether
 * the application is covered, whether a BannerSpot is in the scene, what PlayCountForAd holds and
 * which events were sent. HouseAds.Supply decides whether an ad can be had, so a test can start
 * without ads and let them arrive later.
 */
namespace Ringway.Game.Tests;

public class InterstitialTests
{
    /// <param name="steps">p: a song is played, r: its result opens, t: a tab is switched, w: 61 s pass.</param>
    /// <param name="shown">For each r and t, whether an interstitial comes.</param>
    [Theory]
    [InlineData(true, "pr pr pr", "no yes yes")]
    [InlineData(true, "w pr t", "no no")]
    [InlineData(true, "ppr t w t t", "yes no yes no")]
    [InlineData(false, "t r r pr", "no yes no yes")]
    public void Interstitials_are_paced_by_plays_and_by_time(bool isFirstLaunch, string steps, string shown)
    {
        // In the first row one play is too few on a first launch, the second brings an ad, and
        // after that a single play is enough. In the third row a tab switched right after an ad
        // shows nothing, the next one after 61 s does, and the one straight after that does not.
        using var game = TestGame.AtHome();
        if (!isFirstLaunch)
            game.Restart();

        List<string> seen = [];
        foreach (var step in steps)
        {
            // The play is counted before the frame runs and before the result opens, so "pr" means
            // a result that already includes its own play. Spaces in the row also pass through
            // here and cost one frame.
            DataManager.PlayCountForAd += step == 'p' ? 1 : 0;
            game.Step(step == 'w' ? 61 : TestApp.FrameSeconds);
            if (step is not ('r' or 't'))
                continue;

            GlobalFunc.ShowIntersAd(isSettlement: step == 'r');
            seen.Add(game.Application.IsCovered ? "yes" : "no");
            // An ad left open would keep the application covered and turn the following answers
            // into "yes".
            game.CloseAdIfAny();
        }

        Assert.Equal(shown, string.Join(' ', seen));
    }

    /// <summary>
    /// The ad is shown four days ahead of the time the clock is then set back to. Pacing that only
    /// subtracted the stored time would get a negative wait and hold ads back for those four days;
    /// here 61 s after the correction are enough.
    /// </summary>
    [Fact]
    public void An_interstitial_shown_while_the_clock_ran_fast_paces_the_next_from_when_the_clock_is_put_right()
    {
        using var game = TestGame.AtHome();
        var putRight = game.Clock.GetUtcNow();
        game.Clock.Advance(TimeSpan.FromDays(4));
        DataManager.PlayCountForAd = 2;
        GlobalFunc.ShowIntersAd(isSettlement: true);
        Assert.True(game.Application.IsCovered);
        game.CloseAdIfAny();

        game.Clock.AdjustTime(putRight);
        game.Step(61);
        GlobalFunc.ShowIntersAd(isSettlement: false);

        Assert.True(game.Application.IsCovered);
    }

    [Fact]
    public void The_day_counted_while_the_clock_ran_fast_is_counted_again_the_day_after_it_is_put_right()
    {
        using var game = TestGame.AtHome();
        var putRight = game.Clock.GetUtcNow();
        game.Clock.Advance(TimeSpan.FromDays(4));
        // The INIT key picks out the daily report, because a watched video sends an event of the
        // same name.
        int DaysCounted() => game.Events.Count(report => report.Name == "IPU_RewardVideo" && report.Values!.ContainsKey("INIT"));
        GlobalFunc.InitSomeThingNeedIMEI();
        var counted = DaysCounted();

        // Each start counts the day.
        game.Clock.AdjustTime(putRight);
        // The corrected day lies before the one last counted, so this start adds nothing. The next
        // day is still earlier than the counted one, yet it must add one.
        game.Restart();
        Assert.Equal(counted, DaysCounted());

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(counted + 1, DaysCounted());
    }

    [Fact]
    public void The_banner_leaves_for_a_run_and_returns_with_the_interstitial_at_its_end()
    {
        using var game = TestGame.BeforeRun();
        // Two plays are enough for the end of the run to bring an interstitial, which WatchAd
        // below relies on.
        DataManager.PlayCountForAd = 2;
        AdsManager.instance.ShowBanner();

        game.StartRun();
        Assert.Null(Scenes.Find<BannerSpot>());
        new Bot(game).PlayToEnd();
        game.WatchAd();

        Assert.NotNull(Scenes.Find<BannerSpot>());
    }

    [Theory]
    [InlineData("KS", false)]
    [InlineData("ADITest", true)]
    public void A_missed_interstitial_resets_nothing_and_is_retried_only_on_the_test_channel(string channel, bool isRetried)
    {
        using var game = TestGame.AtHome(_ => (HouseAds.Instance.Supply, DataManager.OtherChannel) = (AdSupply.Empty, channel));
        DataManager.PlayCountForAd = 2;

        // With no supply the call shows nothing and the count stays at 2, so the plays are not
        // lost. Supply then returns without a second call, so an ad that covers the game within
        // the next 2 s can come only from a retry.
        GlobalFunc.ShowIntersAd(isSettlement: true);
        Assert.Equal(2, DataManager.PlayCountForAd);
        HouseAds.Instance.Supply = AdSupply.Full;
        game.Run(2);

        Assert.Equal(isRetried, game.Application.IsCovered);
        Assert.Equal(isRetried ? 0 : 2, DataManager.PlayCountForAd);
    }

    [Fact]
    public void Starting_the_services_again_doubles_no_report_and_the_day_is_counted_once()
    {
        using var game = TestGame.AtHome();
        game.Clock.Advance(TimeSpan.FromDays(3));
        // A second start that subscribed its handlers again would send Impression_Inter twice for
        // one ad. The clock is three days on, so the day's report carries INIT "3", and it too may
        // appear once.
        GlobalFunc.InitSomeThingNeedIMEI();
        GlobalFunc.InitSomeThingNeedIMEI();
        game.Step();

        AdsManager.instance.ShowInterstitialVideo(AdType.ShowInts, null, isWait: true);
        game.WatchAd();

        Assert.Single(game.Events, report => report.Name == "Impression_Inter");
        Assert.Single(game.Events,
            report => report.Name == "IPU_Interstitial" && report.Values!.GetValueOrDefault("INIT") == "3");
    }

    [Theory]
    [InlineData("KS", true)]
    [InlineData("xBannerTestx", false)]
    public void The_banner_appears_once_it_has_loaded_unless_the_channel_has_none(string channel, bool appears)
    {
        using var game = TestGame.AtHome(_ => (HouseAds.Instance.Supply, DataManager.OtherChannel) = (AdSupply.Empty, channel));

        AdsManager.instance.ShowBanner();
        // Three seconds without supply show that a failed load puts up no empty banner. Once there
        // is supply, 1.1 s must be enough for a new attempt to succeed.
        game.Run(3);
        Assert.Null(Scenes.Find<BannerSpot>());
        HouseAds.Instance.Supply = AdSupply.Full;
        game.Run(1.1);

        Assert.Equal(appears, Scenes.Find<BannerSpot>() is not null);
        // In the second row there is no banner to hide, so this call must also cope with none.
        AdsManager.instance.HideBanner();
        Assert.Null(Scenes.Find<BannerSpot>());
    }
}
