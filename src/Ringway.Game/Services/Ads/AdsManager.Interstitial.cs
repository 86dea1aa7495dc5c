namespace Ringway.Game;

public sealed partial class AdsManager
{
    AdType mInterstitialType = AdType.ShowInts;
    /// <summary>
    /// In the game's own seconds (<see cref="Time.UnscaledNow"/>), which a clock that is put right does not move: an
    /// interstitial shown while it ran fast would otherwise hold the next back until the clock had caught up.
    /// </summary>
    double mLastIntersTime;
    bool mIsFirstInters = true;

    /// <summary>Shows an interstitial if one is ready, and only then calls back.</summary>
    public void ShowInterstitialVideo(AdType type, Action? callback, bool isWait)
    {
        AnalyticHelper.FireEvent(Event_Type.adi_shouldshow, new() { ["ad_position"] = currentAdPosition });
        AnalyticHelper.FireEvent(Event_Type.gt_ad_request, new() { ["ad_type"] = "adi" });
        (mInterstitialType, mIsFirstInters) = (type, false);
        if (IsInterstitVideoAvailable())
        {
            mAdNetwork.showInterstitialVideo();
            mLastIntersTime = Time.UnscaledNow;
            callback?.Invoke();
            StartRoutine(AnnounceInterstitial());
            GameLog.Debug("(GameLog)=>展示奖励视频 {0}", type);
            return;
        }

        StartRoutine(PrepareVideo(0, isFirstLoad: false));
        GameLog.Debug("(GameLog)=>展示激励视频失败 {0}", type);
        if (!isWait)
            GameLog.Debug("咱不等了");
        else if (DataManager.OtherChannel == "ADITest")
            StartRoutine(WaitToShowInterAD(type, callback));
    }

    /// <summary>Asks for an interstitial 49 times in 100.</summary>
    public void RequestInterstitialVideo()
    {
        if (Chance.Int(0, 100) > 50)
            ShowInterstitialVideo(mInterstitialType, null, isWait: true);
    }

    /// <summary>Seconds since the last interstitial, or since start-up; 0 until one has been asked for.</summary>
    public float GetShowIntersPastTime() => mIsFirstInters ? 0 : (float)(Time.UnscaledNow - mLastIntersTime);

    public void InterstitialAdReadyEvent() => GameLog.Debug("(AdsManager) InterstitialAdReadyEvent");

    public void InterstitialAdLoadFailedEvent(string msg) => Delay.Call(1, mAdNetwork.cacheInterstitialVideo, this);

    public void InterstitialAdShowEvent(string msg)
    {
        InterstitialAdShowEvent("", msg);
        ReportMilestone("adi_show1_", ++DataManager.InterAdOpenCount);
    }

    /// <summary>For a network that names placements; such an impression is not counted.</summary>
    public void InterstitialAdShowEvent(string placeId, string msg)
    {
        DataManager.EventFirstShowAdiSuccess = Math.Max(DataManager.EventFirstShowAdiSuccess, 1);
        AnalyticHelper.FireEvent(Event_Type.adi_show_success, new() { ["type"] = mInterstitialType });
        mAdPlayState = AdPlayState.Load;
        GameLog.Debug("Ad Inters Set state ...." + mAdPlayState);
    }

    public void InterstitialAdClickedEvent(string msg) =>
        AnalyticHelper.FireEvent(Event_Type.adi_adclick, new() { ["ad_position"] = currentAdPosition });

    public void InterstitialAdClickedEvent(string placeId, string msg) =>
        GameLog.Debug("(AdsManager) InterstitialAdClickedEvent");

    public void InterstitialAdClosedEvent()
    {
        StartRoutine(PrepareVideo(0, isFirstLoad: false));
        mAdPlayState = AdPlayState.CLOSE;
    }

    // Dormant: no network sends it. A network that reports a failed interstitial would.
    public void InterstitialAdShowFailedEvent() => mAdPlayState = AdPlayState.FAIL;

    static IEnumerable<Wait> AnnounceInterstitial()
    {
        yield return Wait.NextFrame;
        MessageBus.Send(EMessageType.ShowInterstitialVideoSuccess, 0);
    }

    IEnumerable<Wait> WaitToShowInterAD(AdType type, Action? callback)
    {
        yield return Wait.Seconds(1.5f);
        ShowInterstitialVideo(type, callback, isWait: false);
    }
}
