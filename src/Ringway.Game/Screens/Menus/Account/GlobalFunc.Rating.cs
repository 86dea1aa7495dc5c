namespace Ringway.Game;

// When to ask for a rating.
public static partial class GlobalFunc
{
    /// <summary>Queues the rating window once a launch at most, once a day after the first two, and never once rated.</summary>
    public static void JudgePopRateUs()
    {
        var (last, count) = RatingPrompts.Stored;
        var isDue = count < 2 || last.Date != WallClock.Today;
        if (isDue && DataManager.PopRateUsTimesDuringThisRunning <= 0 && DataManager.RateUsIsAlready != 1)
            WindowManager.AddPopWnd(RateUsWnd.Instance, PopListType.songlistWnd);
    }
}
