/*
 * Fills a reward cell from a table row. SetData sends a song straight to ShowSong, and a reward to
 * ShowReward, which stores it in mData, resets the cell with CommonSetting and then picks the Show
 * method for its kind. Those methods are virtual, so a derived cell can change how one kind looks
 * and keep the rest. Cells can be filled again and again, so what one kind changes has to be reset
 * for the next.
 */
using Ringway.Game;

namespace Tessel;

/// <summary>A cell that draws one reward: gems, revive coins, a runner, a ring skin, a play scene or a song.</summary>
public partial class RewardItem : ComListItem
{
    const string CurrencyBack = "img_qiandao1", SkinBack = "img_qiandao2";

    public Image itemBg = null!, itemIcon = null!, receivedFlag = null!;
    public AnimatorDelayer starEff = null!;
    public Label sceneNameTxt = null!, numTxt = null!, dayTxt = null!;
    public SceneObject sceneNameObj = null!, selectedFlag = null!;
    /// <summary>
    /// Hides the base class's member of the same name. Only ShowReward sets it, so CommonSetting
    /// and the currency methods, which read it, must run after that.
    /// </summary>
    public new SignRewardData mData = null!;

    /// <summary>Enlarges the icon without blurring it, as scaling the cell would.</summary>
    public float iconScale = 1;

    public override void SetData(ListItemData data)
    {
        base.SetData(data);
        // Filling the cell clears the received mark, so SetReceived has to be called after
        // SetData.
        receivedFlag.Object.SetActive(false);
        if (data.tableItem is SignRewardData reward)
            ShowReward(reward);
        else if (data.tableItem is SongData song)
            ShowSong(song);
    }

    /// <summary>
    /// Undoes what an earlier reward may have left behind: ShowScene hides the plaque and the
    /// amount and moves the icon, and ShowCurrency leaves the twinkling on.
    /// </summary>
    public virtual void CommonSetting()
    {
        itemBg.Object.SetActive(true);
        itemIcon.CanvasRect.AnchoredPosition = Vector2.Zero;
        numTxt.Object.SetActive(true);
        numTxt.Text = $"×{mData.Amount}";
        dayTxt.Text = $"Day{mData.Day}";
        sceneNameObj.SetActive(false);
        selectedFlag.SetActive(false);
        starEff.Object.SetActive(false);
    }

    public virtual void ShowDiamond() => ShowCurrency(GlobalFunc.GetDiamondIconName(mData.Amount));

    public virtual void ShowReviveCoin() => ShowCurrency(GlobalFunc.GetReviveIconName(mData.Amount));

    public virtual void ShowActor(ActorData actor) => ShowSkin(actor.IconImage);

    /// <summary>
    /// A scene has its own picture in place of the plaque, and its name stands in a strip at the
    /// top instead of an amount.
    /// </summary>
    public virtual void ShowScene(SceneData scene)
    {
        itemBg.Object.SetActive(false);
        SetIcon(scene.IconNameSpecial);
        itemIcon.CanvasRect.AnchoredPosition = new Vector2(0, -34.5f);
        sceneNameObj.SetActive(true);
        numTxt.Object.SetActive(false);
        Write(sceneNameTxt, $"{UILocalization.Name("scene")}:{UILocalization.Name(scene.NameToView)}");
    }

    public virtual void ShowCircle(CircleData circle) => ShowSkin(circle.IconImage);

    public virtual void ShowSong(SongData song)
    {
        // The cover gets a fixed size of 200 by 200, so iconScale does not affect it.
        ImageUtil.SetImage(song.Cover, itemIcon, new Vector2(200));
        Write(numTxt, song.Name);
    }

    public void SetReceived() => receivedFlag.Object.SetActive(true);

    protected void ShowReward(SignRewardData reward)
    {
        mData = reward;
        CommonSetting();
        switch (reward.RewardType)
        {
            case SignRewardData.Gems:
                ShowDiamond();
                break;
            case SignRewardData.ReviveCoins:
                ShowReviveCoin();
                break;
            // A runner whose id is not in the table matches no case, and the cell then keeps just
            // what CommonSetting wrote. The same holds for a play scene.
            case SignRewardData.Runner when ActorDataManager.Instance.GetItem(reward.RewardID) is { } actor:
                ShowActor(actor);
                break;
            case SignRewardData.PlayScene when SceneDataManager.Instance.GetItem(reward.RewardID) is { } scene:
                ShowScene(scene);
                break;
        }
    }

    /// <summary>
    /// The image goes back to its native size first, so repeated calls do not pile up the scale: an
    /// icon of 120 at a scale of 1.5 comes out at 180 each time.
    /// </summary>
    protected void SetIcon(string name) => ImageUtil.SetImageNativeSize(name, itemIcon).CanvasRect.Size *= iconScale;

    static void Write(Label label, string text) =>
        (label.Text, label.Font) = (text, FontManager.PlayerFont);

    /// <summary>
    /// The random delay and speed keep neighbouring cells from twinkling in step, and they are set
    /// before the effect is switched on.
    /// </summary>
    void ShowCurrency(string icon)
    {
        ImageUtil.SetImageNativeSize(CurrencyBack, itemBg);
        SetIcon(icon);
        (starEff.delay, starEff.speed) = (Chance.Between(0.5f, 2), Chance.Between(0.6f, 1.1f));
        starEff.Object.SetActive(true);
    }

    void ShowSkin(string icon)
    {
        ImageUtil.SetImageNativeSize(SkinBack, itemBg);
        SetIcon(icon);
        // Replaces the amount that CommonSetting wrote, so a skin reads ×1 whatever its row says.
        numTxt.Text = "×1";
    }
}
