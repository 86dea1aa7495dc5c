using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringway.Desktop;

/// <summary>"analytics.jsonl" in the data folder: a line for each report that a phone would have sent away.</summary>
public sealed class ReportJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    public static readonly JsonSerializerOptions Format =
        new(JsonSerializerOptions.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly BoundedFile file = new(Path.Combine(Application.Current.Options.DataFolder, FileName), MaxBytes);
    readonly TimeProvider clock = Application.Current.Options.Clock;

    public static ReportJournal Current => Application.Local<ReportJournal>();

    /// <summary>Any thread may write.</summary>
    public void Write(string service, string name, IReadOnlyDictionary<string, string>? values = null)
    {
        var report = new Report(clock.GetLocalNow(), service, name, values ?? new Dictionary<string, string>());
        file.AppendLine(JsonSerializer.Serialize(report, Format));
        file.Flush();
    }

    /// <summary>Notes that a service has started. Its key stays out of the journal.</summary>
    public void WriteStart(string service, params (string Name, string Value)[] details) =>
        Write(Report.Status, service + "_started", details.ToDictionary());

    public void Dispose() => file.Dispose();
}
