namespace Ringway.Game;

// The minors' limits: so many minutes a day, and none at night.
public sealed partial class Account
{
    const int MinorMinutes = 90, HolidayMinutes = 180, AdultMinutes = 1464, WarningMinutes = 5;

    /// <summary>From 22:00 until 08:00.</summary>
    public static bool IsNight => WallClock.Now.Hour is > 21 or <= 7;

    public DateTime CurrentOpenTime { get; private set; }
    public DateTime LastOpenTime { get => Saved.Moment(DataManager.Year2000); set => Saved.SetMoment(value); }

    /// <summary>Minutes a day.</summary>
    public int MaxGameDuration { get => Saved.Int(MinorMinutes); set => Saved.Set(value); }

    /// <summary>Minutes since the first start of the day.</summary>
    public int TodayAlreadyPlayGameDuration { get => Saved.Int(); set => Saved.Set(value); }

    public bool IsOutOfPlayTime => TodayAlreadyPlayGameDuration >= MaxGameDuration;

    /// <summary>Setting it also sets the daily limit that goes with it.</summary>
    public AccountType AccountType
    {
        get => (AccountType)Saved.Int(key: "MyAccountType");
        set
        {
            Saved.Set((int)value, "MyAccountType");
            MaxGameDuration = value switch
            {
                AccountType.Adult => AdultMinutes,
                AccountType.Juvenile when Util.IsHoliday() => HolidayMinutes,
                _ => MinorMinutes,
            };
        }
    }

    public void SetGameDurationChecker()
    {
        var now = WallClock.Now;
        if (Util.IsNewerDay(now, LastOpenTime))
            TodayAlreadyPlayGameDuration = 0;

        LastOpenTime = CurrentOpenTime = now;
        if (AccountType != AccountType.Adult && DataManager.AntiAddictionRemoteConfig == 0)
            Timer.Instance.AddTimeEvent(new TimeEvent(delay: 60, JudgePlayDuration, times: -1, interval: 60));
    }

    /// <summary>Counts a minute of play and enforces the limits.</summary>
    public void JudgePlayDuration()
    {
        // The checker outlives an identity check that the player passes while it runs.
        if (AccountType == AccountType.Adult)
            return;

        var minutesLeft = MaxGameDuration - ++TodayAlreadyPlayGameDuration;
        if (minutesLeft == WarningMinutes)
        {
            HintBoxWnd.Show(UILocalization.Name("duration_5min"));
        }
        else if (minutesLeft <= 0 && !AntiAddictionWnd.Exist && !SignInWnd.Exist)
        {
            GlobalFunc.EndPlayForToday();
            ReportForcedOut("90min");
        }

        if (IsNight && !SignInWnd.Exist)
        {
            GlobalFunc.LoadScene(SceneNames.Home);
            ReportForcedOut("22pm");
        }
    }

    public static void ReportForcedOut(string reason) =>
        AnalyticHelper.FireEvent(Event_Type.force_out, new() { ["reason"] = reason });
}
