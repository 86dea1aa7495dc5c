namespace Ringway.Game;

/// <summary>The table of <see cref="ChestData"/> rows.</summary>
public sealed class ChestDataManager : TableManager<ChestData, ChestDataManager>
{
    public override string TableName() => "ChestData";
}
