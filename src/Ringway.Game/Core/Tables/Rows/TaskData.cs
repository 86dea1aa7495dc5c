namespace Ringway.Game;

/// <summary>A goal and its reward.</summary>
public sealed class TaskData : ITableItem
{
    public int Id;
    public string Name = "", Info = "";
    public int Type, TargetCount, RewardType, RewardNum;

    public int Key() => Id;
}
