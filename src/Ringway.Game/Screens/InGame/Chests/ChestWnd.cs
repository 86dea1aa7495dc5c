/*
 * Runs the chest room from opening to leaving. OnOpen makes the draw, spawns the chests and starts
 * the idle rattling, in that order, since each step reads what an earlier one made. A click on a
 * locked chest goes through ClickChestItem to OpenChest, which pays the prize, spends a key, shows
 * the chest open and leaves the follow-up to a delayed routine. SetBtnState derives the buttons
 * from the keys and the draw, and must be called after a change to either.
 */
namespace Ringway.Game;

/// <summary>The chest room: each key opens one of nine chests, and a video brings three more keys.</summary>
[WindowTemplate(nameof(ChestWnd))]
public sealed partial class ChestWnd : Window<ChestWnd>
{
    const int MaxOpenings = 9;
    const float RevealSeconds = 0.5f, RattleInterval = 1.5f;

    readonly List<ChestItem> chests = [];
    readonly List<ComToggle> keyList = [];
    ButtonItem nextBtn = null!, adBtn = null!;
    SceneObject choosetTips = null!;
    ChestDraw draw = null!;
    /// <summary>
    /// The first spares the player the interstitial on leaving; the second ends the room once a
    /// draw has come back empty.
    /// </summary>
    bool isWatchAd, isOutOfPrizes;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;
    public override int PopWndPriority => 1;

    static Account Account => DataManager.mAccount;

    // A faulty table ends the room early instead of shutting the player in.
    bool IsOver => draw.times >= Math.Min(MaxOpenings, chests.Count) || isOutOfPrizes;

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.ShowResources;
        InitData();
        InitVariable();
        ControlHelper.Attach(Root).DoRoutine(ChestRandomAnimation());
        AdsManager.instance.HideBanner();
        return base.OnOpen();
    }

    protected override bool OnClose()
    {
        AdsManager.instance.LoadBanner();
        AdsManager.instance.ShowBanner();
        return base.OnClose();
    }

    /// <summary>
    /// Gems go to the account and a runner is unlocked. A runner that the table does not have is
    /// passed over, and another reward type pays nothing.
    /// </summary>
    static void Pay(ChestData prize)
    {
        if (prize.RewardType == SignRewardData.Gems)
            Account.ModifyDiamond(prize.Amount, ModifyDiamondType.OpenChest);
        else if (prize.RewardType == SignRewardData.Runner)
            ActorDataManager.Instance.GetItem(prize.RewardID)?.IsUnlock = true;
    }

    void InitData() => draw = new ChestDraw(ChestDataManager.Instance.GetAllItem(), isFirstRoom: IsFirstShow == 1);

    void InitVariable()
    {
        InitButtons();
        ShowJackpot();
        var (template, chestsParent) = (Require<ChestItem>("ChestItem"), Require("ChestList"));
        // Makes one chest more than there are other prizes, which leaves one for the jackpot: 8
        // other prizes give 9 chests.
        while (chests.Count <= draw.otherPrizes.Count)
        {
            var chest = template.Spawn(chestsParent);
            chest.InitChest();
            chest.SetSelected(ClickChestItem);
            chests.Add(chest);
        }

        // The layout must hold toggles named Star0, Star1 and so on, one for each key up to
        // MaxChestKeys.
        keyList.AddRange(Enumerable.Range(0, Account.MaxChestKeys).Select(i => Require<ComToggle>($"Star{i}")));
        SetBtnState();
    }

    void InitButtons()
    {
        (nextBtn, adBtn, choosetTips) = (Require<ButtonItem>("nextBtn"), Require<ButtonItem>("adBtn"), Require("chooseTips"));
        nextBtn.SetData(new BtnData("next", BtnType.Normal, ConstantData.BlueBtn), _ => Close());
        var moreKeys = new BtnData("get", $" +{Account.MaxChestKeys}", BtnType.Ad, ConstantData.PurpleBtn);
        // With no active window the first name is just "_key", as a null adds nothing to a string.
        adBtn.SetData(moreKeys.SetADPos(WindowManager.ActiveWindow?.TemplateName + "_key", "key"), ClickAdBtn);
        OnClick("noThanksRaycaster", Leave);
    }

    void ShowJackpot()
    {
        // Without a jackpot the box stays inactive, as it was laid out.
        if (draw.jackpotData is not { } jackpot)
            return;

        var jackPotImg = Require<Image>("jackpotIcon");
        jackPotImg.Object.Parent!.Parent!.SetActive(true);
        if (jackpot.RewardType == SignRewardData.Gems)
        {
            ImageUtil.SetImageNativeSize(GlobalFunc.GetDiamondIconName(jackpot.Amount), jackPotImg);
            Require<Label>("jackpotNum").Text = $"×{jackpot.Amount}";
        }
        else if (ActorDataManager.Instance.GetItem(jackpot.RewardID) is { } runner)
        {
            ImageUtil.SetImageNativeSize(runner.IconImage, jackPotImg);
        }
    }

    void SetBtnState()
    {
        var keys = Account.ChestKeyNum;
        // Just one of the three shows: the next button when the room is over, else the video offer
        // when no key is left, else the tips. The ad button's parent also holds the leave link, so
        // the link comes and goes with the offer.
        nextBtn.Object.SetActive(IsOver);
        adBtn.Object.Parent!.SetActive(!IsOver && keys <= 0);
        choosetTips.SetActive(!IsOver && keys > 0);
        RunScreens.ShowKeys(keyList, keys);
    }

    void ClickChestItem(ChestItem chest)
    {
        if (Account.ChestKeyNum <= 0)
        {
            HintBoxWnd.Show(UILocalization.Name("extra_key_needed"));
            return;
        }

        if (draw.GetRandomReward() is { } prize)
        {
            OpenChest(chest, prize);
        }
        else
        {
            // An empty draw costs no key and leaves the chest locked.
            Log.Error($"The table \"ChestData\" has no prize for opening {draw.times + 1}: check its jackpot's chances.");
            isOutOfPrizes = true;
        }

        SetBtnState();
    }

    void OpenChest(ChestItem chest, ChestData prize)
    {
        // Paid before the animations start, so the prize does not depend on the room staying open.
        Pay(prize);
        Account.ChestKeyNum--;
        // This unlocks the chest and puts the prize in the cell, so it must come before Reveal
        // springs the prize out.
        chest.SetData(new ListItemData(prize));
        chest.Reveal();
        SoundManager.Instance.PlaySound(ConstantData.Diamond_Unlock_Sound);
        UIRoot.Required.StartRoutine(DelayGetChestView(prize, chest.itemIcon.Transform.Position));
    }

    // This may outlast the room, and so takes the chest's place and not the chest.
    IEnumerable<Wait> DelayGetChestView(ChestData prize, Vector3 chest)
    {
        yield return Wait.Seconds(RevealSeconds);
        // The jackpot gets a window of its own, and gems fly to the bar, so a jackpot of gems does
        // both.
        if (prize == draw.jackpotData)
            GlobalFunc.OpenWnd<GetRewardWnd>(() => GetRewardWnd.Instance.SetChestData(prize));

        if (prize.RewardType == SignRewardData.Gems)
            ResourceTrackMoverManager.Instance.FlyToBar(ResourceTrackMoverManager.Gems, chest);
    }

    void ClickAdBtn(BtnData btnData)
    {
        isWatchAd = true;
        // Sets the count and does not add to it; the button is offered only when no key is left.
        Account.ChestKeyNum = Account.MaxChestKeys;
        SetBtnState();
    }

    void Leave()
    {
        // The callback is empty because closing does not hang on it: Close is called right below.
        if (!isWatchAd)
            AdsManager.instance.ShowInterstitialVideo(AdType.ShowInts, () => { }, isWait: true);

        Close();
    }

    IEnumerable<Wait> ChestRandomAnimation()
    {
        // The list is built anew for each rattle, so an opened chest is not picked again, and the
        // loop ends once none of the first nine is locked.
        while (chests.Take(MaxOpenings).Where(chest => chest.isLocked).ToList() is [_, ..] closed)
        {
            Chance.Pick(closed).Rattle();
            yield return Wait.Seconds(RattleInterval);
        }
    }
}
