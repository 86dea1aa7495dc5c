namespace Ringway.Game;

// The player's music library, and the songs made from it.
public static partial class GlobalFunc
{
    /// <summary>The paths of the music files that the last scan found, by file name without its ending.</summary>
    public static Dictionary<string, string> songsDIY => Application.Local<OwnMusicState>().Files;

    /// <summary>Opens the music search, or asks for access to the library first.</summary>
    public static void GetPerMissionScanning()
    {
        var activity = HostServices.Current.Activity;
        switch (activity.GetPermission())
        {
            case -1 or 0:
                activity.myRequestPersmission();
                TellWhereMusicBelongs(activity.MusicFolder);
                break;
            case 1:
                OpenWnd<DIYSearchWnd>();
                break;
        }
    }

    public static void ScanningSongs()
    {
        var activity = HostServices.Current.Activity;
        activity.newclip();
        songsDIY.Clear();
        foreach (var path in Enumerable.Range(0, activity.listcount()).Select(activity.getMusic))
            AddToDictionary(Path.GetFileNameWithoutExtension(path), path);
    }

    /// <summary>Adds a music file unless one of that name is known.</summary>
    public static void AddToDictionary(string key, string value) => songsDIY.TryAdd(key, value);

    /// <summary>A song for each file in the notes folder; none without access to the library.</summary>
    public static List<SongData> GetDIYSongs()
    {
        if (!HostServices.Current.Activity.GetPermission1())
            return [];

        try
        {
            var folder = Directory.CreateDirectory(NoteAssetManager.Instance.DIYNotePath).FullName;
            return [.. FileUtility.GetSpecifyFilesInFolder(folder)!.Select(SongDataManager.Instance.GetOneDIYData)];
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Error("The own songs could not be listed: " + exception.Message);
            return [];
        }
    }

    /// <summary>Deletes the charts of the player's own songs, whose records go with the rest of the save.</summary>
    public static void ForgetDIYSongs()
    {
        try
        {
            if (Directory.Exists(NoteAssetManager.Instance.DIYNotePath))
                Directory.Delete(NoteAssetManager.Instance.DIYNotePath, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Error("The own songs could not be deleted: " + exception.Message);
        }
    }

    // Dormant: nothing calls it. A player for own music that wants a file address would.
    public static string GetPersisentPath() => "file://" + Application.Current.Options.DataFolder;

    /// <summary>Loads the track at a "file://" address and plays it in a loop.</summary>
    public static void TryMusicDIY(string path, Action? onFailed) =>
        SoundAssetManager.Instance.PreLoadDIY(path, () => SoundManager.Instance.PlayMusicDIY(loop: true, startTime: 0), onFailed);

    static void TellWhereMusicBelongs(string folder) => MessageBoxWnd.Instance.ShowTopLayer(
        $"{UILocalization.Name("own_music_no_folder")}\n{folder}",
        MessageBoxWnd.Style.OK, "", "", UILocalization.Name("own_music_title"));

    sealed class OwnMusicState
    {
        public readonly Dictionary<string, string> Files = [];
    }
}
