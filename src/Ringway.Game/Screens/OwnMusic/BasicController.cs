namespace Ringway.Game;

/// <summary>Turns a track of the player's own into a note file, with the help of the music analyser beside it.</summary>
public sealed class BasicController : Component
{
    /// <summary>Onsets in a track's first seconds are ignored, so that the first ring can be seen coming.</summary>
    public const float DIYBeginClipTime = 1.5f;

    const float ShortestSeconds = 30;

    public List<RingData> timePointConfigList = [];
    public List<Onset> onSetList = [];
    public string txtpath = "";

    MusicAnalyzer analyzer = null!;
    Routine? creating;

    /// <summary>The track in hand. A load flow whose track this no longer is has failed or been replaced, and ends.</summary>
    public AudioClip? audioClip { get; private set; }

    /// <summary>
    /// Starts on a track, in place of any other. <see cref="DIYNotesWriter.isWriting"/> falls when its chart is written.
    /// </summary>
    public void SetAudioClip(AudioClip clip)
    {
        creating?.Stop();
        DIYNotesWriter.isWriting = true;
        analyzer.NewSong(audioClip = clip);
    }

    /// <summary>Lets go of the track in hand, so that no chart is written for it.</summary>
    public void Abandon()
    {
        creating?.Stop();
        audioClip = null;
    }

    /// <summary>Tells the player why there will be no song, and takes away whatever was waiting for one.</summary>
    public void GiveUp(string reasonKey)
    {
        audioClip = null;
        DIYSongCofirmWnd.CloseIfSpent();
        HintBoxWnd.Show(UILocalization.Name(reasonKey));

        // Hidden and not closed: the loading window lasts the whole run, and its opening counts as the start.
        GlobalFunc.ShowLoading(false);
    }

    public void OnReadyToPlay() => creating = audioClip is null ? null : StartRoutine(CreatePoint(audioClip));

    public int GetTargetMidAngle(float min, float max) => new ChartShaper(Application.Current.Random).GetTargetMidAngle(min, max);

    public void ProcessPointList() => new ChartShaper(Application.Current.Random).Shape(timePointConfigList, onSetList);

    protected override void OnCreate()
    {
        analyzer = Object.Get<MusicAnalyzer>() ?? Object.Add<MusicAnalyzer>();
        analyzer.ReadyToPlay += OnReadyToPlay;
    }

    IEnumerable<Wait> CreatePoint(AudioClip clip)
    {
        GameLog.Debug($"CLIP Length:     {clip.Length}");
        GameLog.Debug($"CLIP Samples:     {clip.Samples}, frame spacing {analyzer.frameSpacing}");
        var fileName = clip.Name + ".txt";
        if (clip.Length < ShortestSeconds)
        {
            GiveUp("over_30_seconds");
            yield break;
        }

        if (!TryOnDisk(() => MakeRoomFor(fileName)))
            yield break;
        yield return Wait.Until(() => analyzer.songLoaded);
        if (!TryPickRows(clip.Length))
            yield break;

        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        ChartRows.MarkStars(timePointConfigList, clip.Length);
        ProcessPointList();
        yield return Wait.NextFrame;
        TryOnDisk(() => DIYNotesWriter.write(fileName, timePointConfigList, txtpath));
    }

    void MakeRoomFor(string fileName)
    {
        txtpath = NoteAssetManager.Instance.DIYNotePath;
        if (!Directory.Exists(txtpath))
        {
            GameLog.Error("add to path :         " + txtpath);
            Directory.CreateDirectory(txtpath);
        }

        var path = Path.Combine(txtpath, fileName);
        if (File.Exists(path))
        {
            GameLog.Debug("exist " + fileName);
            File.Delete(path);
        }
    }

    bool TryPickRows(float length)
    {
        var onsets =
            from frame in Enumerable.Range(0, analyzer.totalFrames)
            let onset = analyzer.all.GetOnset(frame)
            where onset is not null
            select ((int)(1000L * frame * analyzer.frameSpacing / AudioClip.SampleRate), onset);
        var picked = ChartRows.Pick(onsets, length);
        (timePointConfigList, onSetList) = (picked.ConvertAll(each => each.Row), picked.ConvertAll(each => each.Onset));
        if (picked.Count == 0)
            GiveUp("no_beat_found");
        return picked.Count > 0;
    }

    bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Error($"The note file could not be written: {exception.Message}");
            GiveUp("unable_to_save_song");
            return false;
        }
    }
}
