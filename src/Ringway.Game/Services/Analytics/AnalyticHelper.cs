using System.Globalization;
using System.Text.Json;

namespace Ringway.Game;

/// <summary>Reports what the player does. Until the player has agreed and the service has started, events are dropped.</summary>
public sealed partial class AnalyticHelper : Component
{
    const string UserTypeKey = "user_type";

    /// <summary>0 throughout the very first start of the game, else 1.</summary>
    int mUseType;

    string currentLocation = "";

    public static AnalyticHelper instance => Shared.Instance ?? SceneObject.Create(nameof(AnalyticHelper)).Add<AnalyticHelper>();

    /// <summary>The analytics service has started.</summary>
    public static bool isGAInited { get => Shared.IsStarted; set => Shared.IsStarted = value; }

    /// <summary>Whether the analytics service is to keep a log of its own.</summary>
    /// <summary>1 on the player's first day, else 0. Some events carry it as a number and some as a text.</summary>
    public static int UserNew => DataManager.IsFirstPlayTime ? 1 : 0;

    /// <inheritdoc cref="UserNew"/>
    public static string UserNewText => $"{UserNew}";

    public static bool Debug { get => Shared.Debug; set => Shared.Debug = value; }

    static State Shared => Application.Local<State>();

    static IAnalyticsService? StartedService => isGAInited ? HostServices.Current.Analytics : null;

    public static void FireEvent(
        Event_Type type, Dictionary<string, object>? data = null, bool paged = true, bool reportAttribution = false) =>
        FireEvent(type.ToString(), data, paged, reportAttribution);

    /// <param name="paged">Adds the page that the player is on, if one was named.</param>
    /// <param name="reportAttribution">Has no effect here: only embedded events reach the attribution service.</param>
    public static void FireEvent(
        string name, Dictionary<string, object>? data = null, bool paged = true, bool reportAttribution = false)
    {
        data = WithUserType(data);
        if (paged && instance.currentLocation != "")
            data["p"] = instance.currentLocation.ToLowerInvariant();

        LogEvent(name, data);
    }

    /// <summary>An event that also goes to the activity's reporter, at once, and if asked to the attribution service.</summary>
    public static void EmbedEvent(string eventName, Dictionary<string, object>? data = null, bool reportAttribution = false)
    {
        data = WithUserType(data);
        var values = AsText(data);
        HostServices.Current.Activity.EmbedReport(eventName, values);
        if (reportAttribution)
            HostServices.Current.Attribution.Send(eventName, values);

        LogEvent(eventName, data);
    }

    public static void FirstShowWndEvnet(string name) => FireEvent($"show_{name}_first");

    /// <summary>The one exit of events to the analytics service.</summary>
    public static void LogEvent(string name, Dictionary<string, object>? param = null, bool reportAttribution = false)
    {
        if (StartedService is not { } service)
            return;

        var values = param is null ? null : AsText(param);
        var description = values is null ? "Name " + name : name + JsonSerializer.Serialize(values);
        GameLog.Debug("(Gamelog) 上报事件 Event Object " + description);
        service.Send(name, values);
    }

    public static void SetCurrentLocation(string location) => instance.currentLocation = location;

    /// <summary>Names the page that the player is on, and reports it.</summary>
    public static void SetLocaltion(string location)
    {
        SetCurrentLocation(PageName(location));
        LogEvent(instance.currentLocation);
    }

    protected override void OnCreate()
    {
        if (Shared.Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Shared.Instance = this;
        Object.KeepAcrossScenes();
        startActiveTime = lastActiveTime = WallClock.Now;
        mUseType = Saved.Int(key: UserTypeKey) > 0 ? 1 : 0;
        Saved.Set(WallClock.Now.DayOfYear, UserTypeKey);
    }

    static string PageName(string page) => "show_" + page.ToLowerInvariant();

    static Dictionary<string, object> WithUserType(Dictionary<string, object>? data)
    {
        data = data is null ? [] : new(data);
        data.TryAdd("u", instance.mUseType);
        return data;
    }

    static Dictionary<string, string> AsText(Dictionary<string, object> data) =>
        data.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    sealed class State
    {
        public AnalyticHelper? Instance;
        public bool IsStarted, Debug;
    }
}
