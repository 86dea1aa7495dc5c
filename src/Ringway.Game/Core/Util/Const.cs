namespace Ringway.Game;

/// <summary>The names of the resource groups and of their files.</summary>
public static class Const
{
    public const string RES_VER = "-1121";

    /// <summary>The group of the configuration tables.</summary>
    public const string RES_GROUP = "game" + RES_VER;

    /// <summary>The group of the songs' music and charts.</summary>
    public const string RES_GROUP1 = "music";

    public const string FILE_VERSION = $"allver{RES_VER}.ver.txt";
    public const string ResTables = "tables";
    public const string AssetDirname = "StreamingAssets";

    /// <summary>Seconds that a window takes to fade.</summary>
    public const float UI_Fade_Time = 1;

    public const int WaitForTime = 10;
    public const int StartTimer = 1;

    public static Color RedColor => Utils.HexToColor("#FF5353");
}

/// <summary>The names of the interface's common sounds.</summary>
// Dormant: the interface names its sounds in ConstantData. A caller of these names would have to be added.
public static class Common_Const
{
    public const string BackSound = "ui_common_back";
    public const string ClickSound = "ui_common_click";
    public const string ConfirmSound = ClickSound;
}
