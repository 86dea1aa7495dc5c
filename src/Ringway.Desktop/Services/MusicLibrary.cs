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
            var listed = files.Count;
            files.AddRange(Directory.EnumerateFiles(target, "*", Readable));
            var folders = new DirectoryInfo(target).EnumerateDirectories("*", Readable).ToList();
            if (files.Skip(listed).Any(ForeignNames.IsMangled) || folders.Exists(below => ForeignNames.IsMangled(below.FullName)))
            {
                files.RemoveAll(ForeignNames.IsMangled);
                folders.RemoveAll(below => ForeignNames.IsMangled(below.FullName));
                AddForeign(target, files, visited, onFolder, all: false);
            }

            foreach (var below in folders)
                Walk(below, files, visited, onFolder);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // What cannot be read holds no music for us, and the rest of the library still does.
        }
    }

    // Names that are not UTF-8 are listed by their bytes. A folder of such a name is listed that way throughout, and its
    // links are not followed, as its place cannot be told from another's.
    static void AddForeign(string folder, List<string> files, HashSet<string> visited, Action? onFolder, bool all)
    {
        foreach (var (path, isFolder) in ForeignNames.List(folder).Where(entry => all || !Path.Exists(entry.Path)))
        {
            if (!isFolder)
                files.Add(path);
            else if (visited.Add(path))
            {
                onFolder?.Invoke();
                AddForeign(path, files, visited, onFolder, all: true);
            }
        }
    }
}
