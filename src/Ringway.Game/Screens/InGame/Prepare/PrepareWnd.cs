/*
 * Runs the window that stands before a run. Opening wires the buttons, settles the tutorial, and
 * picks the runner and ring on which the carousels start; a routine then either opens the runner
 * carousel or shows the banner. InitVariable has to precede the judging steps, because they use
 * the fields that it fills. StartGame and Back both leave through Close, which removes the
 * listeners that OnOpen added.
 */
namespace Ringway.Game;

/// <summary>The window over a run that has been built: it names the song, offers the skins, and starts the run.</summary>
[WindowTemplate(nameof(PrepareWnd))]
public sealed partial class PrepareWnd : Window<PrepareWnd>
{
    // The runners show themselves on this visit of a day, unless the player has looked at them already.
    const int AutoPopVisit = 3, DoneForToday = -1;

    SceneObject playerListParent = null!, playerBtn = null!, redPoint = null!, line = null!;

    public override void Close()
    {
        RemoveListener();
        base.Close();
    }

    protected override bool OnOpen()
    {
        AddListener();
        InitVariable();
        Tutorial();
        JudgeRedPoint();
        JudgeCircleAutoIndex();
        UIRoot.Required.StartRoutine(JudgeAutoPop());
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        // An open carousel keeps the banner away, also when the window becomes active again.
        if (!playerListParent.ActiveSelf)
            AdsManager.instance.ShowBanner();

        base.OnActive();
    }

    protected override void OnDeactive()
    {
        AdsManager.instance.HideBanner();
        base.OnDeactive();
    }

    static bool IsToday(DateTime date) => date.DayOfYear == WallClock.Now.DayOfYear;

    /// <summary>
    /// Opens at most one tutorial: the full one goes first, and the colour tips wait for a later
    /// visit with a colour ring.
    /// </summary>
    static void Tutorial()
    {
        DataManager.IsTutorialGame = DataManager.IsNeedTutorial();
        if (DataManager.IsTutorialGame)
        {
            // The need is used up here, while IsTutorialGame keeps the answer for this run;
            // SettlementWnd still reads it for its report.
            DataManager.NeedTutorial = 0;
            GlobalFunc.OpenWnd<TutorialWnd>();
        }
        else if (Gamer.Instance.isExistColorRing && DataManager.ColorTutorialAlreadyShow == 0)
        {
            GlobalFunc.OpenWnd<TutorialWnd>(() => TutorialWnd.Instance.SetShowColorTips());
            DataManager.ColorTutorialAlreadyShow = 1;
        }
    }

    /// <summary>
    /// The first visit of a day sets the count to 1 and later ones add to it, so the third visit
    /// reaches AutoPopVisit and the fourth goes past it. A negative count, such as DoneForToday,
    /// stays as it is until a new day sets it to 1 again.
    /// </summary>
    static void CountVisit()
    {
        if (!IsToday(DataManager.LastPrePareWndDate))
            (DataManager.LastPrePareWndDate, DataManager.NotClickWeaponBtnInPlayGameWndTimes) = (WallClock.Now, 1);
        else if (DataManager.NotClickWeaponBtnInPlayGameWndTimes >= 0)
            DataManager.NotClickWeaponBtnInPlayGameWndTimes++;
    }

    void InitVariable()
    {
        // The run starts as the finger goes down, without waiting for the release.
        EventTriggerListener.Get(Require("startBtn")).onPointerDown = _ => StartGame();
        OnClick("backBtn", Back);
        playerBtn = OnClick("playerBtn", ClickPlayerBtn);
        OnClick("circleBtn", ClickCircleBtn);
        OnClick("exitList", ClickListExitBtn);
        (redPoint, line) = (Require("redPoint"), Require("line"));
        RunScreens.ShowName(Require<Label>("musicName"), Gamer.Instance.currentSong);
        InitCarousels();
    }

    void JudgeRedPoint()
    {
        var actors = ActorDataManager.Instance.GetAllItem();
        // MaxBy gives the first of equal rows, so when no runner is new this is just some row, and
        // the test for IsNew > 0 turns it down.
        var newest = actors.Index().MaxBy(actor => actor.Item.IsNew);
        redPoint.SetActive(newest.Item.IsNew > 0 && !IsToday(DataManager.LastPrePareRedPointDate));
        // The newest runner's index is a position in GetAllItem but is used as one in skinList, so
        // both must keep the same order.
        playerAutoCenterIndex = redPoint.ActiveSelf ? newest.Index : IndexOf(skinList, DataManager.SelectedPlayerId);
    }

    void JudgeCircleAutoIndex() => circleAutoCenterIndex = IndexOf(circleList, DataManager.SelectedCircleSkinId);

    // The routine outlives the window, and a quick player is in the run by now: no banner and no carousel may follow there.
    IEnumerable<Wait> JudgeAutoPop()
    {
        yield return Wait.Seconds(0.2f);
        CountVisit();
        if (DataManager.NotClickWeaponBtnInPlayGameWndTimes == AutoPopVisit)
        {
            yield return Wait.Seconds(0.05f);
            if (Visible)
                ClickPlayerBtn();
        }
        else if (Visible && !playerListParent.ActiveSelf)
        {
            AdsManager.instance.ShowBanner();
        }
    }

    void StartGame()
    {
        var report = new Dictionary<string, object>(RunReports.Play()) { ["stars"] = DataManager.mAccount.TotalStar };
        // This event gets a copy of the report, so scene_id does not reach the guide event below.
        AnalyticHelper.FireEvent(Event_Type.btn_gameready_taptoplay, new(report) { ["scene_id"] = DataManager.SelectedScene });
        AnalyticHelper.FireEvent(Event_Type.btn_gameready_taptoplay_guide, report);

        // The carousel may stand on a runner that is not the selected one, as when JudgeRedPoint
        // put it on the newest. The selected id is then sent for equipping before the run starts.
        if (RowOf(skinList[playerAutoCenterIndex]).Id != DataManager.SelectedPlayerId)
            MessageBus.Send(EMessageType.EquipNewActor, DataManager.SelectedPlayerId);

        Gamer.Instance.ResetColorMaterials(0);
        DataManager.PlayCountForAd++;
        MessageBus.Send(EMessageType.StartGame);
        Close();
    }

    void Back()
    {
        Close();
        RunScreens.OpenSongList();
    }
}
