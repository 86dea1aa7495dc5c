namespace Ringway.Game;

// What the player is told when the disk lets the game down.
public static partial class GlobalFunc
{
    /// <summary>Tells the player that the disk is full, which the save has survived so far.</summary>
    public static void TellDiskFull() => HintBoxWnd.Show(UILocalization.Name("disk_full"));
}
