namespace Ringway.Game;

/// <summary>The colour theme of a group of songs.</summary>
public sealed class GroupThemeData : ITableItem
{
    public int GroupId, ThemeId;

    public int Key() => GroupId;
}
