namespace Ringway.Game;

// What the player is told when the disk lets the game down.
public static partial class GlobalFunc
{
    /// <summary>Tells the player that the disk is full, which the save has survived so far.</summary>
    public static void TellDiskFull() => HintBoxWnd.Show(UILocalization.Name("disk_full"));

    /// <summary>Tells the player that the data folder cannot be written, so that progress is kept only while the game runs.</summary>
    public static void TellDataFolderReadOnly() => HintBoxWnd.Show(UILocalization.Name("disk_read_only"));

    /// <summary>Tells the player that a file of the data folder was a link, which the game has put its own file in place of.</summary>
    public static void TellLinkReplaced() => HintBoxWnd.Show(UILocalization.Name("link_replaced"));
}
