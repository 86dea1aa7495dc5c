/*
 * Reports advertising impressions through AnalyticHelper, each tagged with the days since the
 * player was first counted. ReportDay keeps two saved times, the last count and the first, and
 * ReportShown reads only the first, so its day number relies on ReportDay having run before.
 */
namespace Ringway.Game;

/// <summary>The kind of a full-screen ad.</summary>
public enum ADType { NONE, REWARD, Interstitial }

/// <summary>The analytics events from which impressions per user are worked out.</summary>
static class ImpressionReports
{
    /// <summary>
    /// Counts full 24-hour spans, not calendar days: a first count at 23:00 still gives 0 at 01:00
    /// the next morning.
    /// </summary>
    static int DaysSinceFirstAd => (WallClock.Now - DataManager.IPU_INIT_Time).Days;

    /// <summary>Counts the player in, at most once a calendar day.</summary>
    public static void ReportDay()
    {
        var (now, last) = (WallClock.Now, DataManager.IPU_RewardVideoTime);
        if (last != DataManager.Year2000 && !Util.IsNewerDay(now, last))
            return;

        // Both times are stored before the events, which read the first one through
        // DaysSinceFirstAd; otherwise a new player's days would run from the Year2000 marker.
        DataManager.IPU_RewardVideoTime = now;
        if (DataManager.IPU_INIT_Time == DataManager.Year2000)
            DataManager.IPU_INIT_Time = now;

        AnalyticHelper.FireEvent(Event_Type.IPU_RewardVideo, new() { ["INIT"] = DaysSinceFirstAd });
        AnalyticHelper.FireEvent(Event_Type.IPU_Interstitial, new() { ["INIT"] = DaysSinceFirstAd });
    }

    public static void ReportShown(ADType kind, string unitId)
    {
        var (name, code) = kind == ADType.REWARD ? (Event_Type.IPU_RewardVideo, 2) : (Event_Type.IPU_Interstitial, 1);
        AnalyticHelper.FireEvent(name, new() { ["IPU"] = DaysSinceFirstAd });
        if (DataManager.IsFirstPlayTime)
            AnalyticHelper.EmbedEvent("IPU0");

        if (DataManager.IsSecondDay)
            AnalyticHelper.EmbedEvent("IPU1");

        AnalyticHelper.EmbedEvent(
            "w_ad_imp", new() { ["item_id"] = unitId, ["description"] = "", ["type"] = code }, reportAttribution: true);
    }

    public static void ReportClosed(ADType kind, string network) =>
        AnalyticHelper.FireEvent(
            kind == ADType.REWARD ? Event_Type.Impression_Video : Event_Type.Impression_Inter, new() { ["SDK"] = network });
}
