namespace Quendra;

/// <summary>How many tasks have been queued, and how many of them have ended.</summary>
public sealed class TaskState(ResmgrNative manager)
{
    public int taskcount, downloadcount;

    public float per() => taskcount == 0 ? 0 : (float)downloadcount / taskcount;

    public void Clear() => (taskcount, downloadcount) = (manager.taskCount + manager.runnerCount, manager.runnerCount);

    public override string ToString() => $"{downloadcount}/{taskcount}";
}
