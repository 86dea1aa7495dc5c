namespace Ringway.Game;

// The window opens once at every start, which makes it the place that notices a first visit and a return.
public sealed partial class LoadingWnd
{
    const int RetentionHours = 6;

    static DateTime FirstPlayTime { get => Saved.Moment(new DateTime(2000, 1, 1)); set => Saved.SetMoment(value); }

    /// <summary>The last day after the first play on which a return was reported.</summary>
    static int alreadyEventDay { get => Saved.Int(); set => Saved.Set(value); }

    static int AlreadyEmbedretention { get => Saved.Int(); set => Saved.Set(value); }

    public static IEnumerable<Wait> DelayReportEmbedEvent(string name, Dictionary<string, object>? data, bool reportAttribution)
    {
        yield return Wait.Seconds(1);
        AnalyticHelper.EmbedEvent(name, data, reportAttribution);
    }

    static void ReportEmbedded(string name, bool attribution) =>
        UIRoot.Required.StartRoutine(DelayReportEmbedEvent(name, null, attribution));

    // A return is noticed at start-up, before the player's consent has started analytics; it is reported once it has.
    static void Report(string name, Dictionary<string, object>? data = null) =>
        UIRoot.Required.StartRoutine(ReportOnceRecorded(name, data));

    static IEnumerable<Wait> ReportOnceRecorded(string name, Dictionary<string, object>? data)
    {
        yield return Wait.Until(() => AnalyticHelper.isGAInited);
        AnalyticHelper.FireEvent(name, data, reportAttribution: true);
    }

    static void RecordReturn()
    {
        var days = (WallClock.Today - FirstPlayTime.Date).Days;
        DataManager.IsFirstPlayTime = days == 0;
        DataManager.IsSecondDay |= days == 1;
        if ((WallClock.Now - FirstPlayTime).TotalHours >= RetentionHours && AlreadyEmbedretention == 0)
        {
            ReportEmbedded("day1_retention", attribution: true);
            AlreadyEmbedretention = 1;
        }

        if (days is not (1 or 3 or 7) || days == alreadyEventDay)
            return;

        alreadyEventDay = days;
        if (days == 1)
        {
            Report("get_open_2nd", new() { ["user_new"] = 0 });
            ReportEmbedded("Init1", attribution: false);
        }

        Report(days switch { 1 => "user_homevisit_2nd", 3 => "user_homevisit_3rd", _ => "user_homevisit_7th" });
    }

    void RecordVisit()
    {
        ReportEmbedded("testEmbed", attribution: true);
        if (IsFirstShow != 1)
        {
            RecordReturn();
            return;
        }

        (FirstPlayTime, DataManager.IsFirstPlayTime) = (WallClock.Now, true);
        ReportEmbedded("Init0", attribution: false);
    }
}
