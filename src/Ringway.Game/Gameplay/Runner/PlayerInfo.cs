namespace Ringway.Game;

/// <summary>What the run knows of its runner.</summary>
public sealed class PlayerInfo
{
    public int colorIndex;
}
