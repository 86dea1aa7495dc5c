using System.Diagnostics.CodeAnalysis;
using Ringway.Game;

namespace Quendra;

/// <summary>A task while it runs: its request, which is sent again when it falls silent.</summary>
public sealed class DownTaskRunner
{
    /// <summary>Seconds that a request may go without a new byte.</summary>
    const float mTimerNum = 5;

    const int mCounterNum = 3;

    /// <summary>
    /// Bytes a second below which a request is given up, measured over a window of seconds: a server that sends a byte
    /// now and then is never silent, and would hold its place in the queue for good.
    /// </summary>
    const float SlowestSpeed = 1024, SpeedWindow = 10;

    public readonly DownTask task;

    readonly ResmgrNative manager;
    readonly Queue<string> addresses;
    readonly FileStamp? expected;
    DownloadTaskHandler? handler;
    float mTimer, loggedProgress, windowSeconds;
    int mCounter = mCounterNum;
    long bytesSeen, windowStart;

    public DownTaskRunner(DownTask task, ResmgrNative manager)
    {
        (this.task, this.manager) = (task, manager);
        addresses = new Queue<string>(ServerAddress.Spellings(task.url));
        expected = task.download && task.path.Split('/', 2) is [var group, var name]
            ? manager.GetResInfo(group, name)?.Stamp
            : null;

        // With no hash to check the result by, bytes that an earlier task left could be those of another version.
        Start(afresh: expected is null);
    }

    public WebRequest www { get; private set; }

    public void Poll()
    {
        www.Poll();
        if (www.Error is null)
            return;

        if (www.Status == WebResponse.NotFound && addresses.Count > 1)
        {
            addresses.Dequeue();
            Start();
        }
        else if (handler is { DistrustsResume: true })
        {
            Start(afresh: true);
        }
    }

    public void ReportProgress()
    {
        if (task.onProgress is not { } report)
            return;

        if (task.download && www.Progress != loggedProgress)
            GameLog.Debug("(GameLog)=> 下载链接进度 {0} : {1}", task.path, loggedProgress = www.Progress);

        Log.Guard(www.Progress, report);
    }

    /// <summary>
    /// Counts the silence and the speed, and tells whether the request is given up: when its last attempt has fallen silent
    /// too, or at once when it is too slow, which another attempt on the same connection would be as well.
    /// </summary>
    public bool GivesUpAfter(float seconds)
    {
        mTimer = www.BytesReceived > bytesSeen ? mTimerNum : mTimer - seconds;
        bytesSeen = www.BytesReceived;
        if ((windowSeconds += seconds) >= SpeedWindow)
        {
            var speed = (www.BytesReceived - windowStart) / windowSeconds;
            if (speed < SlowestSpeed)
            {
                www.Abort($"The connection is too slow: {speed:0} bytes a second over {windowSeconds:0} s");
                return true;
            }

            (windowSeconds, windowStart) = (0, www.BytesReceived);
        }

        if (mTimer >= 0)
            return false;

        www.Abort();
        if (--mCounter < 1)
            return true;

        Start();
        return false;
    }

    /// <summary>Clears up after a request that is done.</summary>
    public void Conclude()
    {
        if (www.Error is not null)
            GameLog.Error($"Download Error {www.Error},url{task.url}");

        if (www.Status == WebResponse.RangeNotSatisfiable)
            handler?.DeleteTemporaryFile();
    }

    [MemberNotNull(nameof(www))]
    void Start(bool afresh = false)
    {
        var url = addresses.Peek();
        (mTimer, bytesSeen, windowSeconds, windowStart) = (mTimerNum, 0, 0, 0);
        if (task.download)
            handler = new DownloadTaskHandler(manager.CachePath(task.path), url, expected, manager.ExpectedAsset(task.path))
            {
                StartsAfresh = afresh,
            };

        GameLog.Debug("下载：sendWebRequest:" + url);
        www = WebRequest.Get(url, handler);
    }
}
