namespace Ringway.Engine;

/// <summary>The service that traces installs and their first steps back to a campaign.</summary>
public interface IAttributionService
{
    bool IsDebug { get; set; }

    /// <param name="listener">The name of the component that hears the service's answers.</param>
    void Start(string developerKey, string packageId, string listener);

    void Send(string eventName, IReadOnlyDictionary<string, string>? values = null);
}
