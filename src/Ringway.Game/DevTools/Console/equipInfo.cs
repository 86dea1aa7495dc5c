/*
 * Shows a weapon's name and trial count in a console row and lets a tester bring the end of a
 * trial near or raise the count, by writing to the WeaponData.
 */
namespace Ringway.Game;

/// <summary>The console's row for a weapon that is won by trying it, which hurries its trials along.</summary>
public sealed class equipInfo : ConsoleRow
{
    const int NamePrefixLength = 16, SecondsLeft = 10;

    readonly WeaponData weapon;

    public equipInfo(SceneObject root, WeaponData weapon) : base(root)
    {
        this.weapon = weapon;
        Require<Label>("equipName").Text = weapon.Name.Length > NamePrefixLength ? weapon.Name[NamePrefixLength..] : weapon.Name;
        OnClick("BtnTime", EndTrialSoon).SetActive(weapon.IsTrying);
        OnClick("BtnAddRecord", AddRecord);
        ShowRecords();
    }

    int NeededTrials => weapon.GetUnlockNum(weapon.UnlockType == 6 ? 0 : 1);

    public void MoveBackADay() => weapon.LastTryDateTime = weapon.LastTryDateTime.AddDays(-1);

    /// <summary>
    /// With a TryDuration of 30 minutes, a press at 12:00:00 sets the start to 11:30:10, so the
    /// duration is over at 12:00:10.
    /// </summary>
    void EndTrialSoon() => weapon.LastTryDateTime = WallClock.Now.AddMinutes(-weapon.TryDuration).AddSeconds(SecondsLeft);

    void AddRecord()
    {
        Log.Error("加一天");
        // The count stops one short of the goal: with 5 needed, 4 is the most this key reaches.
        if (weapon.TryTimes + 1 < NeededTrials)
            weapon.TryTimes++;

        ShowRecords();
    }

    void ShowRecords() => Require<Label>("recordsNum").Text = $"{weapon.TryTimes}/{NeededTrials}";
}
