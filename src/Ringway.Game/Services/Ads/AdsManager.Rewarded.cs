/*
 * Carries a rewarded video from request to reward. TryShowRewardAds starts a routine that waits
 * for a video behind AdWatingWnd, then ShowRewardAds stores the request in three fields and hands
 * over to the network. The network's events move mAdPlayState on, and RewardedVideoAdDidClose
 * settles the stored request by that state. The fields hold one request at a time, and the reward
 * is decided at closing, so the given event has to arrive before the close.
 */
namespace Ringway.Game;

public sealed partial class AdsManager
{
    AdType mRewardType;
    object? mFromSource;
    Action<string>? mFailCallback;

    /// <summary>
    /// Shows a rewarded video, waiting some 4 s for one. Either the source gets its reward, or the callback hears "error"
    /// (there was no video, or it failed) or "skip".
    /// </summary>
    public void TryShowRewardAds(AdType type, Action<string>? failCallback, object? source, bool wait)
    {
        AnalyticHelper.FireEvent(Event_Type.gt_ad_request, new() { ["ad_type"] = "adv" });
        StartRoutine(NotAvailableToDo(type, failCallback, source, wait));
    }

    /// <summary>Shows a rewarded video if one is ready; with <paramref name="wait"/>, tries once more after 3 s.</summary>
    public void ShowRewardAds(AdType type, object? src, bool wait, Action<string>? failCallback = null)
    {
        if (IsAdVideoAvailable())
        {
            (mRewardType, mFromSource, mFailCallback) = (type, src, failCallback);
            // The request is stored before this call, as a network can report back from within it:
            // FullScreenUnit.Show raises Shown before it returns.
            mAdNetwork.showAdVideo(type.ToString());
            GameLog.Debug("(GameLog)=>展示奖励视频 {0}", type);
            return;
        }

        GameLog.Debug("(GameLog)=>展示奖励视频失败 {0}", type);
        mAdNetwork.cacheAdVideo();
        if (wait)
            StartRoutine(WatingRewardedVideo(type, src, failCallback));
        else
            failCallback?.Invoke("error");
    }

    public void RewardedVideoAdDidOpen(string placeId, string msg)
    {
        GameLog.Debug("Ad Set state ...." + mAdPlayState);
        DataManager.EventFirstShowAdvSuccess = Math.Max(DataManager.EventFirstShowAdvSuccess, 1);
        AnalyticHelper.FireEvent(Event_Type.gt_ad_show, new(Placement()) { ["ad_type"] = "adv" });
        ReportMilestone("adv_show_", ++DataManager.RewardAdOpenCount);
        mAdPlayState = AdPlayState.Load;
    }

    public void RewardedVideoAdDidClick(string placeId, string msg) => GameLog.Debug("Ad clicked in state " + mAdPlayState);

    /// <summary>
    /// Only marks the reward as earned. Update leaves GIVEN alone, so it lasts until the close
    /// hands the reward over.
    /// </summary>
    public void RewardedVideoAdDidGiven(string placeId, string msg)
    {
        GameLog.Debug("Given!!! Ad Set state...." + mAdPlayState);
        AnalyticHelper.FireEvent(Event_Type.adv_show_success, Placement());
        mAdPlayState = AdPlayState.GIVEN;
    }

    /// <summary>
    /// FAIL lasts until the next Update turns it into NONE, so the callback hears "error" only if
    /// the close comes before that. FullScreenSpot raises Failed and Closed in one go.
    /// </summary>
    public void RewardedVideoAdShowFailedEvent(string placeId, string msg) => mAdPlayState = AdPlayState.FAIL;

    public void RewardedVideoAdDidClose(string placeId, string msg)
    {
        // Taken out and cleared before anyone is called: a request made from the callback can then
        // store its own values, and a second close finds neither a source nor a callback.
        var (state, source, failCallback) = (mAdPlayState, mFromSource, mFailCallback);
        (mFromSource, mFailCallback) = (null, null);
        mAdNetwork.cacheAdVideo();
        if (state == AdPlayState.GIVEN)
            GlobalFunc.OnAdDidCallback(mRewardType, source);
        else
            failCallback?.Invoke(state == AdPlayState.FAIL ? "error" : "skip");

        // The blanks at the ends of two keys are part of their names in the reports.
        AnalyticHelper.FireEvent(Event_Type.gt_ad_show_end, new()
        {
            ["ad_type"] = "adv",
            ["ad_position"] = currentAdPosition,
            ["ad_position_type "] = currentAdType,
            ["result "] = state == AdPlayState.GIVEN ? "success" : "skip",
        });
        mAdPlayState = AdPlayState.CLOSE;
    }

    // Dormant: no network sends it. A network that reports a skipped video would.
    public void RewardedVideoAdSkipped() => mAdNetwork.cacheAdVideo();

    Dictionary<string, object> Placement() => new() { ["ad_position"] = currentAdPosition, ["ad_position_type"] = currentAdType };

    IEnumerable<Wait> NotAvailableToDo(AdType type, Action<string>? failCallback, object? source, bool wait)
    {
        AdWatingWnd.Show(3);
        if (!IsAdVideoAvailable())
            mAdNetwork.cacheAdVideo();

        // Looks at about 0, 2 and 4 s. The overlay's 3 s run out between the last two looks, so
        // the one at 4 s ends the wait with or without a video. An overlay that is gone ends it
        // too.
        while (!IsAdVideoAvailable() && !AdWatingWnd.NeedClose())
        {
            yield return Wait.Seconds(2);
            mAdNetwork.cacheAdVideo();
        }

        AdWatingWnd.SetClose();
        if (IsAdVideoAvailable())
        {
            AnalyticHelper.FireEvent(Event_Type.gt_ad_send, new() { ["ad_type"] = "adv", ["ad_code"] = "ad_available" });
            ShowRewardAds(type, source, wait, failCallback);
        }
        else
        {
            failCallback?.Invoke("error");
            AnalyticHelper.FireEvent(Event_Type.gt_ad_send, new() { ["ad_type"] = "adv", ["ad_code"] = "ad_not_available" });
        }
    }

    IEnumerable<Wait> WatingRewardedVideo(AdType type, object? source, Action<string>? failCallback)
    {
        yield return Wait.Seconds(3);
        // Not waiting again makes this the last try: without a video the callback now hears
        // "error".
        ShowRewardAds(type, source, wait: false, failCallback);
    }
}
