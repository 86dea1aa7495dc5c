namespace Ringway.Game;

// The daily reward's pop-up.
public static partial class GlobalFunc
{
    /// <summary>Queues the daily reward for the song list, once a day and only for its test group.</summary>
    public static void TryAutoPopDailyRewardWnd()
    {
        var wasShownToday = DataManager.LastDailyRewardPopTime.Date == WallClock.Today;
        if (DataManager.OtherChannel.Contains("DailyTest") && !wasShownToday)
            WindowManager.AddPopWnd(DailyRewardWndNew.Instance, PopListType.songlistWnd);
    }
}
