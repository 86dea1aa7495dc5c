using Ringway.Game;

namespace Quendra;

/// <summary>
/// Receives a download into a temporary file that a later attempt can resume. The file takes its final name only once it is
/// whole and is the one that was expected, so an earlier copy outlives every failure.
/// </summary>
/// <param name="asset">What the file, an archive, must hold to be of use.</param>
public sealed class DownloadTaskHandler(string mPath, string url, FileStamp? expected, string? asset = null) : WebReceiver
{
    const int BufferSize = 204800;

    /// <summary>Where the download of a file that no list gives a size for is cut off.</summary>
    const long LargestUnlistedFile = 256 << 20;

    /// <summary>Bytes that a download leaves free, so that the player's progress can still be saved.</summary>
    public const long RoomKeptForSave = 4 << 20;

    FileStream? mFileStream;
    long mLocalFileSize, LastDataSize;
    double LastTime;
    byte[] mData = [];

    /// <summary>Raised when the answer's length is known.</summary>
    public event Action? StartDownloadEvent;

    /// <summary>Of the whole file, also when only its end is being fetched.</summary>
    public long TotalFileSize { get; private set; }

    public long CurFileSize { get; private set; }

    /// <summary>In bytes a second, measured over at least one.</summary>
    public float DownloadSpeed { get; private set; }

    /// <summary>Whether a resumed file was refused, which may be the fault of the bytes that were already here.</summary>
    public bool DistrustsResume { get; private set; }

    public override byte[] Data => mData;

    public override float Progress => TotalFileSize == 0 ? 0 : (float)CurFileSize / TotalFileSize;

    /// <summary>Whether to begin at byte 0 whatever an earlier attempt has left.</summary>
    public bool StartsAfresh { get; init; }

    string TempPath => mPath + ".temp";

    public override long? Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(TempPath)!);
        mFileStream = new FileStream(TempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, BufferSize);
        KeepFirst(StartsAfresh || mFileStream.Length >= expected?.Size ? 0 : mFileStream.Length);
        return mLocalFileSize;
    }

    public override void Begin(WebResponse response)
    {
        // A server that ignores ranges sends the whole file.
        if (response.Status == WebResponse.Ok)
            KeepFirst(0);
        else if (response.RangeStart != mLocalFileSize)
            throw Refuse($"The answer does not begin at byte {mLocalFileSize}: {url}");

        var length = response.Length ?? expected?.Size - mLocalFileSize ?? 0;
        GameLog.Info($"(ResmgrNative)Total File Size  {length}  {mLocalFileSize} {response.Length ?? 0}");
        if (FreeBytes() is { } free && length > free - RoomKeptForSave)
            throw Refuse(new DownloadRefusal(DownloadRefusal.NoRoom, $"{length} bytes do not fit in the {free} free: {url}"));

        TotalFileSize = length + mLocalFileSize;
        (LastTime, LastDataSize) = (Time.UnscaledNow, CurFileSize);
        StartDownloadEvent?.Invoke();
    }

    public override void Receive(ReadOnlySpan<byte> block)
    {
        if (CurFileSize + block.Length > (expected?.Size ?? LargestUnlistedFile))
            throw Refuse($"The download is longer than it should be: {url}");

        try
        {
            mFileStream!.Write(block);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw NotStored(exception);
        }

        CurFileSize += block.Length;
        if (Time.UnscaledNow - LastTime is >= 1 and var elapsed)
        {
            DownloadSpeed = (float)((CurFileSize - LastDataSize) / elapsed);
            (LastTime, LastDataSize) = (Time.UnscaledNow, CurFileSize);
        }
    }

    public override void Complete()
    {
        try
        {
            mFileStream!.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw NotStored(exception);
        }

        Dispose();
        var data = ReadBack();
        if (data.Length == 0)
            throw Refuse("下载size==0" + url);

        if (expected is { } stamp && FileStamp.Of(data) != stamp)
            throw Refuse($"The download's size or hash is not the listed one: {url}");

        // Refused before it takes the place of the copy that works.
        if (AssetArchive.Problem(data, asset) is { } problem)
            throw Refuse(new DownloadRefusal(DownloadRefusal.Damaged, $"{problem}: {url}"));

        File.SetAttributes(TempPath, FileAttributes.Normal);
        File.Move(TempPath, mPath, overwrite: true);
        mData = data;
    }

    public override void Dispose()
    {
        DownloadSpeed = 0;
        Tidy(() => mFileStream?.Dispose());
        mFileStream = null;
    }

    public void DeleteTemporaryFile()
    {
        Dispose();
        Tidy(() => File.Delete(TempPath));
    }

    void KeepFirst(long bytes)
    {
        mFileStream!.SetLength(bytes);
        mFileStream.Position = mLocalFileSize = CurFileSize = bytes;
    }

    byte[] ReadBack()
    {
        if (File.Exists(TempPath))
            return File.ReadAllBytes(TempPath);

        GameLog.Error("(DownTaskHandler) Download Failure " + TempPath);
        return [];
    }

    // What is left of the file goes too, so that a full disk is not kept full by it.
    IOException NotStored(Exception fault) => fault.IsDiskFull()
        ? Refuse(new DownloadRefusal(DownloadRefusal.NoRoom, $"The disk is full: {url}"))
        : Refuse($"{TempPath} could not be written: {fault.Message}");

    long? FreeBytes()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(TempPath)!).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception.IsFileFault() || exception is ArgumentException)
        {
            return null;
        }
    }

    IOException Refuse(string reason) => Refuse(new IOException(reason));

    IOException Refuse(IOException refusal)
    {
        DistrustsResume = mLocalFileSize > 0;
        DeleteTemporaryFile();
        return refusal;
    }


    void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Warn($"(DownTaskHandler) {TempPath}: {exception.Message}");
        }
    }
}
