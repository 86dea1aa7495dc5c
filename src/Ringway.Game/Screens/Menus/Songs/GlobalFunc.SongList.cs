namespace Ringway.Game;

// The way to the song list.
public static partial class GlobalFunc
{
    /// <summary>Fades the song list in, with the main menu on its tab.</summary>
    public static void BackToSongList() => OpenWnd<SongListWnd>(() =>
    {
        SongListWnd.Instance.FadeShow();
        UIRoot.Required.MainMenu.SetInitData();
    });
}
