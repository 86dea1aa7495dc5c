using Ringway.Game;

namespace Quendra;

/// <summary>One file that the queue is to fetch, and whom to tell.</summary>
public sealed class DownTask
{
    public readonly string url, path, tag;

    /// <summary>Whether the file goes into the cache folder, at <see cref="path"/>, instead of staying in memory.</summary>
    public readonly bool download;

    public Action<WebRequest, string>? onload;
    public Action<float>? onProgress;

    public DownTask(string url, string path, string tag, bool download)
    {
        (this.url, this.path, this.tag, this.download) = (url, path, tag, download);
        GameLog.Debug($"task {url} path {path} tag {tag}");
    }

    public bool ReadsFromDisk => !download && !url.StartsWith("http", StringComparison.OrdinalIgnoreCase);
}
