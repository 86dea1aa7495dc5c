/*
 * Offers callers short forms over two separate routes to the analytics service. Song and equipment
 * events go through FireEvent, which adds the user type and the current page. Levels, items, pages
 * and the sign-in go through Record instead, as an AnalyticsRecord kind with only the values given
 * here. Both routes drop their data until the service has started, and nothing is queued for
 * later.
 */
namespace Ringway.Game;

// Short forms for events about songs and equipment, and the service's own records of levels, items and pages.
public sealed partial class AnalyticHelper
{
    public static void SongEvent(
        Event_Type type, int songId, Dictionary<string, object>? data = null, bool reportAttribution = false)
    {
        // A fresh dictionary leaves the caller's untouched. The caller's values are written after
        // the id, so a "sid" among them replaces songId.
        var withSong = new Dictionary<string, object> { ["sid"] = songId };
        foreach (var (name, value) in data ?? [])
            withSong[name] = value;

        FireEvent(type, withSong, reportAttribution: reportAttribution);
    }

    public static void EquipEvent(Event_Type type, int equip) => FireEvent(type, new() { ["eid"] = equip });

    public static void SetUserProperty(string uid) => Record(AnalyticsRecord.SignIn, new() { ["uid"] = uid });

    /// <summary>
    /// Only writes a log line; the id does not reach the analytics service.
    /// </summary>
    public static void BDSetUserId(string userId) => Log.Info("BDSetUserId " + userId);

    public static void SetUserLevel(int level) => Record(AnalyticsRecord.UserLevel, new() { ["level"] = level });

    public static void StartLevel(string level) => RecordLevel(AnalyticsRecord.LevelStarted, "level_start ", level);

    public static void FailLevel(string level) => RecordLevel(AnalyticsRecord.LevelFailed, "level_failure_level ", level);

    public static void FinishLevel(string level) => RecordLevel(AnalyticsRecord.LevelFinished, "level_finish_level ", level);

    public static void Cost(string item, int amount, double price) =>
        Record(AnalyticsRecord.ItemBought, Item(item, amount, price));

    public static void Use(string item, int amount, double price) => Record(AnalyticsRecord.ItemUsed, Item(item, amount, price));

    /// <summary>
    /// Extends the same three values that Cost and Use send with where the item came from.
    /// </summary>
    public static void Bonus(string item, int amount, double price, int source) =>
        Record(AnalyticsRecord.ItemGranted, new(Item(item, amount, price)) { ["source"] = source });

    /// <summary>
    /// Shares PageName with SetLocaltion, so "Shop" is recorded as "show_shop" on both routes. It
    /// leaves the current location as it was.
    /// </summary>
    public static void PageBegin(string pageName) => Record(AnalyticsRecord.PageEntered, new() { ["page"] = PageName(pageName) });

    public static void PageEnd(string pageName) => Record(AnalyticsRecord.PageLeft, new() { ["page"] = PageName(pageName) });

    static Dictionary<string, object> Item(string item, int amount, double price) =>
        new() { ["item"] = item, ["amount"] = amount, ["price"] = price };

    static void RecordLevel(AnalyticsRecord kind, string logPrefix, string level)
    {
        // Logged even when the service has not started and the record itself is dropped.
        GameLog.Debug(logPrefix + level);
        Record(kind, new() { ["level"] = level });
    }

    /// <summary>
    /// StartedService is null until isGAInited is set, and then neither the call nor the conversion
    /// to text takes place.
    /// </summary>
    static void Record(AnalyticsRecord kind, Dictionary<string, object> data) => StartedService?.Record(kind, AsText(data));
}
