namespace Ringway.Game;

public enum RewardIconType { Diamond = 0, ReviveCoin = 1, Weapon = 2, Skin = 3, Song = 4, Snowflake = 5 }

/// <summary>The icon, the name and the amount by which a reward of any kind is shown.</summary>
// Dormant: the reward windows draw their own icons. A shared list of rewards of every kind would use it.
public sealed class RewardIconData
{
    public readonly RewardIconType mIconType;
    public readonly int mId;
    public readonly string? mName;
    public readonly int mNum;
    public readonly string? mInfo, mIconImgName;
    public readonly ITableItem? mTableData;
    public readonly int mShowType;

    public RewardIconData(RewardIconType kind, ITableItem? row, int num, int imgSize)
    {
        (mIconType, mTableData, mNum) = (kind, row, num);
        (mName, mInfo, mIconImgName, mId, mShowType) = (kind, row) switch
        {
            (RewardIconType.Diamond, _) => ("Diamond", $"×{num}", $"icon_diamond_{imgSize}", 0, 0),
            (RewardIconType.ReviveCoin, _) => ("Revive_Coin", $"×{num}", $"icon_revive-coin_{imgSize}", 0, 0),
            (RewardIconType.Snowflake, _) => ("Snowflake", $"×{num}", "Xmas_Snowflake", 0, 0),
            (RewardIconType.Weapon, WeaponData weapon) => ("new_weapon", weapon.Name, null, weapon.Id, weapon.ShowType),
            (RewardIconType.Song, SongData song) => ("paid_song", song.Name, song.Cover, song.SongId, 0),
            (RewardIconType.Weapon or RewardIconType.Song, _) =>
                throw new ArgumentException($"A {kind} reward needs its row.", nameof(row)),
            _ => default((string?, string?, string?, int, int)),
        };
    }
}
