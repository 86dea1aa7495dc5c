namespace Ringway.Game;

/// <summary>The pop-up that presents a newly unlocked level song, plays a little of it and offers to start it.</summary>
[WindowTemplate(nameof(LevelUpWnd))]
public sealed partial class LevelUpWnd : Window<LevelUpWnd>
{
    // The fanfare ends before the preview begins.
    const float PreviewDelaySeconds = 2;

    SongItem songItem = null!;
    SongData? sData;
    Routine? preview;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override int PopWndPriority => 2;
    public override bool IsCutOff => true;

    public override void EventSubmit(Dictionary<string, object>? data) => base.EventSubmit(new()
    {
        ["user_new"] = AnalyticHelper.UserNewText,
        ["song_id"] = sData?.SongId ?? 0,
        ["level"] = sData?.Level ?? 0,
    });

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        songItem = Require<SongItem>("SongItem");
        OnClick("CloseRaycast", CloseEvent);
        var playBtn = Require<ButtonItem>("CommonBtnItem");
        playBtn.SetData(new BtnData("play", BtnType.Normal, ConstantData.YellowBtn), PlaySong);
        playBtn.SetAnimation();
        SoundManager.Instance.PlaySound(ConstantData.Level_Up_Sound);
        SetSongData();
        return base.OnOpen();
    }

    protected override bool OnClose()
    {
        preview?.Stop();
        return base.OnClose();
    }

    static IEnumerable<Wait> Preview(SongData song)
    {
        yield return Wait.Seconds(PreviewDelaySeconds);
        GlobalFunc.TryMusicStart(song, loop: false, song.TryStart, song.TryEnd, _ => { });
    }

    void SetSongData()
    {
        sData = DataManager.NextUnlockLevelSongData ?? SongDataManager.Instance.GetItem(ConstantData.firstSongId);
        if (sData is null)
            return;

        songItem.SetData(new ListItemData(sData));
        preview = UIRoot.Required.StartRoutine(Preview(sData));
    }

    void CloseEvent()
    {
        songItem.playState.IsAtive = true;
        songItem.ClickPlayState(null);

        // Left on, the toggle would have the closing card stop the music that has just begun.
        songItem.playState.IsAtive = false;
        Close();
    }

    void PlaySong(BtnData btnData)
    {
        if (sData is null)
        {
            GameLog.Error("Select SongData Is Null");
            return;
        }

        // A preview that began now would play over the loading of the level.
        preview?.Stop();
        SongStart.Start(sData, btnData.btnType);
    }
}
