/*
 * Holds one weapon's table row in public fields, which the table parser fills from the columns of
 * the same names, next to progress that lives in the save under keys carrying the weapon's Id.
 */
namespace Ringway.Game;

/// <summary>A weapon, and whether the player has unlocked or is trying it.</summary>
public sealed class WeaponData : ITableItem
{
    public int Id;
    public string Name = "", LeftWeaponStr = "", RightWeaponStr = "", IconStr = "", Info = "";
    public int UnlockType;
    public string UnlockNum = "", PositionPostfix = "";
    public int ShowType;
    public bool isTest;
    public string BuffList = "";
    public int IsNew, IsNeedShowTryTips;

    /// <summary>The length of a trial in minutes.</summary>
    public int TryDuration;

    public int LockType { get => Saved.Int(UnlockType, KeyOf("LockType")); set => Saved.Set(value, KeyOf("LockType")); }
    /// <summary>
    /// The saved key begins with a small i, unlike the property; respelling it would lose sight of
    /// unlocks already stored.
    /// </summary>
    public int IsUnlock { get => Saved.Int(key: KeyOf("isUnlock")); set => Saved.Set(value, KeyOf("isUnlock")); }
    public int TryTimes { get => Saved.Int(key: KeyOf("TryTimes")); set => Saved.Set(value, KeyOf("TryTimes")); }

    public DateTime LastTryDateTime
    {
        get => Saved.Moment(DataManager.Year2000, KeyOf("LastTryDateTime"));
        set => Saved.SetMoment(value, KeyOf("LastTryDateTime"));
    }

    public bool IsTrying => UnlockType is 6 or 7 && Trial.IsRunning(LastTryDateTime, TryDuration);

    public int Key() => Id;

    /// <summary>
    /// The index counts from 0: "5|10" gives 10 at 1 and int.MaxValue at 2.
    /// </summary>
    public int GetUnlockNum(int index) => TableUtil.AmountAt(UnlockNum, index);

    public bool ExistBuff() => BuffList != "";

    string KeyOf(string value) => $"Weapon_{Id}_{value}";
}
