namespace Ringway.Game;

/// <summary>What a pack of the shop holds.</summary>
public enum ShopDataType
{
    diamond = 2,
    revecoin = 3,
}
