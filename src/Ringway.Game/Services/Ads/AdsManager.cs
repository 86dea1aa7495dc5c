/*
 * Holds the network, the play state and the banner calls on which AdsManager's rewarded and
 * interstitial methods build. The first use of instance copies the template, and OnCreate
 * registers the copy in a Slot and keeps it across scenes. AdsInit then starts the network and the
 * first loads. Network events set mAdPlayState, and Update moves it on. SetAdPosition belongs
 * before a request, whose analytics events read the position.
 */
namespace Ringway.Game;

/// <summary>The one place through which the game asks for rewarded videos, interstitials and the banner.</summary>
public sealed partial class AdsManager : Component
{
    public AdNetwork mAdNetwork = null!;

    public static AdsManager instance =>
        Application.Local<Slot>().Manager.OrNull() ?? Template.Copy(nameof(AdsManager)).Require<AdsManager>();

    public AdPlayState mAdPlayState { get; private set; }

    /// <summary>Where the last rewarded request was made, for the analytics events.</summary>
    public string currentAdPosition { get; private set; } = "";

    /// <summary>What kind of thing the last rewarded request was for.</summary>
    public string currentAdType { get; private set; } = "";

    static bool IsBannerOff => DataManager.OtherChannel.Contains("BannerTest");

    [Resource(nameof(AdsManager))]
    public static SceneObject Layout()
    {
        var network = new AdMediation();
        return new SceneObject(nameof(AdsManager)).With(new AdsManager { mAdNetwork = network }, network);
    }

    /// <summary>Starts the network, which nothing may do before the player has accepted the terms.</summary>
    public void AdsInit()
    {
        mAdNetwork.init();
        StartRoutine(PrepareVideo(1, isFirstLoad: true));
        // Removing first keeps a second AdsInit from subscribing twice; removing a handler that is
        // not there does nothing.
        ClickManger.Instance.PointDownEvent -= LiftMute;
        ClickManger.Instance.PointDownEvent += LiftMute;
    }

    public void SetAdPosition(string adPos, string adType) => (currentAdPosition, currentAdType) = (adPos, adType);

    public void LoadBanner()
    {
        if (!IsBannerOff)
            mAdNetwork.loadBanner();
    }

    public void ShowBanner()
    {
        if (IsBannerOff)
            return;

        mAdNetwork.showBanner();
        // Records the request, not the outcome: a banner that is still loading already counts as
        // SHOWED.
        mAdNetwork.bannerStatus = AdNetwork.BANNER_STATUS.SHOWED;
    }

    public void HideBanner()
    {
        if (IsBannerOff)
            return;

        mAdNetwork.hideBanner();
        mAdNetwork.bannerStatus = AdNetwork.BANNER_STATUS.HIDE;
    }

    public AdNetwork.BANNER_STATUS GetBannerStatus() => mAdNetwork.bannerStatus;

    public bool IsAdVideoAvailable() => mAdNetwork.isAdVideoAvailable();

    public bool IsInterstitVideoAvailable() => mAdNetwork.isInterstitialVideoAvailable();

    public void ShowDebugView() => mAdNetwork.showDebugView();

    /// <summary>Nothing waits for this: a request made too early simply finds no video.</summary>
    public void SdkInitFinishEvent(bool result, string msg) { }

    protected override void OnCreate()
    {
        var slot = Application.Local<Slot>();
        if (slot.Manager.Exists())
        {
            Object.Destroy();
            return;
        }

        slot.Manager = this;
        // The starting point for GetShowIntersPastTime when an interstitial has been asked for but
        // none has been shown yet.
        mLastIntersTime = Time.UnscaledNow;
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// Load, FAIL and CLOSE last only until the next Update, while PLAY and GIVEN stay until an
    /// event replaces them.
    /// </summary>
    protected override void Update() => mAdPlayState = mAdPlayState switch
    {
        AdPlayState.Load => AdPlayState.PLAY,
        AdPlayState.FAIL or AdPlayState.CLOSE => AdPlayState.NONE,
        _ => mAdPlayState,
    };

    static void LiftMute() => MainScript.Instance.PauseOverride(false);

    /// <summary>
    /// Matches exact counts, so callers raise the count by one each time: the third rewarded video
    /// sends adv_show_3, the fourth nothing.
    /// </summary>
    static void ReportMilestone(string prefix, int impressions)
    {
        if (impressions is 1 or 3 or 6 or 9 or 15)
            AnalyticHelper.FireEvent(prefix + impressions);
    }

    /// <summary>
    /// Loads an interstitial on each call, but a rewarded video only on the first load. A network
    /// that is not initialized adds 0.1 s once: with a delay of 1 the load comes after 1.1 s.
    /// </summary>
    IEnumerable<Wait> PrepareVideo(float delay, bool isFirstLoad)
    {
        if (!mAdNetwork.isInitialized)
            yield return Wait.Seconds(0.1f);

        if (delay > 0)
            yield return Wait.Seconds(delay);

        mAdNetwork.cacheInterstitialVideo();
        if (isFirstLoad && !IsAdVideoAvailable())
            mAdNetwork.cacheAdVideo();
    }

    sealed class Slot
    {
        public AdsManager? Manager;
    }
}
