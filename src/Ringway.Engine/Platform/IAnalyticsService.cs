namespace Ringway.Engine;

/// <summary>The service that collects what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the service repeats in the log what it sends.</summary>
    bool WritesLog { get; set; }

    void Start(string applicationKey, string channel);

    void Send(string eventName, IReadOnlyDictionary<string, string>? values = null);

    /// <summary>One of the service's own kinds of record, which it keeps apart from the game's events.</summary>
    void Record(AnalyticsRecord kind, IReadOnlyDictionary<string, string> values);
}

public enum AnalyticsRecord
{
    SignIn,
    UserLevel,
    LevelStarted,
    LevelFailed,
    LevelFinished,
    ItemBought,
    ItemUsed,
    ItemGranted,
    PageEntered,
    PageLeft,
}
