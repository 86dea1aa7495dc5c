namespace Ringway.Game;

/// <summary>The assets that one unit needs.</summary>
public sealed class RelativeAsset
{
    public List<string> characters = [], effect = [], sound = [];

    /// <summary>Another unit whose needs this one shares; empty for none.</summary>
    public string reflectId = "";
}
