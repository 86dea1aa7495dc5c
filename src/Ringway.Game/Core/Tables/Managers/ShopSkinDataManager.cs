namespace Ringway.Game;

/// <summary>The table of skin offers.</summary>
public sealed class ShopSkinDataManager : TableManager<ShopSkinData, ShopSkinDataManager>
{
    public override string TableName() => "ShopSkinData";

    /// <summary>Offers are asked for by their product, not by their row's key.</summary>
    public new ShopSkinData? GetItem(int productID) => Array.Find(GetAllItem(), offer => offer.productID == productID);
}
