namespace Ringway.Game;

// The windows and the adverts around a run. They answer over the bus.
public partial class Gamer
{
    /// <summary>Opens what stands over a run that has just been built.</summary>
    protected virtual void InitUI()
    {
        // SEAM: open PrepareWnd; open IngameWnd and hide it at once.
    }

    static void ShowHud()
    {
        // SEAM: show IngameWnd when it exists.
    }

    static void HideBanner()
    {
        if (AdsManager.instance.GetBannerStatus() == AdNetwork.BANNER_STATUS.SHOWED)
            AdsManager.instance.HideBanner();
    }

    static void OpenPauseWindow()
    {
        // SEAM: open PauseWnd.
    }

    static void OpenReviveWindow()
    {
        // SEAM: open ReviveWnd.
    }

    static void OpenResultWindow()
    {
        // SEAM: close IngameWnd when it exists.
        if (AdsManager.instance.GetBannerStatus() == AdNetwork.BANNER_STATUS.HIDE)
        {
            AdsManager.instance.LoadBanner();
            AdsManager.instance.ShowBanner();
        }

        GlobalFunc.ShowIntersAd(isSettlement: true);
        // SEAM: open SettlementWnd.
    }
}
