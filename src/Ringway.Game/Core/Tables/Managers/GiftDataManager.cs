namespace Ringway.Game;

/// <summary>The table of <see cref="GiftData"/> rows.</summary>
public sealed class GiftDataManager : TableManager<GiftData, GiftDataManager>
{
    public override string TableName() => "GiftData";
}
