/*
 * Writes each analytics event to the current ReportJournal, and its name to the log as well while
 * WritesLog is on.
 */
namespace Ringway.Desktop;

/// <summary>The analytics service as lines of the journal.</summary>
sealed class JournalAnalytics : IAnalyticsService
{
    public bool WritesLog { get; set; }

    public void Start(string applicationKey, string channel) =>
        ReportJournal.Current.WriteStart(Report.Analytics, ("channel", channel));

    public void Send(string eventName, IReadOnlyDictionary<string, string>? values = null)
    {
        ReportJournal.Current.Write(Report.Analytics, eventName, values);
        if (WritesLog)
            Log.Info($"Analytics: {eventName}");
    }

    /// <summary>
    /// A record becomes an ordinary event whose name is "record:" followed by the kind.
    /// </summary>
    public void Record(AnalyticsRecord kind, IReadOnlyDictionary<string, string> values) => Send($"record:{kind}", values);
}
