/*
 * Covers the offer to go on after all health is lost: paying with a coin, watching a video,
 * declining, or letting the count run out. AtOffer lets an unsteered run fail and stops shortly
 * after the window opens. Each test then picks one way out and checks whether the run resumes, the
 * offer stays or the result screen follows.
 */
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class ReviveWndTests
{
    /// <summary>
    /// Twelve rings at 2, 2.5 and so on up to 7.5 use up the health with nobody steering. A null
    /// supply leaves the current advert supply as it is. The coins are set before the window opens,
    /// so the offer is built with them.
    /// </summary>
    static TestGame AtOffer(AdSupply? supply = null, int coins = 0)
    {
        var chart = Of(Enumerable.Range(0, 12).Select(i => Ring(2 + i * 0.5f, angle: 90)));
        var game = TestGame.InRun(chart, _ => HouseAds.Instance.Supply = supply ?? HouseAds.Instance.Supply);
        DataManager.mAccount.ResCoin = coins;
        game.RunUntilOpen<ReviveWnd>();
        game.Run(0.4);
        return game;
    }

    [Fact]
    public void A_coin_resumes_the_run_and_the_next_offer_has_no_coin_button()
    {
        using var game = AtOffer(coins: 1);

        game.Tap("coinBtn");

        game.RunUntil(() => Gamer.Instance.isPlaying);
        Assert.Equal((1, 0), (ScoreManager.Instance.HP, DataManager.mAccount.ResCoin));
        // The run resumes with one health while rings are still to come, so the next hit brings
        // the second offer.
        game.RunUntilOpen<ReviveWnd>();
        game.Run(0.4);
        Assert.False(game.CanTap("coinBtn"));
    }

    [Fact]
    public void A_coin_that_is_gone_is_refused_and_the_offer_stays()
    {
        using var game = AtOffer(coins: 1);
        // The coin goes only after the offer has opened with its button, so the refusal has to
        // come from the tap itself.
        DataManager.mAccount.ResCoin = 0;

        game.Tap("coinBtn");
        game.Run(0.3);

        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "Not Enough!");
        Assert.Equal((true, false), (ReviveWnd.Exist, Gamer.Instance.isPlaying));
    }

    [Fact]
    public void A_watched_video_resumes_the_run()
    {
        using var game = AtOffer();

        game.Tap("reviveBtn/frame");
        game.WatchAd();

        game.RunUntil(() => Gamer.Instance.isPlaying);
        Assert.False(ReviveWnd.Exist);
    }

    [Theory]
    [InlineData(AdSupply.Empty)]
    [InlineData(AdSupply.Failing)]
    [InlineData(null)]
    public void A_missing_failed_or_skipped_video_restarts_the_count_down(AdSupply? supply)
    {
        using var game = AtOffer(supply);
        var count = game.Find("dial/Text").Require<Label>();
        game.RunUntil(() => count.Text == "2");

        game.Tap("reviveBtn/frame");
        if (supply is null)
            game.SkipAd();

        // A count that merely went on from 2 could never show 4 again. From there the offer must
        // last another 3.5 seconds and give way to the result within 2 more.
        game.RunUntil(() => count.Text == "4");
        game.Run(3.5);
        Assert.True(ReviveWnd.Exist);
        game.RunUntilOpen<SettlementWnd>(seconds: 2);
    }

    [Fact]
    public void Declining_is_possible_only_after_a_second()
    {
        using var game = AtOffer();
        Assert.False(game.CanTap("ReviveWnd/backBtn"));

        // AtOffer has already used 0.4 seconds, so this brings the offer to 1.2 seconds, just past
        // the wait.
        game.Run(0.8);
        game.Tap("ReviveWnd/backBtn");

        Assert.Equal((false, true), (ReviveWnd.Exist, SettlementWnd.Exist));
    }
}
