using System.Text.Json;

namespace Ringway.Engine;

/// <summary>"save.json" and its last good copy. Writes run off the game's thread, one at a time.</summary>
sealed class SaveFile(string folder, TimeProvider clock, Logbook log)
{
    const string DamagedPrefix = "save.damaged-";
    const float RetrySeconds = 2;

    readonly string path = Path.Combine(folder, "save.json");
    readonly string backupPath = Path.Combine(folder, "save.backup.json");
    Task<bool> writing = Task.FromResult(true);
    long lastAttempt;

    public bool IsWriting => !writing.IsCompleted;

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
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), SavedValuesJson.Default.SavedValues)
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

            Files.WriteAtomically(path, content, eraseCopies ? null : backupPath);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            log.Write(LogKind.Error, $"{path} could not be written and will be tried again: {exception.Message}");
            return false;
        }
    }
}
