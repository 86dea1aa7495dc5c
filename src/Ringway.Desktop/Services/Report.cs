namespace Ringway.Desktop;

/// <summary>One line of the journal.</summary>
public sealed record Report(DateTimeOffset Time, string Service, string Name, IReadOnlyDictionary<string, string> Values)
{
    public const string Analytics = "analytics", Attribution = "attribution", Embedded = "embedded", Crash = "crash";

    /// <summary>What a service says about itself, as opposed to an event of the game's.</summary>
    public const string Status = "status";
}
