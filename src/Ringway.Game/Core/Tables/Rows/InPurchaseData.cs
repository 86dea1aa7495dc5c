namespace Ringway.Game;

/// <summary>A pack of gems or revive coins; the shop offers those that cost nothing, for a video.</summary>
public sealed class InPurchaseData : ITableItem
{
    public int id;
    public ShopDataType dataType;
    public string imageName = "";
    public float cost;
    public int amount;
    public string descText = "";

    public int Key() => id;
}
