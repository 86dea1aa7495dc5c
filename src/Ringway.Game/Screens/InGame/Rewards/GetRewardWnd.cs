namespace Ringway.Game;

/// <summary>The pop-up that presents one thing won: a chest room's jackpot, or a ring skin that stars have unlocked.</summary>
[WindowTemplate(nameof(GetRewardWnd))]
public sealed partial class GetRewardWnd : Window<GetRewardWnd>
{
    /// <summary>What the continue button does besides hiding the window. The opener sets it after opening.</summary>
    public Action? continueEvent;

    ChestItem chestItem = null!;
    LocalizationText titleLocal = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override int PopWndPriority => 2;

    public ChestData? sData { get; private set; }

    public void SetChestData(ChestData prize)
    {
        sData = prize;
        chestItem.SetData(new ListItemData(prize));
        if (prize.RewardType is SignRewardData.Runner or SignRewardData.Gems)
            titleLocal.ChangeKey(prize.RewardType == SignRewardData.Runner ? "skin" : "diamonds");
    }

    public void SetShopData(ListItemData data)
    {
        if (data.type != ListItemDataType.circle)
            return;

        titleLocal.ChangeKey("circles");
        chestItem.SetData(data);
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        continueEvent = null;
        (chestItem, titleLocal) = (Require<ChestItem>("ChestItem"), Require<LocalizationText>("TitleTxt"));
        OnClick("CloseRaycast", Dismiss);
        Require<ButtonItem>("CommonBtnItem").SetData(new BtnData("continue", BtnType.Normal, ConstantData.BlueBtn), Continue);
        return base.OnOpen();
    }

    void Continue(BtnData btnData)
    {
        continueEvent?.Invoke();
        Dismiss();
    }

    void Dismiss()
    {
        continueEvent = null;
        Hide();
    }
}
