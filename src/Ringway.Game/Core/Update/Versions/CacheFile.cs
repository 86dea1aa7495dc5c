using System.Text;
using Ringway.Game;

namespace Quendra;

/// <summary>
/// Reads and writes small files of the cache folder. The game runs without them, so a disk's fault is only logged.
/// </summary>
static class CacheFile
{
    /// <summary>Empty when the file is missing or cannot be read.</summary>
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Warn($"(ver)Could not read {path}: {exception.Message}");
            return "";
        }
    }

    public static void WriteLines(string path, IEnumerable<string> lines)
    {
        try
        {
            Files.WriteAtomically(path, Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Error($"(ver)Could not write {path}: {exception.Message}");
        }
    }
}
