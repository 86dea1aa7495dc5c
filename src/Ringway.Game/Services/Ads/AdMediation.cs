/*
 * Creates a rewarded, an interstitial and a banner unit and relays their events to AdsManager,
 * ImpressionReports and the log. Call init first: it prepares the service, requests the units and
 * only then sets initialized, which OnApplicationPause waits for. Each Request method retires the
 * former unit, attaches the handlers to a new one and starts loading. Until a unit exists, the
 * availability checks answer false and the load, show and hide calls do nothing.
 */
namespace Ringway.Game;

/// <summary>
/// Binds the ad manager to the advertising service: it makes the channel's three units and passes their events on.
/// </summary>
public sealed class AdMediation : AdNetwork
{
    RewardedUnit? rewardedVideoAd;
    InterstitialUnit? interstitialAd;
    BannerUnit? bannerAd;
    /// <summary>
    /// The kind of the advert last started, set by the rewarded and interstitial handlers.
    /// ReportClosed needs it because the service's AdClosed event passes only the network.
    /// </summary>
    ADType CurrenADType;
    string rewardADUnit = "", interADUnit = "";

    static AdsManager Manager => AdsManager.instance;

    /// <summary>
    /// Looked up anew on each read, so a request uses the units of the channel set at that moment.
    /// </summary>
    static AdUnitIds UnitIds => BuildSettings.Current.AdUnitsOf(DataManager.OtherChannel);

    public override void init()
    {
        var service = HouseAds.Instance;
        (service.HasConsent, service.IsLogging, service.Segment) = (true, true, "");
        service.Initialize(BuildSettings.Current.AdAppId);
        RequestRewarded();
        RequestInterstitial();
        RequestBanner();
        // Removed before it is added, so a repeated init does not report each closing twice.
        service.AdClosed -= ReportClosed;
        service.AdClosed += ReportClosed;
        ImpressionReports.ReportDay();
        initialized = true;
    }

    public override bool isAdVideoAvailable() => rewardedVideoAd is { IsLoaded: true };

    public override void cacheAdVideo() => rewardedVideoAd?.Load();

    public override void showAdVideo() => rewardedVideoAd?.Show();

    /// <summary>
    /// There is a single rewarded unit, so the place makes no difference here.
    /// </summary>
    public override void showAdVideo(string placeId) => showAdVideo();

    public override bool isInterstitialVideoAvailable() => interstitialAd is { IsLoaded: true };

    public override void cacheInterstitialVideo() => interstitialAd?.Load();

    public override void showInterstitialVideo() => interstitialAd?.Show();

    public override void loadBanner()
    {
        // Goes on only for a banner that exists and is not loaded; a missing banner returns here
        // as well as a loaded one.
        if (bannerAd is not { IsLoaded: false })
            return;

        GameLog.Error("Banner load");
        bannerAd.Load();
    }

    public override void showBanner()
    {
        GameLog.Error("Banner show");
        bannerAd?.Show();
    }

    public override void hideBanner() => bannerAd?.Hide();

    public override void showDebugView() => Log.Info("The advertising service has no debug view.");

    // Dormant, with interstitialAdMute: nothing mutes adverts. A setting that silences them would.
    public void RewardAdMute(bool mute) => rewardedVideoAd?.IsMuted = mute;

    public void interstitialAdMute(bool mute) => interstitialAd?.IsMuted = mute;

    /// <summary>
    /// On return to the game the rewarded and interstitial units are replaced by fresh ones; the
    /// banner is kept.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !initialized)
            return;

        GameLog.Debug("(Gamelog) Application Focus");
        RequestRewarded();
        RequestInterstitial();
    }

    void RequestRewarded()
    {
        rewardedVideoAd?.Retire();
        // The handlers capture this local, so each reports the id of the unit it was made for even
        // after the field holds a newer one.
        var unit = rewardedVideoAd = new RewardedUnit(rewardADUnit = UnitIds.Rewarded);
        unit.Loaded += () => GameLog.Debug("HandleOnAdLoaded event received");
        unit.FailedToLoad += error => GameLog.Error("HandleOnAdFailedToLoad event received with error: " + error);
        unit.Shown += () =>
        {
            GameLog.Debug("HandleOnAdShown event");
            Manager.RewardedVideoAdDidOpen(unit.Id, "");
            ImpressionReports.ReportShown(ADType.REWARD, rewardADUnit);
        };
        unit.Clicked += () =>
        {
            GameLog.Debug("HandleOnAdClicked event received");
            Manager.RewardedVideoAdDidClick(unit.Id, "");
        };
        unit.Closed += () =>
        {
            GameLog.Debug("HandleOnAdClosed event received");
            // Starts loading the next video before the manager hears of the closing.
            cacheAdVideo();
            Manager.RewardedVideoAdDidClose(unit.Id, "");
        };
        unit.VideoStarted += () => CurrenADType = ADType.REWARD;
        // The manager is told only that a reward was earned; type and amount go no further than
        // the log.
        unit.Rewarded += (type, amount) =>
        {
            Manager.RewardedVideoAdDidGiven(unit.Id, "");
            GameLog.Debug($"HandleOnRewarded event received for: {type}, {amount}");
        };
        unit.RewardFailed += () => Manager.RewardedVideoAdShowFailedEvent(unit.Id, "");
        // Comes last, so that no event of the load can arrive before its handler is attached.
        unit.Load();
    }

    void RequestInterstitial()
    {
        interstitialAd?.Retire();
        var unit = interstitialAd = new InterstitialUnit(interADUnit = UnitIds.Interstitial);
        unit.Loaded += () =>
        {
            Manager.InterstitialAdReadyEvent();
            Log.Info("interAD Loaded Success");
        };
        // Binds to the manager that exists now, unlike the lambdas, which look it up at each
        // event; the manager must therefore be there before the request.
        unit.FailedToLoad += Manager.InterstitialAdLoadFailedEvent;
        unit.Shown += () =>
        {
            Manager.InterstitialAdShowEvent("");
            CurrenADType = ADType.Interstitial;
            ImpressionReports.ReportShown(ADType.Interstitial, interADUnit);
        };
        unit.Clicked += () => Manager.InterstitialAdClickedEvent("");
        // Closing does not load the next interstitial here, as it does for the rewarded unit; that
        // takes cacheInterstitialVideo or a return to the game.
        unit.Closed += Manager.InterstitialAdClosedEvent;
        unit.Load();
    }

    void RequestBanner()
    {
        bannerAd?.Retire();
        var unit = bannerAd = new BannerUnit(UnitIds.Banner);
        unit.Loaded += () => GameLog.Debug("HandleOnBannerAdLoaded event received");
        unit.FailedToLoad += error =>
        {
            // Keeps trying after each failure, with a delay of 1 between attempts. loadBanner
            // checks again, so a banner loaded meanwhile is left alone.
            Delay.Call(1, loadBanner, this);
            GameLog.Error("HandleOnBannerAdFailedToLoad event received with error: " + error);
        };
        unit.Shown += () => GameLog.Debug("HandleOnBannerAdShown event");
        unit.Clicked += () => GameLog.Debug("HandleOnBannerAdClicked event received");
        unit.Closed += () => GameLog.Debug("HandleOnBannerAdClosed event received");
        // Hidden before it loads, so that its appearance is left to showBanner.
        unit.Hide();
        loadBanner();
    }

    void ReportClosed(string network) => ImpressionReports.ReportClosed(CurrenADType, network);
}
