using System.Text.Json;

namespace Ringway.Game;

/// <summary>Asks the device for a shortcut, and the device or the network where in the world it is.</summary>
// Dormant: a desktop has no shortcut or SIM card to ask. A phone host would place it and call it.
public sealed class AndroidTool : Component
{
    const float LookupSeconds = 5;

    /// <summary>The one created last.</summary>
    public static AndroidTool? instance => Application.Local<Slot>().Tool.OrNull();

    /// <summary>Whether the last successful lookup placed the device in China.</summary>
    public bool LocateInter { get; private set; }

    static IActivity Activity => HostServices.Current.Activity;

    public void CreatShortCut() => Activity.creatShortCut();

    public bool HaveSimToGetIP() => Activity.HaveSimtogetIP();

    public bool DeviceToGetIP() => Activity.DeviceTogetIP();

    /// <summary>Looks the country up. A lookup that fails or is late changes nothing.</summary>
    public IEnumerable<Wait> WWWToGetip()
    {
        var request = WebRequest.Get(BuildSettings.Current.CountryLookup + "?fields=countryCode");
        for (var waited = 0f; !request.IsDone && waited < LookupSeconds; waited += Time.DeltaTime)
        {
            yield return Wait.NextFrame;
            request.Poll();
        }

        request.Abort();
        if (request.Error is null)
            ReadCountry(request.Text);
    }

    protected override void OnCreate()
    {
        Application.Local<Slot>().Tool = this;
        Object.KeepAcrossScenes();
    }

    void ReadCountry(string reply)
    {
        try
        {
            LocateInter = Json.Parse<IPJson>(reply).countryCode == "CN";
        }
        catch (JsonException exception)
        {
            GameLog.Warn("The country lookup's reply cannot be read: " + exception.Message);
        }
    }

    /// <summary>The lookup's reply.</summary>
    public sealed record IPJson(string countryCode = "");

    sealed class Slot
    {
        public AndroidTool? Tool;
    }
}
