/*
 * Checks the two pop-ups that follow a success, the won ring skin and the level-up, by opening
 * them directly at home instead of playing a run. The tests fill in the data the windows need, tap
 * one of their controls and look at what follows: a callback, a loaded song or a preview message.
 */
namespace Ringway.Game.Tests;

public sealed class RewardPopUpTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CommonBtnItem", 1)]
    [InlineData("CloseRaycast", 0)]
    public void Only_the_button_goes_on_from_a_won_ring_skin(string control, int timesContinued)
    {
        var (window, continued) = (game.Open<GetRewardWnd>(), 0);
        window.SetShopData(new ListItemData(CircleDataManager.Instance.GetItem(4002)!));
        window.continueEvent = () => continued++;
        Assert.Equal("Rings", game.Find("TitleTxt").Require<Label>().Text);
        Assert.Equal("ring_chevron", game.Find("GetRewardWnd/itemIcon").Require<Image>().Sprite!.Name);

        game.Tap("GetRewardWnd/" + control);

        // Both controls hide the window without destroying it, and both clear the callback, so a
        // reused window can't call an old one.
        Assert.Equal((timesContinued, false, true), (continued, window.Visible, GetRewardWnd.Exist));
        Assert.Null(window.continueEvent);
    }

    [Theory]
    [InlineData(1002)]
    [InlineData(0)]
    public void The_level_up_offers_the_new_song_or_else_the_first(int unlocked)
    {
        DataManager.NextUnlockLevelSongData = SongDataManager.Instance.GetItem(unlocked);
        game.Open<LevelUpWnd>();

        game.Tap("LevelUpWnd/CommonBtnItem");
        game.RunUntilBuilt();

        // The row with 0 has no new song, so Math.Max falls back to the first song's id. With 1002
        // the new song wins.
        Assert.Equal(Math.Max(unlocked, ConstantData.firstSongId), DataManager.PlaySong!.SongId);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(3, true)]
    public void The_level_up_previews_its_song_only_if_it_stays_open_long_enough(double seconds, bool previews)
    {
        DataManager.NextUnlockLevelSongData = SongDataManager.Instance.GetItem(1002);
        var heard = false;
        game.Open<LevelUpWnd>();
        MessageBus.AddListener(EMessageType.StartTryMusic, message => heard |= message.Data.Int == 1002, atOnce: true);
        game.Run(seconds);
        // If a preview is due, this waits for it. If not, the condition already holds and no time
        // passes.
        game.RunUntil(() => heard == previews);

        game.Tap("LevelUpWnd/CloseRaycast");
        // The extra time would reveal a preview that still started after the window was closed.
        game.Run(3);

        Assert.Equal((previews, false), (heard, LevelUpWnd.Exist));
    }
}
