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
        // SEAM: hide the banner when it is showing.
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
        // SEAM: close IngameWnd when it exists; load and show the banner when it is hidden;
        // GlobalFunc.ShowIntersAd(true); open SettlementWnd.
    }
}
