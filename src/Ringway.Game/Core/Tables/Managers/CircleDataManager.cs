namespace Ringway.Game;

/// <summary>The table of ring skins. One test group has a table of its own.</summary>
public sealed class CircleDataManager : TableManager<CircleData, CircleDataManager>
{
    readonly string tableName = DataManager.OtherChannel == "CircleTest" ? "CircleDataB" : "CircleData";

    public override string TableName() => tableName;
}
