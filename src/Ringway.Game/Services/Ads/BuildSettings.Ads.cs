namespace Ringway.Game;

/// <summary>The ids under which the advertising service knows one channel's three units.</summary>
public sealed record AdUnitIds(string Rewarded = "", string Interstitial = "", string Banner = "");

public sealed partial record BuildSettings
{
    const string OtherChannels = "Other";

    public string AdAppId { get; init; } = "";

    /// <summary>By channel, with "Other" for every channel that is not named.</summary>
    public Dictionary<string, AdUnitIds> AdUnits { get; init; } = [];

    public AdUnitIds AdUnitsOf(string channel) =>
        AdUnits.GetValueOrDefault(channel) ?? AdUnits.GetValueOrDefault(OtherChannels) ?? new AdUnitIds();
}
