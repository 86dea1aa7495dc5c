namespace Ringway.Game;

/// <summary>What the windows before, during and after a run do alike.</summary>
static class RunScreens
{
    public static bool HasChestKeys => DataManager.OtherChannel != "NoKey";

    public static void ShowName(Label label, SongData song) =>
        (label.Text, label.Font, label.RichText) = (song.Name, SongItem.FontOf(song), false);

    public static List<ComToggle> FindKeys(SceneObject window) =>
        [.. Enumerable.Range(0, Account.MaxChestKeys).Select(i => window.Find("Key" + i)!.Require<ComToggle>())];

    public static void ShowKeys(List<ComToggle> keys, int count)
    {
        for (var i = 0; i < keys.Count; i++)
            keys[i].IsAtive = i < count;
    }

    /// <summary>Leaves the level loaded, but unseen, under the song list.</summary>
    public static void OpenSongList()
    {
        Camera.Main?.Enabled = false;
        GlobalFunc.BackToSongList();
    }
}
