namespace Ringway.Desktop;

/// <summary>
/// The activity on a desktop: its music library is a folder, its reporters write the journal, and it cannot vibrate.
/// </summary>
public sealed class DesktopActivity(string musicFolder) : IActivity
{
    string[] music = [];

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

    public void newclip() => music = MusicLibrary.Scan(musicFolder);

    public int listcount() => music.Length;

    public string getMusic(int index) => music[index];

    public bool HasNotch() => false;

    public int GetNotchHeight() => 0;

    public void creatShortCut() { }

    public bool HaveSimtogetIP() => false;

    public bool DeviceTogetIP() => Device.Current.Reachability() != Reachability.None;

    public void Vibrate(long? milliseconds = null) { }

    public void Vibrate(long[] pattern, int repeat) { }

    public void CancelVibration() { }
}
