namespace Ringway.Game;

/// <summary>A prize of the chest room.</summary>
public sealed class ChestData : SignRewardData
{
    /// <summary>Empty but for the jackpot: its chance in percent at each opening, joined by commas.</summary>
    public string Rate = "";

    /// <summary>The jackpot's chances in the player's first room.</summary>
    public string FirstSpecialRate = "";

    /// <summary>The gems that the jackpot pays once there is no runner left to win.</summary>
    public int InsteadAmount;
}
