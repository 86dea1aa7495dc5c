/*
 * Reads the weapon rows and finds the first whose UnlockType is 8, or null if none has it.
 */
namespace Ringway.Game;

/// <summary>The table of weapons.</summary>
public sealed class WeaponDataManager : TableManager<WeaponData, WeaponDataManager>
{
    const int InsertUnlockType = 8;

    public override string TableName() => "WeaponData";

    public WeaponData? GetInsertWeapon() => Array.Find(GetAllItem(), weapon => weapon.UnlockType == InsertUnlockType);
}
