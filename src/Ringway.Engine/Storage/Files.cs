namespace Ringway.Engine;

/// <summary>Careful ways with files.</summary>
public static class Files
{
    /// <summary>Whether the exception is the disk's doing (missing, full, locked, forbidden) and not the program's.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old content or the new, never a mixture.
    /// The old content moves to <paramref name="backupPath"/> when one is given.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
