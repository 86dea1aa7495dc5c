namespace Ringway.Game;

public sealed partial record BuildSettings
{
    /// <summary>The address of the government's page on the minors' play-time rules; empty for the game's own summary.</summary>
    public string RegulationPage { get; init; } = "";
}
