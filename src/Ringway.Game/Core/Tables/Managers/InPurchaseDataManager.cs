namespace Ringway.Game;

/// <summary>The table of <see cref="InPurchaseData"/> rows.</summary>
public sealed class InPurchaseDataManager : TableManager<InPurchaseData, InPurchaseDataManager>
{
    public override string TableName() => "InPurchaseData";
}
