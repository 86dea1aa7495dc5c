namespace Ringway.Desktop;

/// <summary>Notes in the journal the error that ends the process. Its stack is in the log.</summary>
sealed class JournalCrashReporter : ICrashReporter
{
    public void Start(string applicationId)
    {
        Application.Local<Watch>();
        ReportJournal.Current.WriteStart(Report.Crash);
    }

    sealed class Watch : IDisposable
    {
        readonly ReportJournal journal = ReportJournal.Current;

        public Watch() => AppDomain.CurrentDomain.UnhandledException += OnCrash;

        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnCrash;

        void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
            journal.Write(Report.Crash, crash.ExceptionObject.GetType().Name);
    }
}
