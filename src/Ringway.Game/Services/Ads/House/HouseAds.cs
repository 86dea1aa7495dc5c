namespace Ringway.Game;

/// <summary>What the advertising service has to offer.</summary>
public enum AdSupply
{
    Full,

    /// <summary>Every load fails.</summary>
    Empty,

    /// <summary>Loads succeed, but a rewarded video breaks off without its reward.</summary>
    Failing,
}

/// <summary>
/// The desktop's advertising service. It asks no server: its spots are for our own songs, and it draws them itself.
/// </summary>
public sealed class HouseAds : Singleton<HouseAds>
{
    const string NetworkName = "Ringway House";

    string appId = "";
    int turn = -1;

    /// <summary>The impression tracker: a full-screen ad has closed, served by the named network.</summary>
    public event Action<string>? AdClosed;

    public bool HasConsent { get; set; }
    public bool IsLogging { get; set; }
    public string Segment { get; set; } = "";
    public AdSupply Supply { get; set; }

    /// <summary>How long a load takes, in game time.</summary>
    public float LoadSeconds { get; set; }

    /// <summary>How many loads have been asked for.</summary>
    public int Requests { get; private set; }

    public void Initialize(string applicationId)
    {
        appId = applicationId;
        Note($"Started as {appId} for the segment \"{Segment}\".");
    }

    /// <summary>Answers a unit's request later, with a song to advertise or the reason why there is none.</summary>
    internal Delay Request(string unitId, Action<SongData> onLoaded, Action<string> onFailed)
    {
        Requests++;
        Note($"Request of the unit {unitId}.");
        return Delay.Call(LoadSeconds, () =>
        {
            var songs = Array.FindAll(SongDataManager.Instance.GetAllItem(), song => !song.IsHidden);
            if (!HasConsent || appId == "")
                onFailed("The service has not been started.");
            else if (Supply != AdSupply.Empty && songs.Length > 0)
                onLoaded(NextOf(songs));
            else
                onFailed("No fill.");
        });
    }

    internal void TrackClosed() => AdClosed?.Invoke(NetworkName);

    // The songs take turns, from a different one in each run.
    SongData NextOf(SongData[] songs)
    {
        turn = turn < 0 ? Chance.Int(0, songs.Length) : turn + 1;
        return songs[turn % songs.Length];
    }

    void Note(string message)
    {
        if (IsLogging)
            GameLog.Debug("(HouseAds) " + message);
    }
}
