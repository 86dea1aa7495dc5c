/*
 * Schedules two notifications when the game loses focus and withdraws them when it regains it.
 * OnStart clears what an earlier run left behind and then loads the times from a text file. Until
 * that has succeeded pushConfig is null, and losing focus schedules nothing.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>Calls the player back twice a day, but only while the game is not in use.</summary>
public sealed class DailyPush : Component
{
    public const int EnergyPushID = 2, WelcomePushID = 3, MusicPushID = 5, UniversalPushID = 6;

    const string pushconfigname = "pushconfig.txt";

    public PushConfig? pushConfig;

    string rootPath = "";

    static INotifier Notifier => HostServices.Current.Notifier;

    protected override void OnStart()
    {
        rootPath = Path.Combine(Application.Current.Options.DataFolder, "_assets");
        Clear();
        Load();
        Object.KeepAcrossScenes();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            Clear();
        else if (pushConfig is not null)
            Schedule(pushConfig.pushtimeA);
    }

    static void Clear()
    {
        Log.Info("[LNPush]clear push");
        Notifier.ClearShown();
        foreach (var id in (ReadOnlySpan<int>)[EnergyPushID, WelcomePushID, MusicPushID, UniversalPushID])
            Notifier.Cancel(id);
    }

    static void Schedule(string times)
    {
        // Needs at least two readable times; later entries are ignored. With "12:00,20:30" the
        // universal notification gets 12:00 and the music one 20:30.
        if (Array.ConvertAll(times.Split(','), ParseTime) is not [{ } first, { } second, ..])
        {
            Log.Warning($"[LNPush]\"{times}\" is not two clock times");
            return;
        }

        OnceDailyPush(MusicPushID, second, "pushtitle1", "pushcontent1");
        OnceDailyPush(UniversalPushID, first, "pushtitle2", "pushcontent2");
    }

    static TimeOnly? ParseTime(string text) =>
        TimeOnly.TryParseExact(text.Trim(), "H:m", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    static void OnceDailyPush(int id, TimeOnly time, string titleKey, string messageKey)
    {
        var (now, day) = (WallClock.Now, TimeSpan.FromDays(1));
        var delay = time.ToTimeSpan() - now.TimeOfDay;
        var once = new Notification(id, UILocalization.Name(titleKey), UILocalization.Name(messageKey), delay)
        {
            CallbackObject = nameof(AndroidCallback),
            EventId = "Music",
            LargeIcon = "bigicon",
            Channel = "default",
            Background = Color.Hex(0x010101).WithAlpha(1 / 255f),
        };
        // Only the hours are compared, so a time within the current hour counts as passed. For
        // 12:00, at 11:50 the delay is 10 minutes and the notification comes once; at 12:30 it is
        // -30 minutes plus a day, 23.5 hours, and then repeats daily. The delay is thus never
        // negative.
        Notifier.Schedule(now.Hour < time.Hour ? once : once with { EventId = "Reward", Delay = delay + day, Interval = day });
    }

    void Load()
    {
        var updated = Path.Combine(rootPath, pushconfigname);
        var packaged = Path.Combine(Application.Current.Options.ContentFolder, "packaged", pushconfigname);
        try
        {
            // A copy in the data folder takes precedence over the packaged one. A text of fewer
            // than seven lines parses to null, which leaves the notifications off without an
            // error.
            pushConfig = PushConfig.Parse(File.ReadAllText(File.Exists(updated) ? updated : packaged));
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Warning("[ERROR]本地文件出现问题" + error.Message);
            Application.Current.Fail($"{pushconfigname} cannot be read: {error.Message}");
        }
    }
}
