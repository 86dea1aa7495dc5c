/*
 * Drives the two carousels, players and circles, in which skins are tried on and equipped. Opening
 * one selects its list, shows its panel and scrolls to the remembered cell; when a cell arrives in
 * the middle, AutoCentered decides what stands below it. The buy button then leads to EquipActor
 * or EquipCircle, which act on the remembered index. Cell numbers must be lowered by one before
 * they index a list or go to SetIndex.
 */
namespace Ringway.Game;

// Trying on and equipping skins. The lists number their cells from 1.
public sealed partial class PrepareWnd
{
    // An endless carousel needs more cells than its view can show.
    const int MinCircleCells = 6;

    readonly List<ListItemData> skinList = [], circleList = [];
    /// <summary>
    /// Decides which carousel is active, by reference and not by content, so it must be skinList or
    /// circleList itself once a carousel is open.
    /// </summary>
    List<ListItemData> currentList = [];
    UICircularScrollViewAutoCentered playerList = null!, circleScrollList = null!;
    ButtonItem actorBtn = null!;
    Image equipedImg = null!;
    AdvancedText needStarTxt = null!;
    int playerAutoCenterIndex, circleAutoCenterIndex;

    UICircularScrollViewAutoCentered Carousel => currentList == skinList ? playerList : circleScrollList;

    static UnlockableData RowOf(ListItemData item) => (UnlockableData)item.tableItem;

    /// <summary>
    /// An id that is not found gives the first cell, since FindIndex returns -1 and Max lifts it to
    /// 0.
    /// </summary>
    static int IndexOf(List<ListItemData> list, int id) => Math.Max(list.FindIndex(item => RowOf(item).Id == id), 0);

    static void Redraw(UICircularScrollViewAutoCentered carousel, List<ListItemData> list, int id)
    {
        // Goes through all entries without stopping at a match, because a circle can stand in
        // several cells. A carousel that has not been opened has no entries, and nothing is drawn.
        for (var i = 0; i < carousel.Entries.Length; i++)
        {
            if (RowOf(list[i]).Id == id)
                carousel.UpdateCell(i + 1);
        }
    }

    void AddListener()
    {
        MessageBus.AddListener(EMessageType.RefreshShopActor, RefreshShopActor);
        MessageBus.AddListener(EMessageType.RefreshShopCircle, RefreshShopCircle);
    }

    void RemoveListener()
    {
        MessageBus.RemoveListener(EMessageType.RefreshShopActor, RefreshShopActor);
        MessageBus.RemoveListener(EMessageType.RefreshShopCircle, RefreshShopCircle);
    }

    void RefreshShopActor(Message message) => Redraw(playerList, skinList, message.Data.Int);

    void RefreshShopCircle(Message message) => Redraw(circleScrollList, circleList, message.Data.Int);

    /// <summary>
    /// Meant to run once per window, since the rows are appended to the lists.
    /// </summary>
    void InitCarousels()
    {
        playerList = Require<UICircularScrollViewAutoCentered>("ScrollViewPlus");
        circleScrollList = Require<UICircularScrollViewAutoCentered>("ScrollViewPlusCircle");
        playerListParent = playerList.Object.Parent!;
        (actorBtn, equipedImg) = (Require<ButtonItem>("actorBtn"), Require<Image>("actorEquip"));
        needStarTxt = Require<AdvancedText>("needStar");

        skinList.AddRange(ActorDataManager.Instance.GetAllItem().Select(row => new ListItemData(row)));
        var circles = CircleDataManager.Instance.GetAllItem();
        // Repeats the whole set until there are enough cells: four circles become eight cells, and
        // one becomes six. Without the check for an empty set, the loop would never end.
        while (circles.Length > 0 && circleList.Count < MinCircleCells)
            circleList.AddRange(circles.Select(row => new ListItemData(row)));
    }

    void ClickPlayerBtn()
    {
        (DataManager.NotClickWeaponBtnInPlayGameWndTimes, DataManager.LastPrePareRedPointDate) = (DoneForToday, WallClock.Now);
        redPoint.SetActive(false);
        // The index remembered from the last centring brings the player back to the same skin.
        OpenCarousel(skinList, playerAutoCenterIndex);
    }

    void ClickCircleBtn() => OpenCarousel(circleList, circleAutoCenterIndex);

    void ClickListExitBtn() => ShowPanel(null);

    void OpenCarousel(List<ListItemData> list, int centre)
    {
        // Must come first, because Carousel is worked out from this list.
        currentList = list;
        ShowPanel(Carousel);

        // Until a cell has arrived in the middle, the button would still be selling the other carousel's skin.
        ShowOffer(null);
        // Cells are made at the first opening only; later openings just scroll.
        if (Carousel.Entries.IsEmpty)
        {
            Carousel.Init(CellInit, CellClick);
            Carousel.SetAutoCenteredFunc(AutoCentered);
            Carousel.ShowList(list.Count);
        }

        UIRoot.Required.StartRoutine(DelaySetIndex(Carousel, centre));
        AdsManager.instance.HideBanner();
    }

    /// <summary>
    /// Null closes both carousels and brings back the buttons that open them.
    /// </summary>
    void ShowPanel(UICircularScrollViewAutoCentered? carousel)
    {
        playerListParent.SetActive(carousel is not null);
        playerList.Object.SetActive(carousel == playerList);
        circleScrollList.Object.SetActive(carousel == circleScrollList);
        playerBtn.Parent!.SetActive(carousel is null);
        line.SetActive(carousel is null);
    }

    IEnumerable<Wait> DelaySetIndex(UICircularScrollViewAutoCentered carousel, int index)
    {
        yield return Wait.Seconds(0.1f);
        // The routine runs on the UI root and can outlast the window during its delay.
        if (Visible)
            carousel.SetIndex(index);
    }

    void CellInit(SceneObject cell, int number)
    {
        // The cell's own parent tells which list it belongs to, so filling does not depend on the
        // carousel that is open.
        var list = cell.Parent == playerList.m_Content ? skinList : circleList;
        cell.Require<ComListItem>().SetData(list[number - 1]);
    }

    void CellClick(SceneObject cell, int number) => Carousel.SetIndex(number - 1);

    /// <summary>
    /// Stores the index before anything is offered, as the equip handlers read it to learn which
    /// skin is meant. An actor is announced as soon as it is centred, before it is bought or
    /// equipped.
    /// </summary>
    void AutoCentered(SceneObject cell, int number)
    {
        switch (currentList[number - 1].tableItem)
        {
            case ActorData actor:
                playerAutoCenterIndex = number - 1;
                Offer(new BtnData(actor), "skin", actor.Id, DataManager.SelectedPlayerId, EquipActor);
                MessageBus.Send(EMessageType.EquipNewActor, actor.Id);
                break;
            case CircleData circle:
                circleAutoCenterIndex = number - 1;
                TryOn(circle);
                break;
        }
    }

    void TryOn(CircleData circle)
    {
        var model = new BtnData(circle);
        // A circle locked by stars gets a plain use button in place of its usual one. With LockNum
        // 30, a player with 30 stars keeps that button, while one with 20 sees the star
        // requirement instead.
        if (circle is { LockType: UnlockableData.ByStars, IsUnlock: false })
            model = new BtnData("use", BtnType.Normal, ConstantData.YellowBtn);

        Offer(model, "circle", circle.Id, DataManager.SelectedCircleSkinId, EquipCircle);
        // Must follow Offer, which would otherwise put the button back over the requirement.
        if (circle is { LockType: UnlockableData.ByStars, IsUnlock: false } && DataManager.mAccount.TotalStar < circle.LockNum)
            NeedStarUnlockView(circle.LockNum);

        // The colours change for any centred circle, locked or not, so that it can be seen before
        // it is earned.
        Gamer.Instance.ResetColorMaterials(circle.Id);
    }

    void Offer(BtnData model, string kind, int id, int equippedId, Action<BtnData> equip)
    {
        // The button's data is set even when the equipped mark is shown in its place.
        ShowOffer(id == equippedId ? equipedImg : actorBtn);
        actorBtn.SetData(model.SetADPos($"{WindowManager.ActiveWindow?.TemplateName}_{kind}_{id}", kind), equip);
    }

    void NeedStarUnlockView(int stars)
    {
        ShowOffer(needStarTxt);
        (needStarTxt.Font, needStarTxt.Text) = (FontManager.PlayerFont, UILocalization.Name("unlock_when_x_stars", stars));
    }

    /// <summary>Shows one of the three things that can stand under a carousel, or none.</summary>
    void ShowOffer(Component? shown)
    {
        // Exactly the offer that matches is switched on; null matches none and hides all three.
        foreach (var offer in (ReadOnlySpan<Component>)[actorBtn, equipedImg, needStarTxt])
            offer.Object.SetActive(offer == shown);
    }

    void EquipActor(BtnData model)
    {
        // The old id is read before the next line overwrites it, as its cell must be redrawn to
        // lose its mark.
        var (row, previous) = (RowOf(skinList[playerAutoCenterIndex]), DataManager.SelectedPlayerId);
        (DataManager.SelectedPlayerId, row.IsUnlock) = (row.Id, true);
        MessageBus.Send(EMessageType.RefreshShopActor, previous);
        // The message redraws only the previous skin, so the new one is redrawn here.
        Redraw(playerList, skinList, row.Id);
        ShowOffer(equipedImg);
    }

    /// <summary>
    /// Works as EquipActor does, but here Redraw may touch several cells, since circles are
    /// repeated to fill the carousel. Equipping also marks the row as unlocked, so a circle earned
    /// by stars stays unlocked from then on.
    /// </summary>
    void EquipCircle(BtnData model)
    {
        var (row, previous) = (RowOf(circleList[circleAutoCenterIndex]), DataManager.SelectedCircleSkinId);
        (DataManager.SelectedCircleSkinId, row.IsUnlock) = (row.Id, true);
        MessageBus.Send(EMessageType.RefreshShopCircle, previous);
        Redraw(circleScrollList, circleList, row.Id);
        ShowOffer(equipedImg);
    }
}
