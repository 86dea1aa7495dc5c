using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>
/// Gathers the symbolic links that made way for the program's own files in one data folder, whichever thread removed them,
/// so that the log and the player hear of them on the game's thread.
/// </summary>
sealed class ReplacedLinks : IDisposable
{
    readonly string folder;
    readonly ConcurrentQueue<string> removed = [];
    bool untold;

    public ReplacedLinks(string folder)
    {
        this.folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        Files.LinkRemoved += Note;
    }

    /// <summary>Logs the links removed since the last call, and tells of them once someone listens.</summary>
    public void Report(Logbook log, Action? tell)
    {
        while (removed.TryDequeue(out var path))
        {
            log.Write(LogKind.Warning, $"{path} was a link, and a file of the game's own has taken its place.");
            untold = true;
        }

        if (!untold || tell is null)
            return;

        untold = false;
        Log.Guard(tell);
    }

    public void Dispose() => Files.LinkRemoved -= Note;

    void Note(string path)
    {
        if (Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal))
            removed.Enqueue(path);
    }
}
