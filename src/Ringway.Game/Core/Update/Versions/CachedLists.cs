using Ringway.Game;

namespace Quendra;

/// <summary>
/// The texts of the cached lists: the all-groups list and the list of each group that it names. Lists as small as those of
/// the game are read at once; longer ones off the game's thread, which they could hold for long.
/// </summary>
public sealed class CachedLists
{
    const long ReadAtOnce = 1 << 20;

    readonly Dictionary<string, string> texts = [];
    readonly List<string> faults = [];

    public static Task<CachedLists> ReadAsync(string folder, string indexName) =>
        BytesOfLists(folder) <= ReadAtOnce
            ? Task.FromResult(ReadAll(folder, indexName))
            : Task.Run(() => ReadAll(folder, indexName));

    /// <summary>None when the file is missing; empty when it could not be read.</summary>
    public string? Text(string name) => texts.GetValueOrDefault(name);

    /// <summary>Logs, on the game's thread, what could not be read.</summary>
    public void ReportFaults() => faults.ForEach(fault => GameLog.Warn(fault));

    static long BytesOfLists(string folder)
    {
        try
        {
            return Directory.Exists(folder)
                ? new DirectoryInfo(folder).EnumerateFiles("*.ver.txt").Sum(file => file.Length)
                : 0;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return long.MaxValue;
        }
    }

    static CachedLists ReadAll(string folder, string indexName)
    {
        var read = new CachedLists();
        if (read.Read(folder, indexName) is not { } index)
            return read;

        foreach (var line in Utils.Lines(index).Where(line => !line.StartsWith(VersionLists.VerMark, StringComparison.Ordinal)))
        {
            if (line.Split('|')[0] is var group && SafePath.IsInside(group))
                read.Read(folder, VersionLists.NameOf(group));
        }

        return read;
    }

    string? Read(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            return File.Exists(path) ? texts[name] = File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            faults.Add($"(ver)Could not read {path}: {exception.Message}");
            return texts[name] = "";
        }
    }
}
