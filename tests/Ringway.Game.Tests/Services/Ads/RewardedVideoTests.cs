/*
 * Checks the path of a rewarded video from the request to the one outcome its requester hears. The
 * test class is itself the requester: a reward arrives through OnAdRewarded and another outcome
 * through the callback, and both are added to the same list, so order and repeats show. xUnit
 * makes a new instance for each test case, so the list starts empty.
 */
namespace Ringway.Game.Tests;

public class RewardedVideoTests : IAdRewarded
{
    readonly List<string> outcomes = [];

    void IAdRewarded.OnAdRewarded() => outcomes.Add("reward");

    void Request() => GlobalFunc.ShowRewardAd(AdType.UnlockSong, outcomes.Add, this, wait: true);

    [Fact]
    public void A_watched_video_is_rewarded_once_it_has_closed_and_is_reported()
    {
        using var game = TestGame.AtHome();
        // Events sent while the game started are cut off by this index.
        var earlier = game.Events.Count;
        AdsManager.instance.SetAdPosition("main_mysong", "mysong");

        Request();
        // The video has played to its end here but is still open, and the reward must wait until
        // it closes.
        game.Run(FullScreenSpot.Seconds + 0.1);
        Assert.Empty(outcomes);
        game.WatchAd();

        Assert.Equal(["reward"], outcomes);
        var events = game.Events[earlier..].FindAll(report => !report.Name.StartsWith("show_"));
        // The comparison includes the order, so moving a report within the flow breaks this test
        // as much as dropping one.
        Assert.Equal(
            ["gt_ad_request", "gt_ad_send", "gt_ad_show", "adv_show_1", "IPU_RewardVideo", "IPU0", "w_ad_imp", "adv_show_success",
                "gt_ad_show_end", "Impression_Video"],
            events.Select(report => report.Name));
        var end = events.Single(report => report.Name == "gt_ad_show_end").Values!;
        Assert.Equal(("mysong", "success"), (end["ad_position_type "], end["result "]));
    }

    [Fact]
    public void A_skipped_video_gives_nothing_and_the_next_is_ready_at_once()
    {
        using var game = TestGame.AtHome();

        Request();
        game.SkipAd();
        game.Step();
        // One frame lies between the skip and this request, so the next video must have been ready
        // already.
        Request();

        Assert.True(game.Application.IsCovered);
        game.WatchAd();
        Assert.Equal(["skip", "reward"], outcomes);
    }

    /// <summary>
    /// Time.Now stands still behind a video, so the waits count game time without the viewing.
    /// Without supply, or with a load of 60 s, the requester is told after 4 s; a failing load is
    /// told at once.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Empty, 0, "error", 4)]
    [InlineData(AdSupply.Full, 60, "error", 4)]
    [InlineData(AdSupply.Failing, 0, "error", 0)]
    [InlineData(AdSupply.Full, 1.5, "reward", 2)]
    public void The_requester_always_hears_the_outcome(AdSupply supply, float loadSeconds, string outcome, double waited)
    {
        using var game = TestGame.AtHome(_ => (HouseAds.Instance.Supply, HouseAds.Instance.LoadSeconds) = (supply, loadSeconds));
        var start = Time.Now;

        Request();
        game.RunUntil(() => outcomes.Count > 0);

        Assert.Equal(waited, Time.Now - start, tolerance: 0.1);
        // Ten more seconds would reveal a second outcome or a video that opens after the requester
        // has been answered.
        game.Run(10);
        Assert.Equal([outcome], outcomes);
        Assert.False(game.Application.IsCovered);
    }

    [Fact]
    public void The_game_stands_still_behind_a_video_even_across_a_minimise()
    {
        using var game = TestGame.AtHome();
        var (start, presses) = (Time.Now, 0);
        ClickManger.Instance.PointDownEvent += () => presses++;

        Request();
        game.TapAt(Vector2.Zero);
        // Coming back from a minimise normally resumes the game, but with the video still open,
        // time, input and sound must stay held.
        game.Application.SetPaused(true);
        game.Application.SetPaused(false);
        game.Run(2);

        Assert.Equal((start, 0, true), (Time.Now, presses, game.Application.Audio.IsHeld));
        game.WatchAd();
        game.TapAt(Vector2.Zero);
        Assert.Equal(["reward"], outcomes);
        Assert.Equal((1, false), (presses, game.Application.Audio.IsHeld));
    }

    [Fact]
    public void The_developer_switch_rewards_without_a_video()
    {
        using var game = TestGame.AtHome();
        GoldFingerManager.Instance.removeAD = true;

        Request();

        // No frame has run since the request, so the reward comes within the call itself.
        Assert.Equal(["reward"], outcomes);
        Assert.DoesNotContain(game.Events, report => report.Name == "gt_ad_request");
    }

    [Fact]
    public void Nothing_is_requested_or_reported_before_the_services_start()
    {
        using var game = TestGame.FirstLaunch();

        Request();
        GlobalFunc.ShowIntersAd(isSettlement: true);
        AdsManager.instance.LoadBanner();
        AdsManager.instance.ShowBanner();
        // Gives delayed loads and retries time to show themselves. The requester still gets its
        // "error", so it is not left waiting.
        game.Run(10);

        Assert.Equal(0, HouseAds.Instance.Requests);
        Assert.Empty(game.Events);
        Assert.Equal(["error"], outcomes);
    }
}
