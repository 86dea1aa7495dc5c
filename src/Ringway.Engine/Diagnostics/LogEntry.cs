namespace Ringway.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log, with the stack of the exception behind it, if any.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"[{Kind}] {Message}" : $"[{Kind}] {Message}\n{StackTrace}";
}
