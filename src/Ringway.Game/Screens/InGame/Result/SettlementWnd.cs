/*
 * Shows the result of a run and pays it out. OnOpen fills the labels, grants the gems, queues the
 * pop-ups and starts the star routine, which records the stars at once and then lights them one by
 * one. While backDisable is set, Back does nothing and no pop-up is fetched; the routine clears it
 * at its end and fetches the first, and later activations fetch the next. The player leaves by
 * replaying, going to the next song or returning to the list.
 */
namespace Ringway.Game;

/// <summary>The result of a run: it grants what was won, and offers the song again, the next one, or the list.</summary>
[WindowTemplate(nameof(SettlementWnd))]
public sealed partial class SettlementWnd : Window<SettlementWnd>
{
    static readonly int[] StarMilestones = [5, 10, 15, 20, 30, 40, 50], ReportedResults = [3, 6, 11, 15, 20];

    SongData song = null!;
    Slider progressBar = null!;

    // Until the stars have been shown, going back and the pop-ups have to wait.
    bool backDisable = true;

    /// <summary>
    /// The cast cuts off the fraction, so 0.999 reads 99 and only a full bar reads 100. It needs
    /// progressBar, which InitVariable sets.
    /// </summary>
    int Percent => (int)(progressBar.Value * 100);

    public override void EventSubmit(Dictionary<string, object>? data)
    {
        var report = new Dictionary<string, object>(RunReports.Shown())
        {
            ["percent"] = Percent,
            ["stars"] = DataManager.mAccount.TotalStar,
        };
        base.EventSubmit(new(report));
        if (DataManager.IsTutorialGame)
            AnalyticHelper.FireEvent(Event_Type.show_settlement_guide, report);

        TryUpEventStarNum();
        if (ReportedResults.Contains(DataManager.SettlementTimes))
            AnalyticHelper.FireEvent($"show_settlement_{DataManager.SettlementTimes}");
    }

    protected override bool OnOpen()
    {
        song = Gamer.Instance.currentSong;
        InitVariable();
        AccumulateScore();
        TryPopChestWnd();
        StartAnimation();
        TryPopUnlockCircleByStars();
        TryUnlockLevelSongPreLoad();

        DataManager.SettlementTimes++;
        // Only the very first result can bring this up, and only for a visitor account.
        if (DataManager.SettlementTimes == 1 && DataManager.AntiAddictionRemoteConfig != 2
            && DataManager.mAccount.AccountType == AccountType.Vistor)
        {
            GlobalFunc.PopDurationTipsMsgWnd(needAuthentication: true);
        }

        GlobalFunc.TryAutoPopDailyRewardWnd();
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        base.OnActive();
        AdsManager.instance.ShowBanner();
        ShowKeys(); // The chest room may have spent them.
        // During the star routine the queue is left alone, as the routine fetches the first pop-up
        // itself.
        if (!backDisable)
            WindowManager.GetPopWnd(PopListType.settlementWnd);
    }

    /// <summary>
    /// Reports each milestone once, and several together if the total has jumped: with 8 reported
    /// and a total of 16 it sends star_10 and star_15 and stores 15.
    /// </summary>
    static void TryUpEventStarNum()
    {
        // Both numbers are copied first, because the loop changes StarUpEventNum while the lazy
        // filter is still running.
        var (reported, total) = (DataManager.StarUpEventNum, DataManager.mAccount.TotalStar);
        foreach (var stars in StarMilestones.Where(stars => stars > reported && stars <= total))
        {
            AnalyticHelper.FireEvent($"star_{stars}");
            DataManager.StarUpEventNum = stars;
            if (stars == 50)
                AnalyticHelper.FireEvent(Event_Type.star50);
        }
    }

    static void ReportPlay(string method) => SongStart.ReportPlay(RunReports.SongId, method);

    void InitVariable()
    {
        WinStyle += WindowStyle.ShowResources | WindowStyle.Background;
        OnClick("restartBtn", RestartGame);
        OnClick("nextBtn", () => NextGame("next"));
        OnClick("backBtn", Back);

        Require<Label>("scoreTxt").Text = $"{ScoreManager.Instance.Score}";
        progressBar = Require<Slider>("progress");
        progressBar.Value = Gamer.Instance.GetProgress();
        Require<Label>("progressValue").Text = $"{Percent}%";
        ShowRecommendation();
        RunScreens.ShowName(Require<Label>("musicName"), song);
        // This line also pays the gems out, so running InitVariable twice for one result would
        // grant them twice.
        Require<Label>("diamondTxt").Text = $"+{CalculateDiamond()}";
        ShowDifficulty(Require<Image>("diffFrame"), Require<Label>("diffTxt"));
        ShowKeys();
        if (DataManager.OtherChannel == "ADITest")
            PlayCustomAnim("ThreeBtnDelayShow");
    }

    void ShowKeys()
    {
        var keys = DataManager.mAccount.ChestKeyNum;
        RunScreens.ShowKeys(RunScreens.FindKeys(Root), keys);
        // The row disappears when there is no key to show, for instance after a chest has used
        // them up.
        Require("keyRow").SetActive(RunScreens.HasChestKeys && keys > 0);
    }

    void ShowRecommendation()
    {
        // The next locked song comes first, then the next song in order; with neither, the cell is
        // hidden.
        if ((GlobalFunc.GetNextLockMusic(song) ?? GlobalFunc.GetNextSong(song)) is { } recommended)
            Require<ComListItem>("SongItem").SetData(new ListItemData(recommended));
        else
            Require("SongItem").SetActive(false);
    }

    /// <summary>
    /// An empty key leaves the text empty instead of asking for a translation of it.
    /// </summary>
    void ShowDifficulty(Image cornerMark, Label cornerMarkTxt)
    {
        var (key, color) = ConstantData.Difficulty(song.Hard);
        (cornerMark.Color, cornerMarkTxt.Color) = (color, color.WithAlpha(ConstantData.DifficultyTextAlpha));
        (cornerMarkTxt.Text, cornerMarkTxt.Font) = (key == "" ? "" : UILocalization.Name(key), FontManager.PlayerFont);
    }

    void StartAnimation() => UIRoot.Required.StartRoutine(StarAnimation(Gamer.Instance.starCount));

    // It runs on the interface's root, so the bar and the pop-ups are seen to even if the player leaves early.
    IEnumerable<Wait> StarAnimation(int stars)
    {
        // Recorded before the first wait, so leaving during the animation does not lose the stars.
        RecordStars(stars);
        for (var i = 0; i < stars; i++)
        {
            // With the window gone there may be no star to light; the loop still runs on, so the
            // steps after it are reached.
            if (Control("star_" + i) is { } star)
            {
                SoundManager.Instance.PlaySound(ConstantData.Settlement_Star_Sound);
                star.Require<Animator>().Play("SettlementWndStar");
                star.GetInTree<CanvasParticles>()?.Play();
            }

            yield return Wait.Seconds(ConstantData.Settlement_Star_Interval);
        }

        yield return Wait.Seconds(0.2f);
        GlobalFunc.UpdateResourceBar();
        // Cleared before the pop-up is fetched, so that OnActive can fetch the next one when this
        // window becomes active again.
        backDisable = false;
        WindowManager.GetPopWnd(PopListType.settlementWnd);
    }

    void RestartGame()
    {
        MessageBus.Send(EMessageType.RestartGame);
        ReportPlay("replay");
        Close();
    }

    void NextGame(string method)
    {
        ReportPlay(method);
        // When no song follows, the same one is played again.
        DataManager.PlaySong = GlobalFunc.GetNextSong(song) ?? song;
        GlobalFunc.LoadScene(SceneNames.Game);
    }

    void Back()
    {
        // A press that comes too early is dropped, not remembered.
        if (backDisable)
            return;

        Close();
        RunScreens.OpenSongList();
    }
}
