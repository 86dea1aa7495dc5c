using System.Globalization;

namespace Ringway.Game;

/// <summary>The door to the player's state. This piece holds what lasts only until the game ends, and the tuned values.</summary>
public static partial class DataManager
{
    /// <summary>The song that is being played, or is about to be.</summary>
    public static SongData? PlaySong { get => Run.PlaySong; set => Run.PlaySong = value; }

    /// <summary>The length of that song's music, in seconds.</summary>
    public static float PlaySongLength { get => Run.SongSeconds; set => Run.SongSeconds = value; }

    public static Account mAccount => Run.Account ?? throw NotYet();
    public static ShopInChina mshopInChina => Run.Shop ?? throw NotYet();

    /// <summary>The equipped runner skin; the table's first if that one has left the table.</summary>
    public static ActorData SelectActorData =>
        ActorDataManager.Instance.GetItem(SelectedPlayerId) ?? ActorDataManager.Instance.GetAllItem()[0];

    public static SongData? NextUnlockLevelSongData { get => Run.NextLevelSong; set => Run.NextLevelSong = value; }
    public static bool IsTutorialGame { get => Run.IsTutorialGame; set => Run.IsTutorialGame = value; }

    /// <summary>Today is the player's first day.</summary>
    public static bool IsFirstPlayTime { get => Run.IsFirstPlayTime; set => Run.IsFirstPlayTime = value; }

    public static bool IsSecondDay { get => Run.IsSecondDay; set => Run.IsSecondDay = value; }

    /// <summary>Plays since the last interstitial.</summary>
    public static int PlayCountForAd { get => Run.PlayCountForAd; set => Run.PlayCountForAd = value; }

    public static bool IsShowFirstInSettlement { get => Run.ShowedFirstInterstitial; set => Run.ShowedFirstInterstitial = value; }
    public static int PlayTimes { get => Run.PlayTimes; set => Run.PlayTimes = value; }
    public static int AchieveThreeStarTimesDuringThisRunning { get => Run.ThreeStarRuns; set => Run.ThreeStarRuns = value; }
    public static int InGameSceneTimes { get => Run.InGameSceneTimes; set => Run.InGameSceneTimes = value; }
    public static int PopRateUsTimesDuringThisRunning { get => Run.RatingPrompts; set => Run.RatingPrompts = value; }
    public static int lastSonglistTabIndex { get => Run.SongListTab; set => Run.SongListTab = value; }

    /// <summary>Anything but 0 switches the minors' limits off.</summary>
    public static int AntiAddictionRemoteConfig { get => Run.LimitsSwitch; set => Run.LimitsSwitch = value; }

    public static int FirstGameShowIntsAdNeedPlayCount =>
        OtherChannel == "PopTest3" ? 1 : RemoteData.GetInt(RemoteData.Key.Ad_Show_FirstAdiCount);

    public static int ShowIntsAdNeedPlayCount => RemoteData.GetInt(RemoteData.Key.Ad_Show_PlayCount);

    /// <summary>Seconds between interstitials.</summary>
    public static float ShowIntsAdNeedTime => RemoteData.GetInt(RemoteData.Key.Ad_Show_PlayTime);

    public static int ShowAdOnSwitchTab => RemoteData.GetInt(RemoteData.Key.Ad_Show_SwitchTab);
    public static int ShowAdOnBackMain => RemoteData.GetInt(RemoteData.Key.Ad_Show_BackMain);
    public static bool IsXmasTripleSnowflakesget => RemoteData.GetBool(RemoteData.Key.Xmas_Triple_Snowflake);

    public static DateTime XmasOverTime =>
        DateTime.ParseExact(RemoteData.GetString(RemoteData.Key.Xmas_Over_Time)!, "yyyy_M_d_H_m_s", CultureInfo.InvariantCulture);

    public static DateTime RankOverTime => XmasOverTime.AddDays(7);

    static RunState Run => Application.Local<RunState>();

    /// <summary>Makes the account and the shop's counters, once the tables are there.</summary>
    public static void InitAllData()
    {
        AntiAddictionRemoteConfig = RemoteDataManager.Instance.GetItem(1)?.Value
            ?? throw new ContentException("The table \"RemoteData1\" has no row 1.");
        Run.Account = new Account();
        Run.Account.Init();
        Run.Shop = new ShopInChina();
        Run.Shop.Init();
    }

    static InvalidOperationException NotYet() => new("Start-up has not loaded the player's data yet.");

    sealed class RunState
    {
        public SongData? PlaySong, NextLevelSong;
        public float SongSeconds;
        public Account? Account;
        public ShopInChina? Shop;
        public bool IsTutorialGame, IsFirstPlayTime = true, IsSecondDay, ShowedFirstInterstitial;
        public int PlayCountForAd, PlayTimes, ThreeStarRuns, InGameSceneTimes, RatingPrompts, SongListTab, LimitsSwitch;
        public bool? isLowLevel;
    }
}
