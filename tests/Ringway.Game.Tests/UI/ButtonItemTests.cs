/*
 * Checks what a ButtonItem does when tapped, by its type and cost, and how a row's lock chooses
 * the button. TapButton puts a real button on screen and notes its three callbacks in the order
 * they come. Flows without a video finish within the tap, whereas a video's outcome comes after it
 * has closed. The player starts with 50 gems, saved before the game starts.
 */
namespace Ringway.Game.Tests;

public sealed class ButtonItemTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome(_ => Saved.Set(50, "Gem"));
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The outcome is noted before the click in these flows. A price equal to the 50 gems can be
    /// paid, 51 cannot, and a failure leaves the gems alone. Only missing gems open the hint box;
    /// missing revive coins do not.
    /// </summary>
    [Theory]
    [InlineData(BtnType.Normal, 0, "success", 50)]
    [InlineData(BtnType.Diamond, 50, "success", 0)]
    [InlineData(BtnType.Diamond, 51, "failure", 50)]
    [InlineData(BtnType.ReviveCoin, 9, "success", 50)]
    [InlineData(BtnType.ReviveCoin, 10, "failure", 50)]
    public void A_flow_without_a_video_ends_inside_the_tap(BtnType type, int cost, string outcome, int gemsLeft)
    {
        TapButton(new BtnData("use", type, Palette.Blue, cost));

        Assert.Equal([outcome, "click"], calls);
        Assert.Equal(gemsLeft, DataManager.mAccount.Gem);
        Assert.Equal(type == BtnType.Diamond && outcome == "failure", HintBoxWnd.Exist);
    }

    [Theory]
    [InlineData(true, "success")]
    [InlineData(false, "failure")]
    public void A_video_button_succeeds_only_if_the_video_is_watched(bool watched, string outcome)
    {
        TapButton(new BtnData("use", BtnType.Ad, Palette.Purple).SetADPos("somewhere", "test"));
        // The click is reported while the video is still open, so success must not be noted yet.
        Assert.Equal(["click"], calls);

        if (watched)
            game.WatchAd();
        else
            game.SkipAd();

        game.Run(0.5);
        Assert.Equal(["click", outcome], calls);
    }

    [Fact]
    public void The_bars_video_button_gives_twenty_gems_and_the_counter_shows_them()
    {
        // Clears the windows away, so that the bar's button can be reached.
        WindowManager.CloseAll();
        UIRoot.Required.ResourceBar.Show();
        DataManager.mAccount.ModifyDiamond(1200, ModifyDiamondType.GoldFinger);
        game.Run(1);

        game.Tap("UIResourceBar/CommonBtnItem");
        game.WatchAd();
        game.Run(0.5);

        // 50 saved + 1200 given + 20 for the video = 1270, shown with a thousands separator.
        Assert.Equal("1,270", game.Find("GemRoot/value").Require<Label>().Text);
    }

    /// <summary>
    /// LockNum is 120 in each row but becomes a price only for the gem lock.
    /// </summary>
    [Theory]
    [InlineData(UnlockableData.Free, BtnType.Normal, "use", 0, true)]
    [InlineData(UnlockableData.ByGems, BtnType.Diamond, "", 120, false)]
    [InlineData(UnlockableData.ByVideo, BtnType.Ad, "use", 0, false)]
    [InlineData(UnlockableData.ByStars, BtnType.Normal, "", 0, false)]
    public void A_locked_row_is_offered_by_its_lock(int lockType, BtnType type, string key, int cost, bool unlocked)
    {
        var row = new CircleData { Id = 9000, LockType = lockType, LockNum = 120 };

        var model = new BtnData(row);

        Assert.Equal((type, key, cost, unlocked), (model.btnType, model.localizationKey, model.cost, row.IsUnlock));
    }

    /// <summary>
    /// Callers look at the callbacks right after the tap, so no frame may be run after it here.
    /// </summary>
    void TapButton(BtnData model)
    {
        var button = Pieces.ActionButton("probe");
        button.SetParent(UIRoot.Required.SafeLayer(ECanvasLayer.Guide));
        button.Require<ButtonItem>()
            .SetData(model, _ => calls.Add("success"), () => calls.Add("failure"), () => calls.Add("click"));
        game.Run(1);
        game.Tap("probe");
    }
}
