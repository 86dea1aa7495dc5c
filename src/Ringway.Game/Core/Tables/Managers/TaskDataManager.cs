namespace Ringway.Game;

/// <summary>The table of <see cref="TaskData"/> rows.</summary>
public sealed class TaskDataManager : TableManager<TaskData, TaskDataManager>
{
    public override string TableName() => "TaskData";
}
