/*
 * Writes each attribution event to the current ReportJournal, and repeats its name in the log
 * while IsDebug is on.
 */
namespace Ringway.Desktop;

/// <summary>The attribution service as lines of the journal.</summary>
sealed class JournalAttribution : IAttributionService
{
    public bool IsDebug { get; set; }

    /// <summary>
    /// The developer key is left out of what is written.
    /// </summary>
    public void Start(string developerKey, string packageId, string listener) =>
        ReportJournal.Current.WriteStart(Report.Attribution, ("package", packageId), ("listener", listener));

    public void Send(string eventName, IReadOnlyDictionary<string, string>? values = null)
    {
        ReportJournal.Current.Write(Report.Attribution, eventName, values);
        if (IsDebug)
            Log.Info($"Attribution: {eventName}");
    }
}
