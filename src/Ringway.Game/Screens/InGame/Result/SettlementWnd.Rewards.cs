/*
 * Turns the score and stars of a finished run into gems, lifetime score, star totals, a ring skin
 * and the next level song. OnOpen and the star routine call these steps; the windows they earn are
 * queued under PopListType.settlementWnd and come up later.
 */
namespace Ringway.Game;

// What a run earns, and what that unlocks.
public sealed partial class SettlementWnd
{
    const int ScorePerGem = 200, AllStars = 3;

    /// <summary>Grants the run's gems and returns their number.</summary>
    static int CalculateDiamond()
    {
        // Whole-number division drops the rest: a score of 1999 gives 9 gems, and one below 200
        // gives none.
        var gems = ScoreManager.Instance.Score / ScorePerGem;
        DataManager.mAccount.ModifyDiamond(gems, ModifyDiamondType.FinishSong);
        return gems;
    }

    static void AccumulateScore()
    {
        // The lifetime score is kept as text; a text that is missing or does not parse counts as
        // 0.
        var lifetime = long.TryParse(DataManager.ScoreAccumulation, out var saved) ? saved : 0;
        DataManager.ScoreAccumulation = $"{lifetime + ScoreManager.Instance.Score}";
    }

    static void TryPopChestWnd()
    {
        if (DataManager.mAccount.ChestKeyNum == Account.MaxChestKeys)
            WindowManager.AddPopWnd(ChestWnd.Instance, PopListType.settlementWnd);
    }

    void RecordStars(int stars)
    {
        // Only an improvement counts: going from 1 star to 3 adds 2, and a worse or equal run
        // changes nothing.
        var gained = stars - song.StarNum;
        if (gained <= 0)
            return;

        if (song.SongId > 1)
            DataManager.mAccount.TotalStar += gained;

        song.StarNum = stars;
    }

    /// <summary>
    /// Unlocks at most one ring skin per call, the first locked row that the star total reaches. It
    /// has to follow StartAnimation, whose routine begins with RecordStars and so raises that
    /// total.
    /// </summary>
    void TryPopUnlockCircleByStars()
    {
        var won = CircleDataManager.Instance.GetAllItem().FirstOrDefault(row =>
            row is { LockType: UnlockableData.ByStars, IsUnlock: false } && row.LockNum <= DataManager.mAccount.TotalStar);
        if (won is null)
            return;

        won.IsUnlock = true;
        var popUp = GetRewardWnd.Instance;
        // The button's action is set in this callback because GetRewardWnd clears continueEvent
        // when it opens.
        WindowManager.AddPopWnd(popUp, PopListType.settlementWnd, () =>
        {
            // The pop-up only hides when it is dismissed, and opening a hidden window does not show it.
            if (!popUp.Visible)
                popUp.Show();

            popUp.continueEvent = () => NextGame("circles");
            popUp.SetShopData(new ListItemData(won));
            DataManager.SelectedCircleSkinId = won.Id;
        });
    }

    void TryUnlockLevelSongPreLoad()
    {
        if (Gamer.Instance.starCount < AllStars || song.Level <= 0)
            return;

        if (GlobalFunc.TryUnlockLevelSong(song.Level + 1) is not { } next)
            return;

        // LevelUpWnd reads the song from here, and the preload below gets its file ready before it
        // is played.
        DataManager.NextUnlockLevelSongData = next;
        SoundAssetManager.Instance.Preload([next.File], null);
    }
}
