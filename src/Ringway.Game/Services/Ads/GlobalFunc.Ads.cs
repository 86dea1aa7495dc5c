/*
 * Decides whether an ad is shown at all, and hands out the reward. Rewarded requests go to
 * AdsManager, which comes back through OnAdDidCallback when the video has closed. For
 * interstitials, ShowIntersAd picks a rule from the flags and counts in DataManager, and the play
 * count starts again at 0 once one is shown.
 */
namespace Ringway.Game;

public static partial class GlobalFunc
{
    /// <summary>
    /// Asks for a video whose reward goes to <paramref name="source"/>; the callback hears of every other outcome.
    /// </summary>
    public static void ShowRewardAd(AdType type, Action<string>? failCallback, object? source, bool wait)
    {
        // With ads removed the reward comes at once, before this method returns, and failCallback
        // is not called.
        if (GoldFingerManager.Instance.removeAD)
        {
            OnAdDidCallback(type, source);
            return;
        }

        Log.Info("AdManager ShowRewardAd ");
        AdsManager.instance.TryShowRewardAds(type, failCallback, source, wait);
    }

    public static void OnAdDidCallback(AdType type, object? source)
    {
        if (type is not (AdType.NONE or AdType.ShowInts) && source is IAdRewarded requester)
            requester.OnAdRewarded();
    }

    /// <summary>
    /// Shows an interstitial if one is due. One that is not ready resets nothing, so the next chance tries again.
    /// </summary>
    public static void ShowIntersAd(bool isSettlement, string adiPostion = "")
    {
        GameLog.Debug("AdManager ShowIntersAD " + DataManager.IsNoFirstGame);
        // This case skips the due check. Its flag is set only once an interstitial shows; until
        // then each such settlement tries again.
        if (isSettlement && DataManager.IsNoFirstGame && !DataManager.IsShowFirstInSettlement)
        {
            RequestInterstitial(() => DataManager.IsShowFirstInSettlement = true);
        }
        else if (DataManager.IsNoFirstGame || DataManager.IsFirstPlayInst > 0)
        {
            var playsNeeded = DataManager.ShowIntsAdNeedPlayCount;
            GameLog.Info($"[interAd] playcount:{DataManager.PlayCountForAd} needcount:{playsNeeded}");
            if (IsInterstitialDue(playsNeeded))
                RequestInterstitial();
        }
        else if (IsInterstitialDue(DataManager.FirstGameShowIntsAdNeedPlayCount))
        {
            RequestInterstitial(() => DataManager.IsFirstPlayInst = 1);
        }
    }

    /// <summary>
    /// Either limit is enough. The elapsed time is 0 until an interstitial has been asked for, so
    /// with a time limit of 0 or more the play count alone decides until then.
    /// </summary>
    static bool IsInterstitialDue(int playsNeeded) =>
        AdsManager.instance.GetShowIntersPastTime() > RemoteData.GetInt(RemoteData.Key.Ad_Show_PlayTime)
        || DataManager.PlayCountForAd >= playsNeeded;

    static void RequestInterstitial(Action? onShown = null)
    {
        AdsManager.instance.ShowInterstitialVideo(AdType.ShowInts, OnShown, isWait: true);

        void OnShown()
        {
            DataManager.PlayCountForAd = 0;
            onShown?.Invoke();
        }
    }
}
