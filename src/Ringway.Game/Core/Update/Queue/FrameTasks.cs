using Ringway.Game;

namespace Quendra;

/// <summary>What a frame task did with its turn.</summary>
public enum FrameState
{
    Nothing,

    /// <summary>Enough work for this frame.</summary>
    Slow,

    Finish,
}

/// <summary>Reads of the cache that are spread over frames, each as the steps that the queue takes one at a time.</summary>
static class FrameTasks
{
    public static IEnumerable<FrameState> Bundle(string path, string tag, Action<AssetArchive?, string> onload)
    {
        var opening = AssetArchive.FromBytesAsync(ResmgrNative.Instance.LoadFromCacheDirect(path) ?? []);
        yield return FrameState.Slow;

        while (!opening.IsCompleted)
            yield return FrameState.Nothing;

        Log.Guard(() => onload(opening.Result, tag));
        yield return FrameState.Finish;
    }

    public static IEnumerable<FrameState> Awaiting<T>(Task<T> work, Action<T> onDone)
    {
        while (!work.IsCompleted)
            yield return FrameState.Nothing;

        Log.Guard(() => onDone(work.Result));
        yield return FrameState.Finish;
    }

    public static IEnumerable<FrameState> Bytes(string path, string tag, Action<byte[]?, string> onload)
    {
        GameLog.Info("FrameTaskBytes Update: " + path);
        Log.Guard(() => onload(ResmgrNative.Instance.LoadFromCacheDirect(path), tag));
        yield return FrameState.Finish;
    }
}
