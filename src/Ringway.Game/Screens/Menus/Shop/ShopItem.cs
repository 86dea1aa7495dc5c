/*
 * Fills one shop cell from a table row and carries out what its button earns. SetData resets the
 * controls, then picks a Show method by the row's type, which sets the picture, the equipped look
 * and, where the item can be had, the button's offer. Each offer carries a success callback:
 * runners, circles and scenes end in Equip, which stores the selection and tells the list to
 * redraw the previous cell, while packs end in IAPSuccess. Assemble must have filled the control
 * fields before SetData runs.
 */
namespace Ringway.Game;

/// <summary>A cell of the shop, whose button unlocks and equips a skin or a play scene, or grants a pack.</summary>
public partial class ShopItem : ComListItem
{
    public Image rightTop = null!, icon = null!, euipedImg = null!, selectedImg = null!;
    public ButtonItem buttonItem = null!;
    public Label shopTxt = null!;
    public LocalizationText markTxt = null!;
    /// <summary>
    /// A card need not hold an AdvancedText, so each use allows for null.
    /// </summary>
    public AdvancedText? advanceTxt;
    public Action? clickEvent;

    public override void SetData(ListItemData data)
    {
        base.SetData(data);
        // The same cell can be given another row, so what only some rows set is cleared first:
        // ShowActor and ShowCircle, for example, never write shopTxt.
        advanceTxt?.Object.SetActive(false);
        rightTop.Object.SetActive(false);
        shopTxt.Text = "";
        switch (data.tableItem)
        {
            case ActorData actor:
                ShowActor(actor);
                break;
            case CircleData circle:
                ShowCircle(circle);
                break;
            case SceneData scene:
                ShowScene(scene);
                break;
            case InPurchaseData pack:
                ShowPack(pack);
                break;
        }
    }

    /// <summary>
    /// The equipped mark and the button exclude each other, so an item in use offers nothing to
    /// press. InPrepareShopItem overrides this to hide both and keep the outline.
    /// </summary>
    public virtual void EquipView(bool isEquipped)
    {
        euipedImg.Object.SetActive(isEquipped);
        selectedImg.Object.SetActive(isEquipped);
        buttonItem.Object.SetActive(!isEquipped);
    }

    /// <summary>
    /// With the button hidden, ClickEvent has nothing to pass a click to, so the cell cannot be
    /// unlocked or equipped until it is filled again with enough stars.
    /// </summary>
    public virtual void NeedStarUnlockView(int stars)
    {
        euipedImg.Object.SetActive(false);
        selectedImg.Object.SetActive(false);
        buttonItem.Object.SetActive(false);
        if (advanceTxt is null)
            return;

        advanceTxt.Font = FontManager.PlayerFont;
        advanceTxt.Text = UILocalization.Name("unlock_when_x_stars", stars);
        advanceTxt.DelayRefresh();
    }

    public void EquipActor(BtnData btnData) =>
        Equip(DataManager.SelectedPlayerId, id => DataManager.SelectedPlayerId = id, EMessageType.RefreshShopActor);

    public void EquipCircle(BtnData btnData) =>
        Equip(DataManager.SelectedCircleSkinId, id => DataManager.SelectedCircleSkinId = id, EMessageType.RefreshShopCircle);

    public void EquipScene(BtnData btnData) =>
        Equip(DataManager.SelectedScene, id => DataManager.SelectedScene = id, EMessageType.RefreshShopScene);

    /// <summary>
    /// Gems go through ModifyDiamond and coins straight into ResCoin. A pack of another type, or a
    /// cell without data, returns before the resource bar is updated.
    /// </summary>
    public void IAPSuccess(BtnData btnData)
    {
        switch (mData?.tableItem)
        {
            case InPurchaseData { dataType: ShopDataType.diamond } gems:
                DataManager.mAccount.ModifyDiamond(gems.amount, ModifyDiamondType.WatchAd);
                break;
            case InPurchaseData { dataType: ShopDataType.revecoin } coins:
                DataManager.mAccount.ResCoin += coins.amount;
                break;
            default:
                return;
        }

        GlobalFunc.UpdateResourceBar();
    }

    /// <summary>A click anywhere on the cell counts as one on its button.</summary>
    public void ClickEvent(PointerEvent? pointer)
    {
        // The cell's own event runs in any state, but the button hears the click only while it
        // shows. An equipped or star-locked cell therefore stops here.
        clickEvent?.Invoke();
        if (!euipedImg.Object.ActiveSelf && buttonItem.Object.ActiveSelf)
            buttonItem.ClickEvent(pointer);
    }

    void ShowActor(ActorData actor)
    {
        ImageUtil.SetImageNativeSize(actor.IconImage, icon);
        EquipView(actor.Id == DataManager.SelectedPlayerId);
        if (actor.Id != DataManager.SelectedPlayerId)
            Offer(new BtnData(actor), "skin", actor.Id, EquipActor);

        // This comes after the equipped look, so a selected runner still shows its badge. Types
        // outside 1 to 3 give null and leave the badge hidden, as SetData set it; type 3 has a
        // picture but no word, so the label is hidden.
        if (BadgeOf(actor.CornerMarkType) is not (string mark, var word))
            return;

        ImageUtil.SetImage(mark, rightTop).Object.SetActive(true);
        markTxt.Object.SetActive(word is not null);
        if (word is not null)
            markTxt.ChangeKey(word);
    }

    // The badge, and the word laid over it; the limited one's clock needs none.
    static (string Sprite, string? Word)? BadgeOf(int cornerMarkType) => cornerMarkType switch
    {
        1 => ("img_NEW", "shop_badge_new"),
        2 => ("img_Free", "shop_badge_free"),
        3 => ("img_limited", null),
        _ => null,
    };

    void ShowCircle(CircleData circle)
    {
        ImageUtil.SetImageNativeSize(circle.IconImage, icon);
        EquipView(circle.Id == DataManager.SelectedCircleSkinId);
        if (circle.Id == DataManager.SelectedCircleSkinId)
            return;

        // A star-locked circle opens by itself when it is drawn with enough stars. With a LockNum
        // of 30, a total of 29 shows the hint and returns, while 30 sets IsUnlock and goes on to
        // the offer below.
        if (circle is { LockType: UnlockableData.ByStars, IsUnlock: false })
        {
            if (DataManager.mAccount.TotalStar < circle.LockNum)
            {
                NeedStarUnlockView(circle.LockNum);
                return;
            }

            circle.IsUnlock = true;
        }

        Offer(new BtnData(circle), "circle", circle.Id, EquipCircle);
    }

    void ShowScene(SceneData scene)
    {
        ImageUtil.SetImage(scene.IconName, icon);
        shopTxt.Text = UILocalization.Name(scene.NameToView);
        EquipView(scene.Id == DataManager.SelectedScene);
        if (scene.Id != DataManager.SelectedScene)
            Offer(new BtnData(scene), "scene", scene.Id, EquipScene);
    }

    void ShowPack(InPurchaseData pack)
    {
        ImageUtil.SetImageNativeSize(pack.imageName, icon);
        // An amount of 50 reads "+50"; a pack with zero or less shows its translated description
        // instead.
        shopTxt.Text = pack.amount > 0 ? $"+{pack.amount}" : UILocalization.Name(pack.descText);
        EquipView(false);
        Offer(new BtnData(pack), "iap", pack.id, IAPSuccess);
    }

    /// <summary>
    /// The ad position joins window, kind and id, as in "ShopWnd_skin_3002". Without an active
    /// window the first part is empty, which gives "_skin_3002".
    /// </summary>
    void Offer(BtnData model, string kind, int id, Action<BtnData> onSuccess) =>
        buttonItem.SetData(model.SetADPos($"{WindowManager.ActiveWindow?.GetType().Name}_{kind}_{id}", kind), onSuccess);

    /// <summary>
    /// The callers read the old id as an argument, before select overwrites it. The new id must be
    /// stored before the message goes out, because redrawing the previous cell compares its id with
    /// the selection and would otherwise mark it as equipped again. The cell needs a row that is
    /// UnlockableData, or the cast throws.
    /// </summary>
    void Equip(int previousId, Action<int> select, string refreshMessage)
    {
        var row = (UnlockableData)mData!.tableItem;
        select(row.Id);
        MessageBus.Send(refreshMessage, previousId);
        row.IsUnlock = true;
        EquipView(true);
        icon.Object.Get<Animator>()?.Play();
    }
}
