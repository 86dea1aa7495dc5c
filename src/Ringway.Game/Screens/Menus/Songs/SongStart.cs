namespace Ringway.Game;

/// <summary>The way from the menus into a song.</summary>
public static class SongStart
{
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

    sealed class State
    {
        public SceneObject? Shield;
    }
}
