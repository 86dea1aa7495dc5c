namespace Ringway.Game;

/// <summary>What a new player starts with.</summary>
public sealed class AccountData
{
    public string Name = "", AvatarUrl = "";
    public int Gem, CostGem, TotalGem, TotalStar, ResCoin, CostResCoin, TotalResCoin;
}
