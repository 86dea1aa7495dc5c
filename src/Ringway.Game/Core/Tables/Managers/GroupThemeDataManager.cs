namespace Ringway.Game;

/// <summary>The table of <see cref="GroupThemeData"/> rows.</summary>
public sealed class GroupThemeDataManager : TableManager<GroupThemeData, GroupThemeDataManager>
{
    public override string TableName() => "GroupThemeData";
}
