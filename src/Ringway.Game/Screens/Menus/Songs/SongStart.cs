namespace Ringway.Game;

/// <summary>The way from the menus into a song.</summary>
public static class SongStart
{
    public const string PlacementType = "song";

    // Long enough for the pressed button to spring back.
    const float StartDelaySeconds = 0.15f;

    /// <summary>What the analytics call a button of this song in the active window.</summary>
    public static string PlacementOf(SongData song) => PlacementOf($"{song.SongId}");

    /// <summary>Reports that a song's button in the active window started it; the method says how it was paid for.</summary>
    public static void ReportPlay(string songId, string method) => AnalyticHelper.FireEvent(Event_Type.gt_button_play, new()
    {
        ["btn_position"] = PlacementOf(songId),
        ["btn_position_type"] = PlacementType,
        ["method"] = method,
    });

    /// <summary>Starts a song whose button has been paid for, unless one is being started already.</summary>
    public static void Start(SongData song, BtnType paidBy)
    {
        if (Begin())
            UIRoot.Required.StartRoutine(StartSoon(song, paidBy));
    }

    /// <summary>
    /// Shields every control until the next scene, so that nothing more is paid for or started on the way there.
    /// False if a song is being started already.
    /// </summary>
    public static bool Begin()
    {
        var state = Application.Local<State>();
        if (state.Shield.Exists())
            return false;

        state.Shield = SceneObject.Create("SongStartShield");
        state.Shield.With(Pieces.Box("Shield").With(new Canvas { SortingLayer = int.MaxValue }, new EventTriggerListener()));
        return true;
    }

    public static void FadeMenusAndLoad(SongData song)
    {
        DataManager.PlaySong = song;
        if (!SongListWnd.Exist)
        {
            GlobalFunc.LoadScene(SceneNames.Game);
            return;
        }

        SongListWnd.Instance.FadeClose(needClose: false, () => GlobalFunc.LoadScene(SceneNames.Game));
        UIRoot.Required.ResourceBar.Fade();
        UIRoot.Required.MainMenu.Fade();
    }

    static IEnumerable<Wait> StartSoon(SongData song, BtnType paidBy)
    {
        yield return Wait.Seconds(StartDelaySeconds);
        FadeMenusAndLoad(song);
        ReportPlay($"{song.SongId}", paidBy switch
        {
            BtnType.Normal => "play",
            BtnType.Ad => "adplay",
            BtnType.Diamond => "diamondplay",
            _ => "",
        });
    }

    static string PlacementOf(string songId) => $"{WindowManager.ActiveWindow?.TemplateName}_song_{songId}";

    sealed class State
    {
        public SceneObject? Shield;
    }
}
