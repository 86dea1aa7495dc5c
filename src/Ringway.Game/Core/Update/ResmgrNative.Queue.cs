/*
 * Spreads requests and cache reads over frames. Load puts a request in the waiting list, and
 * Update moves it to a runner, polls it and, when it ends, calls its callback. The table by
 * address covers a request from queueing until it ends or is dropped, which is how a repeated
 * address is found. Frame tasks have a list of their own and are stepped after the runners. Update
 * must be called every frame, since nothing here advances without it.
 */
using Ringway.Game;

namespace Quendra;

public sealed partial class ResmgrNative
{
    public readonly TaskState taskState;

    /// <summary>
    /// Holds waiting requests only; Start moves a request from here to the runners, so it is in one
    /// list or the other.
    /// </summary>
    readonly List<DownTask> task = [];
    readonly List<DownTaskRunner> runners = [];
    readonly List<IEnumerator<FrameState>> frametask = [];
    readonly Dictionary<string, DownTask> taskList = [];
    Action? TaskFinish;

    /// <summary>
    /// BeginInit raises this to 1 at least; at 0 the loop in StartRunners would start nothing.
    /// </summary>
    public int taskMaxCount { get; private set; } = 1;
    public bool taskFinished { get; private set; } = true;
    public int taskCount => task.Count;
    public int runnerCount => runners.Count;

    /// <summary>
    /// Queues a request. If that address is already on its way, these callbacks take the place of the earlier ones.
    /// </summary>
    public void Load(
        string url, string path, string tag, Action<WebRequest, string>? onLoad, Action<float>? onProgress, bool remote)
    {
        if (!VersionLists.Admits(path))
        {
            onLoad?.Invoke(WebRequest.Refused(url, $"The name \"{path}\" is unsafe."), tag);
            return;
        }

        // A repeated address adds no task and leaves the count alone: two calls for one address
        // count as 1 queued, and End later adds 1 ended. The path, tag and remote flag of the
        // first call stand.
        if (taskList.TryGetValue(url, out var pending))
        {
            GameLog.Debug("(ResmgrNative) 已经在下载队列" + url);
        }
        else
        {
            task.Add(taskList[url] = pending = new DownTask(url, path, tag, remote));
            taskState.taskcount++;
            GameLog.Debug("(ResmgrNative) 加入到下载队列" + url);
        }

        (pending.onload, pending.onProgress) = (onLoad, onProgress);
    }

    public void LoadFromStreamingAssets(string path, string tag, Action<WebRequest, string>? onLoad) =>
        Load($"{localurl}/{path}", path, tag, onLoad, null, remote: false);

    public void LoadFromStreamingAssetsCache(string path, string tag, Action<WebRequest, string>? onLoad) =>
        Load($"{FileAddress.Of(cacheurl)}/{Uri.EscapeDataString(path)}", path, tag, onLoad, null, remote: false);

    public void LoadFromRemote(
        string path, string tag, Action<WebRequest, string>? onLoad, Action<float>? onProgress = null, bool download = false)
    {
        if (!ServerAddress.IsSet(remoteurl))
        {
            onLoad?.Invoke(WebRequest.Refused(path, $"No server is set to fetch {path} from."), tag);
            return;
        }

        // A path without an extension is lower-cased here, so "Config/Base" and "config/base" both
        // become "config%2Fbase" in the address and share one request.
        var url = ServerAddress.Of(remoteurl, path);
        GameLog.Info("(ResmgrNative)Request ulr " + url);
        Load(url, path, tag, onLoad, onProgress, download);
    }

    public void LoadAssetBundleFromCache(string path, string tag, Action<AssetArchive?, string> onLoad) =>
        AddFrameTask(FrameTasks.Bundle(path, tag, onLoad));

    public void LoadBytesFromCache(string path, string tag, Action<byte[]?, string> onLoad) =>
        AddFrameTask(FrameTasks.Bytes(path, tag, onLoad));

    /// <summary>Calls back at once if the work has finished, else in the first frame step after it has.</summary>
    public void LoadWhenRead<T>(Task<T> reading, Action<T> onRead)
    {
        if (reading.IsCompleted)
            onRead(reading.Result);
        else
            AddFrameTask(FrameTasks.Awaiting(reading, onRead));
    }

    /// <summary>Calls back once, at the end of the first step that leaves the queue empty.</summary>
    public void WaitForTaskFinish(Action finish) => TaskFinish += finish;

    /// <summary>Drops the waiting tasks and the running downloads, telling nobody. The name has no effect.</summary>
    public void ClearTask(string name = "")
    {
        // The addresses must leave the table before the list is emptied, or a later Load for one
        // of them would find a task that no runner will ever take.
        task.ForEach(waiting => taskList.Remove(waiting.url));
        task.Clear();

        // FindAll gives a new list, so Forget can remove from the runners during the loop. Running
        // requests that are not downloads carry on, and so do the frame tasks.
        foreach (var runner in runners.FindAll(runner => runner.task.download))
        {
            runner.www.Abort();
            Forget(runner);
        }
    }

    /// <summary>The frame's step. It ends at most one request and one frame task, to spread their callbacks' work.</summary>
    public void Update()
    {
        taskFinished = false;
        StartRunners();
        StepRunners();
        StepFrameTasks();
        // Frame tasks are not looked at here, so the finish callbacks can run while some are still
        // pending.
        if (task.Count > 0 || runners.Count > 0)
            return;

        taskFinished = true;
        (var finish, TaskFinish) = (TaskFinish, null);
        // The field was emptied first, so a WaitForTaskFinish made inside a callback is kept for a
        // later step.
        finish?.Invoke();
    }

    public void Dispose() => runners.ForEach(runner => runner.www.Abort());

    public override string ToString() =>
        $"[ResmgrNative loading status] running:{runnerCount} - task:{taskCount + runnerCount} - frametask:{frametask.Count}";

    /// <summary>
    /// With taskMaxCount 2 and two downloads running, a waiting disk read starts as the third
    /// runner. The count is then 3, so no further one starts until it drops.
    /// </summary>
    void StartRunners()
    {
        while (runners.Count < taskMaxCount && task is [var next, ..])
            Start(next);

        // A slow server can hold every place for as long as it likes, so what is on the disk has one place more.
        if (runners.Count == taskMaxCount && task.Find(static waiting => waiting.ReadsFromDisk) is { } read)
            Start(read);
    }

    void Start(DownTask waiting)
    {
        task.Remove(waiting);
        runners.Add(new DownTaskRunner(waiting, this));
    }

    void StepRunners()
    {
        for (var i = 0; i < runners.Count; i++)
        {
            var runner = runners[i];
            runner.Poll();
            if (runner.www.IsDone)
            {
                runner.Conclude();
                End(runner, "(GameLog)=> 下载完成 {0} : {1}");
                // Runners further down the list wait for the next frame, so that two finished
                // requests do not run their callbacks in one step.
                return;
            }

            runner.ReportProgress();

            // The callback may have cleared the queue.
            if (!runner.www.IsDone && runner.GivesUpAfter(Time.DeltaTime))
            {
                End(runner, "(GameLog)=> 下载超过三次结束 {0} : {1}");
                // End took this runner out and the next one moved into its place; without the step
                // back that one would miss its poll in this frame.
                i--;
            }
        }
    }

    /// <summary>
    /// The runner is forgotten and counted before the callback runs, so the callback can queue the
    /// same address again as a new request and sees up-to-date totals.
    /// </summary>
    void End(DownTaskRunner runner, string downloadLogFormat)
    {
        var (ended, request) = (runner.task, runner.www);
        Forget(runner);
        taskState.downloadcount++;
        runner.ReportProgress();
        Log.Guard(() => ended.onload?.Invoke(request, ended.tag));
        if (ended.download)
            GameLog.Debug(downloadLogFormat, ended.path, request.Progress);
    }

    void Forget(DownTaskRunner runner)
    {
        runners.Remove(runner);
        taskList.Remove(runner.task.url);
    }

    void AddFrameTask(IEnumerable<FrameState> steps)
    {
        // Taking the enumerator runs none of the steps; the file is first touched when
        // StepFrameTasks gets to it.
        frametask.Add(steps.GetEnumerator());
        taskState.taskcount++;
    }

    void StepFrameTasks()
    {
        for (var i = 0; i < frametask.Count; i++)
        {
            // A task that answers Nothing passes the turn to the next one, while Slow or Finish
            // ends the frame's turn. If the first is still waiting and the second answers Slow,
            // the third is not touched. Steps that run out without a Finish count as finished, so
            // the task is still removed.
            var state = frametask[i].MoveNext() ? frametask[i].Current : FrameState.Finish;
            if (state == FrameState.Finish)
            {
                frametask.RemoveAt(i);
                taskState.downloadcount++;
            }

            if (state != FrameState.Nothing)
                return;
        }
    }
}
