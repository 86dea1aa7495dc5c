namespace Ringway.Game;

// The way from a music file to a running level.
public sealed partial class SongListWnd
{
    const int OwnSongSpeed = 20;
    const float OwnSongStartSeconds = 0.15f;

    public BasicController bControl = null!;

    Routine? ownSongLoad;

    public void GetDIYSongs() => diyPaths = GetCorrectList(GlobalFunc.GetDIYSongs());

    /// <summary>
    /// Makes a song of a file and plays it, in place of any file that is still being worked on. A file may also come
    /// while the list is closed; its chart is then made beside the interface root, and the list shows the song when it
    /// next opens.
    /// </summary>
    public void StartDIY(string path)
    {
        ownSongLoad?.Stop();
        bControl = bControl.OrNull() ?? AddGenerator(UIRoot.Required.Object);
        bControl.Abandon();
        ownSongLoad = UIRoot.Required.StartRoutine(loadSong(path));
    }

    static void ReportOwnSong(int result) => AnalyticHelper.FireEvent("btn_confirm", new() { ["result"] = result });

    static SongData StoreOwnSong(string name, string path)
    {
        var record = new DIYData
        {
            songName = name,
            noteName = name,
            songId = GlobalFunc.GetDIYSongId(name),
            audioPath = "file://" + path,
            speed = OwnSongSpeed,
        };
        DIYNotesWriter.isWriting = true;
        var song = SongDataManager.Instance.CreatOneDIYData(record);
        record.WriteToPresis();
        return song;
    }

    static void BindOwnEntry(SceneObject cell) => cell.Require<DIYSongItem>().SetDataToScanning();

    static BasicController AddGenerator(SceneObject parent)
    {
        var host = new SceneObject("basicControl");
        host.SetParent(parent);
        return host.Add<BasicController>();
    }

    void SetUpOwnMusic()
    {
        bControl = bControl.OrNull() ?? Control("basicControl")?.GetOrAdd<BasicController>() ?? AddGenerator(Root);
        GetDIYSongs();
    }

    // The routine outlives the song list, so after each wait it checks that the player has not left for another song.
    IEnumerable<Wait> loadSong(string path)
    {
        GameLog.Debug("path:" + path);
        var reading = AudioClip.FromFileAsync(path);
        yield return Wait.Until(() => reading.IsCompleted);
        if (!bControl.Exists())
            yield break;

        if (reading.Result is not { } clip)
        {
            GameLog.Error($"\"{path}\" could not be loaded as music.");
            bControl.GiveUp("unable_to_find_mp3_file");
            ReportOwnSong(result: 0);
            yield break;
        }

        bControl.SetAudioClip(clip);
        yield return Wait.Until(() => !DIYNotesWriter.isWriting || !bControl.Exists() || bControl.audioClip != clip);
        if (DIYNotesWriter.isWriting)
            yield break;

        var song = StoreOwnSong(clip.Name, path);
        yield return Wait.Seconds(OwnSongStartSeconds);
        if (!bControl.Exists() || !SongStart.Begin())
            yield break;

        DataManager.PlaySong = song;
        GlobalFunc.LoadScene(SceneNames.Game);
        DataManager.DIYADIsAlreadyPlay = 0;
        ReportOwnSong(result: 1);
    }
}
