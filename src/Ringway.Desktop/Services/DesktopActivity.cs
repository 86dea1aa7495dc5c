namespace Ringway.Desktop;

/// <summary>
/// The activity on a desktop: its music library is a folder, listed off the game's thread, its reporters write the journal,
/// and it cannot vibrate.
/// </summary>
public sealed class DesktopActivity(string musicFolder) : IActivity
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(30);

    string[] music = [];
    Task<string[]>? listing;
    int foldersListed;

    public string MusicFolder => musicFolder;

    public void InitEmbedSDK() => ReportJournal.Current.WriteStart(Report.Embedded);

    public void EmbedReport(string eventName, IReadOnlyDictionary<string, string> values) =>
        ReportJournal.Current.Write(Report.Embedded, eventName, values);

    public void InitBrisvale(string applicationId) => ReportJournal.Current.WriteStart("second_analytics");

    public int GetPermission() => GetPermission1() ? 1 : 0;

    public bool GetPermission1() => MusicLibrary.IsReadable(musicFolder);

    /// <summary>A desktop has nobody to ask, so this says which folder is in the way.</summary>
    public void myRequestPersmission() =>
        Log.Warning($"The music folder \"{musicFolder}\" cannot be read. Name another with --music.");

    /// <summary>A small library has been listed by the time this returns, so that its list shows at once.</summary>
    public void newclip()
    {
        foldersListed = 0;
        listing = Task.Run(() => MusicLibrary.Scan(musicFolder, () => Interlocked.Increment(ref foldersListed)));
        listing.Wait(LongestWait);
    }

    public int? FoldersBeingListed => listing is { IsCompleted: false } ? Volatile.Read(ref foldersListed) : null;

    public int listcount() => Listed().Length;

    public string getMusic(int index) => Listed()[index];

    string[] Listed()
    {
        if (listing is { IsCompleted: true } done)
            (music, listing) = (done.IsCompletedSuccessfully ? done.Result : [], null);

        return music;
    }

    public bool HasNotch() => false;

    public int GetNotchHeight() => 0;

    public void creatShortCut() { }

    public bool HaveSimtogetIP() => false;

    public bool DeviceTogetIP() => Device.Current.Reachability() != Reachability.None;

    public void Vibrate(long? milliseconds = null) { }

    public void Vibrate(long[] pattern, int repeat) { }

    public void CancelVibration() { }
}
