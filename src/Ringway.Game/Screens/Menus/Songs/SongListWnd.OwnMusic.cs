namespace Ringway.Game;

// The cells and the list of the player's own music.
public sealed partial class SongListWnd
{
    // SEAM: the own-music song cell (a ComListItem), the entry cell and its binding, diyPaths and bControl
    static SceneObject OwnSongTemplate() => Pieces.Box("OwnSong").Sized(SongItem.CellWidth, 0);

    static SceneObject OwnEntryTemplate() => Pieces.Box("OwnEntry").Sized(SongItem.CellWidth, 0);

    void BindOwnEntry(SceneObject cell) { }

    void SetUpOwnMusic() { }
}
