namespace Ringway.Desktop;

/// <summary>Finds the playable music in a folder and the folders below it.</summary>
public static class MusicLibrary
{
    static readonly EnumerationOptions Readable = new() { IgnoreInaccessible = true };

    public static bool IsReadable(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return false;
        }
    }

    /// <summary>Full paths in order. Every file is opened for its first bytes, so that is done on all cores.</summary>
    /// <param name="onFolder">Called as each folder is entered, on the thread that lists.</param>
    public static string[] Scan(string folder, Action? onFolder = null)
    {
        List<string> files = [];
        Walk(new DirectoryInfo(folder), files, visited: [], onFolder);
        return [.. files.AsParallel().Where(AudioClip.CanDecode).ToArray().Order(StringComparer.Ordinal)];
    }

    // Links are followed, but each folder is entered only once, so a link that leads in a circle ends there.
    static void Walk(DirectoryInfo folder, List<string> files, HashSet<string> visited, Action? onFolder)
    {
        try
        {
            var real = folder.ResolveLinkTarget(returnFinalTarget: true) ?? folder;
            var target = Path.TrimEndingDirectorySeparator(real.FullName);
            if (!visited.Add(target))
                return;

            onFolder?.Invoke();
            files.AddRange(Directory.EnumerateFiles(target, "*", Readable));
            foreach (var below in new DirectoryInfo(target).EnumerateDirectories("*", Readable))
                Walk(below, files, visited, onFolder);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // What cannot be read holds no music for us, and the rest of the library still does.
        }
    }
}
