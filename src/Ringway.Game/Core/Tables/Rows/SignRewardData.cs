namespace Ringway.Game;

/// <summary>A daily reward.</summary>
public class SignRewardData : ITableItem
{
    public const int Gems = 1, ReviveCoins = 2, Runner = 3, PlayScene = 4;

    public int ID;

    /// <summary>One of <see cref="Gems"/>, <see cref="ReviveCoins"/>, <see cref="Runner"/> and <see cref="PlayScene"/>.</summary>
    public int RewardType;

    /// <summary>Which runner or scene.</summary>
    public int RewardID;

    /// <summary>How many gems or coins.</summary>
    public int Amount;

    public int Day;

    public int Key() => ID;
}
