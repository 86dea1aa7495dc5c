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
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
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
