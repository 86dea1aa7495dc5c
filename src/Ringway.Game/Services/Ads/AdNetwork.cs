/*
 * Gives AdsManager one set of calls for rewarded videos, interstitials and a banner, which a
 * network overrides as far as it supports them. The defaults load and show nothing, yet report a
 * video as available, so a show method and its availability check are overridden together. The
 * forms with and without a placement id do not forward to each other.
 */
namespace Ringway.Game;

/// <summary>All that the ad manager knows of an advertising service.</summary>
public abstract class AdNetwork : Component
{
    public enum BANNER_STATUS { LOADING, LOADED, SHOWED, HIDE, FAILED }

    /// <summary>What the ad manager last asked of the banner.</summary>
    public BANNER_STATUS bannerStatus;

    protected bool initialized;

    public virtual bool isInitialized => initialized;

    public virtual void init() { }

    public virtual bool isAdVideoAvailable() => true;

    public virtual void cacheAdVideo() { }

    public virtual void showAdVideo() { }

    public virtual void cacheAdVideo(string placeId) { }

    public virtual bool isAdVideoAvailable(string placeId) => true;

    public virtual void showAdVideo(string placeId) { }

    public virtual bool isInterstitialVideoAvailable() => true;

    public virtual void cacheInterstitialVideo() { }

    public virtual void showInterstitialVideo() { }

    public virtual bool isInterstitialVideoAvailable(string placeId) => true;

    public virtual void cacheInterstitialVideo(string placeId) { }

    public virtual void showInterstitialVideo(string placeId) { }

    public virtual void loadBanner() { }

    public virtual void showBanner() { }

    public virtual void hideBanner() { }

    public virtual void showDebugView() { }
}
