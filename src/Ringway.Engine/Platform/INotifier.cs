namespace Ringway.Engine;

/// <summary>A message for the system to show later, silently. With an interval it comes again and again.</summary>
public sealed record Notification(int Id, string Title, string Message, TimeSpan Delay, TimeSpan? Interval = null)
{
    /// <summary>The name of the scene object that hears of it.</summary>
    public string CallbackObject { get; init; } = "";

    public string EventId { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public string Channel { get; init; } = "";
    public Color Background { get; init; }
}

/// <summary>The system's local notifications.</summary>
public interface INotifier
{
    /// <summary>Takes the place of any earlier notification with the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    void ClearShown();

    /// <summary>Shows what has fallen due. The host calls it even while the application is paused.</summary>
    void Deliver();
}
