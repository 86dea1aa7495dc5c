using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>Careful ways with files.</summary>
public static partial class Files
{
    // ENOSPC and EDQUOT where .NET keeps the errno; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    static readonly int[] FullDiskCodes = [28, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>Whether the exception is the disk's doing (missing, full, locked, forbidden) and not the program's.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk, or the player's share of it, has no room left.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException && FullDiskCodes.Contains(exception.HResult);

    /// <summary>
    /// Opens one of the program's own files. A symbolic link in its place may lead anywhere, so it makes way for a file of
    /// the program's own rather than be written through; links in the folders above it are followed as ever.
    /// </summary>
    public static FileStream OpenOwn(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        RemoveLink(path);
        return new FileStream(path, mode, access, share);
    }

    /// <summary>Makes one of the program's own folders, where a symbolic link in its place makes way as for a file.</summary>
    public static void CreateOwnFolder(string path)
    {
        if (new DirectoryInfo(path).LinkTarget is not null)
        {
            // Deletes the link alone, and nothing in the folder that it leads to.
            Directory.Delete(path);
            LinkRemoved?.Invoke(path);
        }
        Directory.CreateDirectory(path);
    }

    /// <summary>Raised on the thread that removed a link, with the path where it was.</summary>
    public static event Action<string>? LinkRemoved;

    /// <summary>Removes a symbolic link, and leaves whatever else is at the path, and what the link led to, as it is.</summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return;

        File.Delete(path);
        LinkRemoved?.Invoke(path);
    }

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old content or the new, never a mixture.
    /// The old content moves to <paramref name="backupPath"/> when one is given.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = path + ".new";
        try
        {
            // Whatever had the draft's name makes way, as a link that leads elsewhere would otherwise be written through.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(draft, path, backupPath);
            else
                File.Move(draft, path, overwrite: true);

            SyncFolder(folder);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>
    /// Makes the names in a folder durable, so that a rename survives a power cut. Only Unix lets a folder be synced; the
    /// other systems keep their names in a journal of their own.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Open(folder, 0);
        if (descriptor < 0)
            return;

        FileSync(descriptor);
        Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
