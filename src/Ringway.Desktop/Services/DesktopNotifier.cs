/*
 * Keeps pending notifications in memory, each with the time it falls due, and shows them with the
 * notify-send tool. No timer runs here: Deliver has to be called again and again, and it shows
 * what is due and puts repeating entries back. Each change to the schedule is also written to the
 * data folder. The ids of shown notifications are kept so that ClearShown can close them through
 * gdbus.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;
using Ringway.Game;

namespace Ringway.Desktop;

/// <summary>Keeps a schedule and shows it through the desktop's notification service, for as long as the game runs.</summary>
public sealed class DesktopNotifier : INotifier
{
    const string FileName = "notifications.json", Service = "org.freedesktop.Notifications";

    readonly List<Entry> schedule = [];
    readonly List<Task<string>> shownIds = [];
    bool isSaved;

    public IReadOnlyList<Entry> Pending => schedule;

    /// <summary>Runs one of the desktop's tools and returns what it printed.</summary>
    public Func<string, string[], Task<string>> RunTool { get; set; } = Run;

    public void Schedule(Notification notification)
    {
        schedule.RemoveAll(entry => entry.Notification.Id == notification.Id);
        schedule.Add(new(WallClock.Now + notification.Delay, notification));
        Save();
    }

    public void Cancel(int id)
    {
        // The first call also wipes what an earlier run left in the file.
        if (schedule.RemoveAll(entry => entry.Notification.Id == id) > 0 || !isSaved)
            Save();
    }

    public void ClearShown()
    {
        shownIds.ForEach(id => _ = Close(id));
        shownIds.Clear();
    }

    public void Deliver()
    {
        // Runs backwards because RemoveAt then shifts only entries already visited, and a repeat
        // added at the end is not visited again in this pass.
        for (var i = schedule.Count - 1; i >= 0; i--)
        {
            if (schedule[i].Due > WallClock.Now)
                continue;

            // A daily entry due on Monday at 8:00 and met on Thursday at 9:00 is 73 hours late: 73
            // / 24 rounds down to 3, plus 1 makes 4 days, so it is next due on Friday at 8:00.
            var (due, notification) = schedule[i];
            schedule.RemoveAt(i);
            // A machine that slept through several turns shows only one.
            if (notification.Interval is { } interval)
                schedule.Add(new(due + interval * (Math.Floor((WallClock.Now - due) / interval) + 1), notification));

            Save();
            Show(notification);
        }
    }

    static async Task<string> Run(string tool, string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            return await process.StandardOutput.ReadToEndAsync();
        }
        catch (Win32Exception)
        {
            // Plenty of desktops have no notification service.
            return "";
        }
    }

    void Show(Notification notification)
    {
        // The "--" ends the options, so a title that begins with a dash is still taken as text.
        shownIds.Add(RunTool("notify-send",
        [
            "--app-name=Ringway", "--print-id", "--hint=boolean:suppress-sound:true", "--",
            notification.Title, notification.Message,
        ]));
        Scenes.Find(notification.CallbackObject)?.Get<AndroidCallback>()?.OnPushMsgReceive(notification.EventId);
    }

    async Task Close(Task<string> shownId)
    {
        // Waits for the tool to print its id. A tool that could not start leaves an answer that
        // does not parse, so there is nothing to close.
        if (uint.TryParse(await shownId, out var id))
        {
            await RunTool("gdbus",
                ["call", "--session", "-d", Service, "-o", "/org/freedesktop/Notifications",
                    "-m", Service + ".CloseNotification", $"{id}"]);
        }
    }

    void Save()
    {
        // Set even if the write below fails, so Cancel does not try again when it removes nothing.
        isSaved = true;
        var path = Path.Combine(Application.Current.Options.DataFolder, FileName);
        var entries = schedule.Select(entry => new { entry.Notification.Id, entry.Due, entry.Notification.Interval });
        try
        {
            if (schedule.Count > 0)
                Files.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(entries));
            else
                File.Delete(path);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Warning($"The notification schedule cannot be saved: {error.Message}");
        }
    }

    public sealed record Entry(DateTime Due, Notification Notification);
}
