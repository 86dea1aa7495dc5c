/*
 * Plays the chest room by tapping its chests and buttons, and checks keys, gems, runners and the
 * ways out. A test picks the jackpot chances for the first room and, where it matters, for later
 * ones, then opens chests in a given order. A key pays for a prize, a video brings three new keys,
 * and the account shows the result. Prizes are credited there before the counter on the screen
 * catches up, so the two are checked separately.
 */
namespace Ringway.Game.Tests;

public sealed class ChestRoomTests
{
    /// <summary>
    /// The two extremes take chance out of the tests: with 0 a chest gives plain gems, with 100 the
    /// jackpot is certain as long as it can still be won.
    /// </summary>
    const string Never = "0,0,0,0,0,0,0,0,0", Always = "100,100,100,100,100,100,100,100,100";

    static Account Account => DataManager.mAccount;

    [Fact]
    public void Three_keys_open_three_chests_a_video_refills_them_and_nine_chests_end_the_room()
    {
        using var game = TestGame.InChestRoom(Never);
        // Chest 0 is tapped twice and chest 3 when the keys are gone. Neither extra tap may count,
        // so five taps give three prizes.
        OpenChests(game, 0, 0, 1, 2, 3);
        Assert.Equal((0, 3 * TestGame.ChestGems), (Account.ChestKeyNum, Account.Gem));
        Assert.True(HintBoxWnd.Exist);

        foreach (var first in (int[])[3, 6])
        {
            Assert.False(game.CanTap("nextBtn"));
            game.Tap("adBtn");
            game.WatchAd();
            // The keys may arrive some frames after the video, and chests tapped before that would
            // stay shut.
            game.RunUntil(() => Account.ChestKeyNum == 3);
            Assert.False(game.CanTap("adBtn"));
            OpenChests(game, first, first + 1, first + 2);
        }

        Assert.Equal(9 * TestGame.ChestGems, Account.Gem);
        Assert.False(game.CanTap("adBtn"));
        game.Tap("nextBtn");
        Assert.False(ChestWnd.Exist);
    }

    [Fact]
    public void The_bar_counts_a_prize_when_its_gems_have_landed()
    {
        using var game = TestGame.InChestRoom(Never);
        var counter = game.Find("GemRoot/value").Require<Label>();

        game.TapChest(8);
        game.Run(1);
        // After a second the gems are still on their way as four movers, so the counter must not
        // have changed yet.
        Assert.Equal(("0", 4), (counter.Text, Scenes.FindAll<TrackMover>().Count));

        game.RunUntil(() => counter.Text == $"{TestGame.ChestGems}", seconds: 3);
        Assert.Empty(Scenes.FindAll<TrackMover>());
    }

    [Fact]
    public void The_jackpot_comes_once_and_the_first_room_has_chances_of_its_own()
    {
        using var game = TestGame.InChestRoom(Always, laterRates: Never);
        OpenChests(game, 0, 1, 2);
        Assert.True(ActorDataManager.Instance.GetItem(TestGame.JackpotRunner)!.IsUnlock);
        // All three chances are 100, yet only one chest gives the runner and the other two give
        // gems.
        Assert.Equal(2 * TestGame.ChestGems, Account.Gem);

        game.RunUntilOpen<GetRewardWnd>();
        Assert.Equal("Runner", game.Find("TitleTxt").Require<Label>().Text);
        game.Tap("GetRewardWnd/CommonBtnItem");
        Assert.Same(ChestWnd.Instance, WindowManager.ActiveWindow);

        ChestWnd.Instance.Close();
        game.EnterChestRoom();
        OpenChests(game, 0, 1, 2);
        // The second room adds three gem prizes to the two from the first, which makes five. A
        // jackpot under the first room's chances would leave fewer.
        Assert.Equal(5 * TestGame.ChestGems, Account.Gem);
    }

    [Theory]
    [InlineData(new[] { 3004 }, 3003, 0)]
    [InlineData(new[] { 3003, 3004 }, 3005, 0)]
    [InlineData(new[] { 3003, 3004, 3005, 3006 }, 0, TestGame.JackpotGems)]
    public void A_jackpot_that_is_owned_gives_way_to_another_runner_and_at_last_to_gems(int[] owned, int runner, int gems)
    {
        using var game = TestGame.InChestRoom(Always, _ => Array.ForEach(owned, id => Saved.Set(1, $"ActorIsUnlock_{id}")));

        game.TapChest(4);

        var won = ActorDataManager.Instance.GetAllItem().Where(actor => actor.IsUnlock).Select(actor => actor.Id);
        // SingleOrDefault gives 0 when no new runner was won, which is what the last case expects,
        // and throws if one chest unlocked more than one.
        Assert.Equal((runner, gems), (won.Except([ActorData.DefaultId, .. owned]).SingleOrDefault(), Account.Gem));
    }

    /// <summary>
    /// In the first two cases only the first chest finds a usable chance, as the second entry is
    /// absent or not a number. One of the three keys is spent and two remain.
    /// </summary>
    [Theory]
    [InlineData("0", 2)]
    [InlineData("0,often,0", 2)]
    [InlineData("", 3)]
    public void A_draw_with_no_prize_spends_no_key_and_lets_the_player_go(string rates, int keysLeft)
    {
        using var game = TestGame.InChestRoom(rates, laterRates: Never);

        OpenChests(game, 0, 1);

        Assert.Equal(keysLeft, Account.ChestKeyNum);
        Assert.True(game.HasLogged("\"ChestData\" has no prize"));
        game.Tap("nextBtn");
        Assert.False(ChestWnd.Exist);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_early_costs_an_interstitial_unless_a_video_was_watched(bool watched)
    {
        using var game = TestGame.InChestRoom(Never);
        OpenChests(game, 0, 1, 2);
        // Waits until an interstitial is ready. Otherwise its absence after a watched video could
        // just mean that none had loaded.
        game.RunUntil(AdsManager.instance.IsInterstitVideoAvailable);
        if (watched)
        {
            game.Tap("adBtn");
            game.WatchAd();
            game.RunUntil(() => Account.ChestKeyNum == 3);
            OpenChests(game, 3, 4, 5);
        }

        // Replaying during the stars opens the room over the pre-game window, which then brings its banner.
        AdsManager.instance.LoadBanner();
        AdsManager.instance.ShowBanner();
        game.Run(0.5);
        game.Tap("noThanksRaycaster");
        game.Run(0.3);

        // The room closes in both cases; the application is covered by an advertisement only if no
        // video was watched.
        Assert.Equal((false, !watched), (ChestWnd.Exist, game.Application.IsCovered));
    }

    /// <summary>
    /// Taps in the order given and keeps repeats, which lets a test try an open chest again.
    /// </summary>
    static void OpenChests(TestGame game, params int[] chests) => Array.ForEach(chests, game.TapChest);
}
