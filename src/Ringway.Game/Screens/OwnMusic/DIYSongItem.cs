namespace Ringway.Game;

/// <summary>A cell of the player's own music: the way in, a song made earlier, or a file in the search window.</summary>
public sealed partial class DIYSongItem : ComListItem
{
    const float AfterVideoSeconds = 0.1f;

    public Label nameTxt = null!;
    public ButtonItem item = null!;
    public string songPath = "";
    public ComToggle? tryState;
    [NotCopied] public SongData? songData;
    public List<ComToggle> stars = [];

    /// <summary>Binds the entry cell, which costs a video for each new song.</summary>
    public void SetDataToScanning()
    {
        var model = DataManager.DIYADIsAlreadyPlay == 0
            ? new BtnData("go", BtnType.Ad, ConstantData.PurpleBtn)
            : FreeButton("go");
        item.SetData(
            model.SetADPos("main_mysong", "mysong"),
            _ => StartRoutine(Enter()),
            clickHandler: () => AnalyticHelper.FireEvent(Event_Type.btn_main_playmysong));
    }

    /// <summary>Binds the cell of a song made earlier.</summary>
    public override void SetData(ListItemData data)
    {
        base.SetData(data);
        var song = songData = (SongData)data.tableItem;
        nameTxt.Text = song.Name;
        item.SetData(FreeButton("play"), _ => Play(song));
        tryState!.IsAtive = false;
        for (var i = 0; i < stars.Count; i++)
            stars[i].IsAtive = i < song.StarNum;

        EventTriggerListener.Get(tryState.Object).onPointerClick = ClickPlayState;
    }

    /// <summary>Binds the cell of a file. The search window hears its taps.</summary>
    public void SetData(string path)
    {
        (nameTxt.Text, songPath) = (Path.GetFileNameWithoutExtension(path), path);
        item.SetData(FreeButton("play"), successHandler: null);
    }

    public void ClickPlayState(PointerEvent? pointer)
    {
        if (tryState!.IsAtive)
        {
            GlobalFunc.StopMusic();
            tryState.IsAtive = false;
        }
        else
        {
            StartRoutine(Preview(tryState));
        }
    }

    public void ModifyPlayState(Message message) => tryState?.IsAtive = false;

    protected override void OnStart() => MessageBus.AddListener(EMessageType.StartTryMusicDIY, ModifyPlayState, atOnce: true);

    protected override void OnDestroy() => MessageBus.RemoveListener(EMessageType.StartTryMusicDIY, ModifyPlayState);

    static BtnData FreeButton(string key) => new(key, BtnType.Normal, ConstantData.YellowBtn);

    static void Play(SongData song)
    {
        if (SongStart.Begin())
            SongStart.FadeMenusAndLoad(song);
    }

    IEnumerable<Wait> Enter()
    {
        yield return Wait.Seconds(AfterVideoSeconds);
        DataManager.DIYADIsAlreadyPlay = 1;
        SetDataToScanning();
        GlobalFunc.GetPerMissionScanning();
    }

    IEnumerable<Wait> Preview(ComToggle toggle)
    {
        // Or the card of the song previewed before would light up again when it is next filled.
        SoundManager.Instance.SetTrySongData(null);

        // A missing file can be reported before the toggle's turn to light up has come.
        var hasFailed = false;
        GlobalFunc.TryMusicDIY(songData!.File, onFailed: () => (hasFailed, toggle.IsAtive) = (true, false));
        MessageBus.Send(EMessageType.StartTryMusicDIY, 0);
        MessageBus.Send(EMessageType.StartTryMusic, -1);
        yield return Wait.NextFrame;
        toggle.IsAtive = !hasFailed;
    }
}
