using System.Runtime.CompilerServices;

namespace Ringway.Game;

// What the player has done and seen, saved.
public static partial class DataManager
{
    /// <summary>What the dates that have this default hold until they are first set.</summary>
    public static readonly DateTime Year1970 = new(1970, 1, 1), Year2000 = new(2000, 1, 1);

    /// <summary>An own-music song, whose id is negative, reads as the first song.</summary>
    public static int LastPlaySongId
    {
        get => Saved.Int(key: "LastPlaySong") is >= 0 and var id ? id : ConstantData.firstSongId;
        set => Saved.Set(value, "LastPlaySong");
    }

    /// <summary>The song behind the menus: the one played last, or else the first, which then counts as that.</summary>
    public static int mBackgroundId => LastPlaySongId is > 0 and var id ? id : LastPlaySongId = ConstantData.firstSongId;

    public static int CurrentLevel { get => Saved.Int(1); set => Saved.Set(value); }
    public static int SettlementTimes { get => Saved.Int(); set => Saved.Set(value); }
    public static int SettlementOccurCount { get => Saved.Int(); set => Saved.Set(value); }
    public static int StarUpEventNum { get => Saved.Int(); set => Saved.Set(value); }
    public static string ScoreAccumulation { get => Saved.Text("0"); set => Saved.Set(value); }
    public static int GemUnlockTime { get => Saved.Int(); set => Saved.Set(value); }
    public static int EventFirstPlay { get => Saved.Int(); set => Saved.Set(value); }
    public static DateTime LastReviveTime { get => Saved.Moment(Year2000); set => Saved.SetMoment(value); }
    public static int TodayReviveTimes { get => Saved.Int(); set => Saved.Set(value); }

    // Tutorials and tips.
    public static int NeedTutorial { get => Saved.Int(1); set => Saved.Set(value); }
    public static int FirstTutorial { get => Saved.Int(1); set => Saved.Set(value); }
    public static int ColorTutorialAlreadyShow { get => Saved.Int(); set => Saved.Set(value); }
    public static int WelldoneOrNewbiesReward { get => Saved.Int(); set => Saved.Set(value); }
    public static int canPopMoreHotSongs { get => Saved.Int(1); set => Saved.Set(value); }
    public static int canPopMoreHardModeTip { get => Saved.Int(); set => Saved.Set(value); }
    public static int hasPopMoreHardModeTip { get => Saved.Int(); set => Saved.Set(value); }
    public static DateTime LastPopMoreHardModeTip { get => Saved.Date(Year2000); set => Saved.SetDate(value); }

    // The pre-game window's red dot.
    public static int NotClickWeaponBtnInPlayGameWndTimes { get => Saved.Int(); set => Saved.Set(value); }
    public static DateTime LastPrePareRedPointDate { get => Saved.Date(Year1970); set => Saved.SetDate(value); }
    public static DateTime LastPrePareWndDate { get => Saved.Date(Year1970); set => Saved.SetDate(value); }

    // Adverts.
    public static int IsFirstPlayInst
    {
        get => Saved.Int(key: "Is_First_Play_Inst");
        set => Saved.Set(value, "Is_First_Play_Inst");
    }

    public static int EventFirstShowAdiSuccess { get => Saved.Int(); set => Saved.Set(value); }

    public static int EventFirstShowAdvSuccess
    {
        get => Saved.Int(key: "FirstShowAdvSuccess");
        set => Saved.Set(value, "FirstShowAdvSuccess");
    }

    public static int RewardAdOpenCount { get => Saved.Int(); set => Saved.Set(value); }
    public static int InterAdOpenCount { get => Saved.Int(); set => Saved.Set(value); }
    public static int DIYADIsAlreadyPlay { get => Saved.Int(); set => Saved.Set(value); }
    public static DateTime IPU_INIT_Time { get => Saved.Date(Year2000); set => Saved.SetDate(value); }
    public static DateTime IPU_RewardVideoTime { get => Saved.PastDate(Year2000); set => Saved.SetDate(value); }
    public static DateTime LastIntersAdTime { get => Saved.Date(Year2000); set => Saved.SetDate(value); }

    // The counters that start again each day, and the day they belong to as year x 1000 + day of the year.
    public static int GameDayofYear { get => Saved.Int(); set => Saved.Set(value); }
    public static int OpenRateUsCount { get => Saved.Int(); set => Saved.Set(value); }
    public static int DayAchieveThreeStarCount { get => Saved.Int(); set => Saved.Set(value); }

    /// <summary>The day of the last rating prompt and that day's count, joined by "#".</summary>
    public static string PopRateUsDateAndTimes { get => Saved.Text(Saved.FormatDate(Year1970) + "#0"); set => Saved.Set(value); }

    public static int RateUsIsAlready { get => Saved.Int(); set => Saved.Set(value); }

    // The daily reward.
    public static DateTime LastDailyRewardPopTime { get => Saved.Date(Year1970); set => Saved.SetDate(value); }
    public static DateTime LastDailyRewardReceiveDate { get => Saved.PastDate(Year1970); set => Saved.SetDate(value); }

    /// <summary>Today's claims as bits: 1 the gems, 2 the song, 4 the revive coins.</summary>
    public static int LastReceiveRewardRecord { get => TodaysClaim(); set => Saved.Set(value); }

    public static int LastReceiveSongId { get => TodaysClaim(); set => Saved.Set(value); }

    public static string FinalSignPushDateTime
    {
        get => Saved.Text($"{WallClock.Now.AddDays(-1).Ticks}");
        set => Saved.Set(value);
    }

    public static bool IsNoFirstGame => MainScript.Instance.IsNoFirstGame;

    public static bool IsNeedTutorial() => NeedTutorial == 1;

    static int TodaysClaim([CallerMemberName] string key = "")
    {
        if (Util.IsNewerDay(WallClock.Now, LastDailyRewardReceiveDate))
            Saved.Set(0, key);

        return Saved.Int(key: key);
    }
}
