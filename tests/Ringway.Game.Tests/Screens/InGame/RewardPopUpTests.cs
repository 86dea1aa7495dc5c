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

        Assert.Equal((timesContinued, false, true), (continued, window.Visible, GetRewardWnd.Exist));
        Assert.Null(window.continueEvent);
    }
}
