/*
 * Stamps each entry with the clock's local time, appends it to a BoundedFile and then raises
 * Written on the thread that wrote.
 */
namespace Ringway.Engine;

/// <summary>One application's log file and its listeners. Any thread may write to it.</summary>
public sealed class Logbook : IDisposable
{
    readonly BoundedFile file;
    readonly TimeProvider clock;

    internal Logbook(string path, TimeProvider clock, Action<LogEntry>? listener)
    {
        file = new BoundedFile(path, maxBytes: 1 << 20);
        this.clock = clock;
        // Subscribed before anything can be written, so this listener hears the very first entry.
        Written = listener;
    }

    public event Action<LogEntry>? Written;

    public void Write(LogKind kind, string message) => Write(new LogEntry(kind, message));

    public void Write(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();

    void Write(LogEntry entry)
    {
        file.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
        // Relies on the order of LogKind: Error and Exception are flushed at once, Info and
        // Warning are not.
        if (entry.Kind >= LogKind.Error)
            file.Flush();

        Written?.Invoke(entry);
    }
}
