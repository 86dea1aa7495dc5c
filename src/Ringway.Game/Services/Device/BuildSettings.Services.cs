namespace Ringway.Game;

public sealed partial record BuildSettings
{
    /// <summary>The game-analytics service's application key: 24 hexadecimal characters.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>The second analytics service's application id: 6 digits.</summary>
    public string SecondAnalyticsId { get; init; } = "";

    /// <summary>The JSON endpoint that tells the country of the caller's address; empty for none.</summary>
    public string CountryLookup { get; init; } = "";
}
