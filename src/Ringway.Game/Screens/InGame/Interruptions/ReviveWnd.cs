/*
 * Runs the offer to revive, from the count-down to its outcome. Becoming active starts two
 * routines side by side, one for the number and one for the ring, and only the number's routine
 * ends the run. A video or a coin leads through SendReviveMessage, while declining or running out
 * of time leads to ShowGameOver. Clicking the video button halts the count, and a failed video
 * starts it again from the top.
 */
namespace Ringway.Game;

/// <summary>The four seconds in which a run that is out of health can be bought back, with a video or a revive coin.</summary>
[WindowTemplate(nameof(ReviveWnd))]
public sealed partial class ReviveWnd : Window<ReviveWnd>
{
    const int OfferSeconds = 4;

    SceneObject coinBtn = null!;
    Image countDownImg = null!;
    Label mCountDownText = null!;
    /// <summary>
    /// Handles of the running number and ring routines, kept so that both can be stopped together.
    /// </summary>
    Routine? mIeCountDown, imgIenumrator;
    ControlHelper mControlHelper = null!;

    public override void EventSubmit(Dictionary<string, object>? data)
    {
        base.EventSubmit(data);
        if (DataManager.IsTutorialGame)
        {
            AnalyticHelper.FireEvent(Event_Type.show_revive_guide, new()
            {
                ["user_new"] = AnalyticHelper.UserNew,
                ["song_id"] = RunReports.SongId,
            });
        }
    }

    protected override bool OnOpen()
    {
        InitVariable();
        mControlHelper = Root.GetOrAdd<ControlHelper>();
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        base.OnActive();
        // The coin button is offered only to a player who holds a coin, checked anew at each
        // activation.
        coinBtn.SetActive(DataManager.mAccount.ResCoin > 0);
        RestartCountDown();
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        StopCountDown();
    }

    void InitVariable()
    {
        (countDownImg, mCountDownText) = (Require<Image>("countImg"), Require<Label>("Text"));
        var model = new BtnData("continue", BtnType.Ad, ConstantData.PurpleBtn)
            .SetADPos($"{Root.Name}_revive_{Gamer.Instance.currentSong.SongId}", "revive");
        var reviveByAdBtn = Require<ButtonItem>("reviveBtn");
        reviveByAdBtn.SetData(model, ReviveByAd, VideoFailed, ReviveAdBtnClickCallBack);
        reviveByAdBtn.SetAnimation();
        coinBtn = OnClick("coinBtn", ReviveByCoin);

        // Declining comes late, so that a finger still busy with the run cannot end it.
        var backBtn = OnClick("backBtn", Back).Require<CanvasGroup>();
        backBtn.FadeTo(0.5f, 1).After(1).OnStart(() => backBtn.ReceivesPointer = true);
        // The cast cuts off the fraction, so a progress of 0.999 reads 99% and not 100%.
        Require<Label>("progressValue").Text = $"{(int)(Gamer.Instance.GetProgress() * 100)}%";
    }

    void RestartCountDown()
    {
        // Without this stop, an earlier count would go on beside the new one and could end the run
        // too soon.
        StopCountDown();
        imgIenumrator = mControlHelper.StartRoutine(ImageCountDown(OfferSeconds));
        mIeCountDown = mControlHelper.StartRoutine(CountDown(OfferSeconds));
    }

    void StopCountDown()
    {
        mIeCountDown?.Stop();
        imgIenumrator?.Stop();
    }

    /// <summary>
    /// Shows 4, 3, 2 and 1 for a second each, then 0 for one frame, and then gives the run up.
    /// </summary>
    IEnumerable<Wait> CountDown(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            SoundManager.Instance.PlaySound(ConstantData.Revive_Count_Sound);
            mCountDownText.Text = $"{left}";
            mCountDownText.Object.Require<Animator>().Play();
            yield return Wait.Seconds(1);
        }

        mCountDownText.Text = "0";
        yield return Wait.NextFrame;
        Close();
        Gamer.Instance.ShowGameOver();
    }

    /// <summary>
    /// Follows frame time for a smooth ring: with one of four seconds gone, the fill is 3 / 4 =
    /// 0.75. It only draws, and decides nothing when it reaches zero.
    /// </summary>
    IEnumerable<Wait> ImageCountDown(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.DeltaTime)
        {
            countDownImg.FillAmount = left / seconds;
            yield return Wait.NextFrame;
        }

        countDownImg.FillAmount = 0;
    }

    void ReviveAdBtnClickCallBack()
    {
        AnalyticHelper.FireEvent(Event_Type.btn_revive_adrevive, RunReports.Play());
        // The count must not run out and end the run while the video plays.
        StopCountDown();
    }

    // A missing video fails before the click is even reported, and the click would stop the new count-down for good.
    void VideoFailed()
    {
        if (Visible)
            mControlHelper.DoOnNextFrame(RestartCountDown);
    }

    void ReviveByAd(BtnData model)
    {
        // The video's result arrives later, when the window may already be gone; then nothing is
        // revived.
        if (!Visible)
            return;

        AnalyticHelper.FireEvent(Event_Type.btn_revive_adrevive_success, RunReports.Play());
        SendReviveMessage(isCoin: false);
    }

    void ReviveByCoin()
    {
        AnalyticHelper.FireEvent(Event_Type.btn_revive_coinrevive, RunReports.Play());
        // The coin is taken here, before the revival is sent. If that fails, only a hint appears:
        // the window stays open and the count goes on.
        if (!GlobalFunc.CostResCoin(1))
        {
            HintBoxWnd.Show(UILocalization.Name("not_enough"));
            return;
        }

        AnalyticHelper.FireEvent(Event_Type.btn_revive_coinrevive_success, RunReports.Play());
        SendReviveMessage(isCoin: true);
    }

    void SendReviveMessage(bool isCoin)
    {
        // The play report is copied before the method is added, and copied again for the first
        // event, so that each event has its own dictionary.
        var report = new Dictionary<string, object>(RunReports.Play()) { ["method"] = isCoin ? "coin" : "ad" };
        AnalyticHelper.FireEvent(Event_Type.gt_revive, new(report));
        if (DataManager.IsTutorialGame)
            AnalyticHelper.FireEvent(Event_Type.show_revive_guide, report);

        MessageBus.Send(EMessageType.Revive);
        Close();
    }

    void Back()
    {
        Gamer.Instance.ShowGameOver();
        Close();
    }
}
