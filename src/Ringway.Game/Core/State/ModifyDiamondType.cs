namespace Ringway.Game;

/// <summary>Why the number of gems changes.</summary>
public enum ModifyDiamondType
{
    GoldFinger = -1,
    WatchAd = 1,
    OpenChest = 2,
    SignReward = 3,
    FinishSong = 4,
    UnlockSong = 101,
    UnlockActor = 102,
    UnlockScene = 103,
}

/// <summary>The words by which reports know each reason.</summary>
// Dormant: no gem report names its reason yet. A report of where gems came from and went would call ReportText.
public static class ModifyDiamondTypeText
{
    public static string ReportText(this ModifyDiamondType reason) => reason switch
    {
        ModifyDiamondType.WatchAd => "观看视频",
        ModifyDiamondType.OpenChest => "打开宝箱",
        ModifyDiamondType.SignReward => "签到奖励",
        ModifyDiamondType.FinishSong => "闯关成功",
        ModifyDiamondType.UnlockSong => "解锁歌曲",
        ModifyDiamondType.UnlockActor => "解锁皮肤",
        ModifyDiamondType.UnlockScene => "解锁场景",
        ModifyDiamondType.GoldFinger => "后门",
        _ => "",
    };
}
