using System.Text.Json;

namespace Ringway.Engine;

/// <summary>
/// "save.json" and its last good copy. Writes run off the game's thread, one at a time. A reserve of space beside them is
/// given up when the disk is full, so that a save still reaches it, and taken back once the disk has room again.
/// </summary>
sealed class SaveFile(string folder, TimeProvider clock, Logbook log)
{
    const string DamagedPrefix = "save.damaged-";
    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];
    const float RetrySeconds = 2;

    // The reserve holds a good many saves, and is taken back at most this often.
    const int SmallestReserve = 1 << 20, ReserveBlock = 1 << 16, DiskBlock = 4096;
    const float ReserveRetrySeconds = 30;

    readonly string path = Path.Combine(folder, "save.json");
    readonly string backupPath = Path.Combine(folder, "save.backup.json");
    readonly string reservePath = Path.Combine(folder, "save.reserve");
    Task<bool> writing = Task.FromResult(true);
    long lastAttempt;
    long? lastReserveAttempt;
    volatile bool diskIsFull;
    volatile bool isRefused;

    public bool IsWriting => !writing.IsCompleted;

    /// <summary>
    /// Since a write found no room, and until the reserve is whole again; saves may get through all the while.
    /// </summary>
    public bool DiskIsFull => diskIsFull;

    /// <summary>
    /// Since the folder refused a save for another reason than room, as a read-only one does, and until a save gets through.
    /// </summary>
    public bool IsRefused => isRefused;

    public bool NeedsRetry => !IsWriting && !writing.Result && clock.GetElapsedTime(lastAttempt).TotalSeconds >= RetrySeconds;

    public SavedValues Read() => TryRead(path) ?? TryRead(backupPath) ?? SavedValues.Empty();

    /// <summary>
    /// Starts to write the values as they are now. With <paramref name="eraseCopies"/> no earlier state survives.
    /// </summary>
    public void BeginWrite(SavedValues values, bool eraseCopies)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(values, SavedValuesJson.Default.SavedValues);
        lastAttempt = clock.GetTimestamp();
        writing = writing.ContinueWith(_ => TryWrite(content, eraseCopies), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes begun so far and tells whether the last one reached the disk.</summary>
    public bool Finish() => writing.Result;

    SavedValues? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            // An editor may have put a byte-order mark before the text, which the reader would take for damage.
            var bytes = File.ReadAllBytes(file).AsSpan();
            var json = bytes[(bytes.StartsWith(Utf8Mark) ? Utf8Mark.Length : 0)..];
            return JsonSerializer.Deserialize(json, SavedValuesJson.Default.SavedValues)
                ?? throw new JsonException("It holds no values.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            var aside = Path.Combine(folder, $"{DamagedPrefix}{clock.GetLocalNow():yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.json");
            File.Move(file, aside);
            log.Write(LogKind.Error, $"{file} is damaged and was set aside as {Path.GetFileName(aside)}: {exception.Message}");
            return null;
        }
    }

    bool TryWrite(byte[] content, bool eraseCopies)
    {
        try
        {
            if (eraseCopies)
            {
                foreach (var copy in Directory.GetFiles(folder, DamagedPrefix + "*").Append(backupPath))
                    File.Delete(copy);
            }

            // A save or backup that leads elsewhere was read from there, and is from now on kept here.
            Files.RemoveLink(path);
            Files.RemoveLink(backupPath);
            WriteWithReserve(content, eraseCopies ? null : backupPath);
            isRefused = false;
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            isRefused |= !exception.IsDiskFull();
            log.Write(LogKind.Error, $"{path} could not be written and will be tried again: {exception.Message}");
            return false;
        }
    }

    void WriteWithReserve(byte[] content, string? backup)
    {
        var reserveSize = Math.Max(SmallestReserve, 8L * content.Length);
        while (true)
        {
            try
            {
                Files.WriteAtomically(path, content, backup);
                break;
            }
            catch (IOException exception) when (exception.IsDiskFull())
            {
                diskIsFull = true;
                if (!GiveUpReserve(content.Length + DiskBlock - content.Length % DiskBlock) && !GiveUpBackup(backup))
                    throw;
            }
        }

        KeepReserve(reserveSize);
    }

    // Only what one save needs, so that the rest is there for the saves that follow while the disk stays full.
    bool GiveUpReserve(long bytes)
    {
        Files.RemoveLink(reservePath);
        var reserve = new FileInfo(reservePath);
        if (!reserve.Exists)
            return false;

        log.Write(LogKind.Warning, $"The disk is full: {bytes} bytes of the space kept for {path} are given up to save it.");
        lastReserveAttempt = clock.GetTimestamp();
        if (reserve.Length <= bytes)
        {
            reserve.Delete();
            return true;
        }

        using var stream = Files.OpenOwn(reservePath, FileMode.Open, FileAccess.Write);
        stream.SetLength(reserve.Length - bytes);
        return true;
    }

    // This save would replace the backup anyway, and the file that it backs up stays whole until the new one is complete.
    bool GiveUpBackup(string? backup)
    {
        if (backup is null || !File.Exists(backup) || !File.Exists(path))
            return false;

        log.Write(LogKind.Warning, $"The disk is full and the reserve used up: {backup} makes way for the save after it.");
        File.Delete(backup);
        return true;
    }

    void KeepReserve(long bytes)
    {
        Files.RemoveLink(reservePath);
        var had = File.Exists(reservePath) ? new FileInfo(reservePath).Length : 0;
        if (had >= bytes)
        {
            diskIsFull = false;
            return;
        }

        if (lastReserveAttempt is { } last && clock.GetElapsedTime(last).TotalSeconds < ReserveRetrySeconds)
            return;

        lastReserveAttempt = clock.GetTimestamp();
        try
        {
            // Written out, because a file that is only made longer takes no room on most file systems.
            using var stream = Files.OpenOwn(reservePath, FileMode.OpenOrCreate, FileAccess.Write);
            stream.Position = had;
            try
            {
                for (var block = new byte[ReserveBlock]; stream.Position < bytes;)
                    stream.Write(block);

                stream.Flush(flushToDisk: true);
                diskIsFull = false;
            }
            catch (IOException exception) when (exception.IsDiskFull())
            {
                stream.SetLength(had);
            }
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            log.Write(LogKind.Warning, $"{reservePath} could not be made: {exception.Message}");
        }
    }
}
