namespace Ringway.Game;

// The windows and the adverts around a run. They answer over the bus.
public partial class Gamer
{
    /// <summary>Opens what stands over a run that has just been built.</summary>
    protected virtual void InitUI()
    {
        GlobalFunc.OpenWnd<PrepareWnd>();
        GlobalFunc.OpenWnd<IngameWnd>(() => IngameWnd.Instance.Hide());
    }

    static void ShowHud()
    {
        if (IngameWnd.Exist)
            IngameWnd.Instance.Show();
    }

    static void HideBanner()
    {
        if (AdsManager.instance.GetBannerStatus() == AdNetwork.BANNER_STATUS.SHOWED)
            AdsManager.instance.HideBanner();
    }

    static void OpenPauseWindow() => GlobalFunc.OpenWnd<PauseWnd>();

    static void OpenReviveWindow() => GlobalFunc.OpenWnd<ReviveWnd>();

    static void OpenResultWindow()
    {
        if (IngameWnd.Exist)
            IngameWnd.Instance.Close();

        if (AdsManager.instance.GetBannerStatus() == AdNetwork.BANNER_STATUS.HIDE)
        {
            AdsManager.instance.LoadBanner();
            AdsManager.instance.ShowBanner();
        }

        GlobalFunc.ShowIntersAd(isSettlement: true);
        GlobalFunc.OpenWnd<SettlementWnd>();
    }
}
