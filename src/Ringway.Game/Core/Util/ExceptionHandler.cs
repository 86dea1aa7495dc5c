/*
 * Turns an error passed to Handler into a text report on disk. OnStart has to run first, because
 * it sets the path and creates the folder, and Handler drops the report when that folder does not
 * exist.
 */
namespace Ringway.Game;

/// <summary>Keeps the errors that it is handed in the folder "Crashlog", in files named after their second.</summary>
public sealed class ExceptionHandler : Component
{
    public bool IsHandler;
    public bool IsQuitWhenException;

    public string LogPath { get; private set; } = "";

    public void Handler(string logString, string stackTrace, LogKind type)
    {
        if (type is not (LogKind.Error or LogKind.Exception) || !Directory.Exists(LogPath))
            return;

        var now = WallClock.Now;
        // Appending lets errors of the same second share one file, the later below the earlier.
        using var file = new StreamWriter(
            Files.OpenOwn($"{LogPath}/{now:yyyy_MM_dd-HH_mm_ss}.txt", FileMode.Append, FileAccess.Write));
        file.Write($"[time]:{now}\r\n[type]:{type}\r\n[exception message]:{logString}\r\n[stack trace]:{stackTrace}\r\n");
    }

    protected override void OnStart()
    {
        LogPath = Application.Current.Options.DataFolder + "/Crashlog";
        Log.Info("init Crashlog LogPath:" + LogPath);
        Files.CreateOwnFolder(LogPath);
        Object.KeepAcrossScenes();
    }
}
