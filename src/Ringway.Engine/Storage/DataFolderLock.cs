namespace Ringway.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock when the process dies.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            file = Files.OpenOwn(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            if (!IsFree(path))
                throw new DataFolderInUseException(folder, exception);

            throw new IOException(
                $"The data folder {folder} cannot be written: {exception.Message}. Name another with --data.", exception);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new IOException($"The data folder {folder} cannot be used: {exception.Message}", exception);
        }
    }

    public void Dispose() => file.Dispose();

    // A lock that can be taken for reading is held by nobody, so what refused the writing was the folder itself.
    static bool IsFree(string path)
    {
        try
        {
            using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return false;
        }
    }
}

/// <summary>Another copy of the game holds the data folder, which the player is told in their own words.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is using the data folder {folder}.", cause)
{
    public string Folder { get; } = folder;
}
