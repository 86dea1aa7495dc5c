/*
 * Offers three daily rewards and pays them out, with the state of the day kept in DataManager
 * rather than in the window. SetItemsData picks the song, fills the cells through Offer and, once
 * something is claimed, starts the countdown. A click on a cell goes to Pick, which pays one
 * reward only while nothing is claimed; the button goes to CollectAll, which pays whatever is
 * left. Both pay through Grant and then record the result in Claimed. After midnight the countdown
 * sets up the cells and the button again.
 */
using Tessel;

namespace Ringway.Game;

/// <summary>Offers gems, a song and revive coins once a day: one of them for nothing, or all three for a video.</summary>
[WindowTemplate(nameof(DailyRewardWndNew))]
public sealed partial class DailyRewardWndNew : Window<DailyRewardWndNew>
{
    const int GemPackId = 8, CoinPackId = 9;

    RewardItem diamondItem = null!, songItem = null!, reviveItem = null!;
    ButtonItem btn = null!;
    Label tipsTxt = null!;
    /// <summary>
    /// Null when there is no song to offer; the song's cell is then hidden and StartGame does
    /// nothing.
    /// </summary>
    SongData? rewardSong;
    /// <summary>
    /// Runs on UIRoot and not on the window, so OnClose has to stop it, or it would go on writing
    /// to the label of a closed window.
    /// </summary>
    Routine? countDown;

    /// <summary>
    /// The values are saved as an int, so renumbering them would change the meaning of records
    /// already stored. Gems and song together, for example, are stored as 1 + 2 = 3.
    /// </summary>
    [Flags]
    enum Claims { None = 0, Gems = 1, Song = 2, ReviveCoins = 4, All = Gems | Song | ReviveCoins }

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override int PopWndPriority => 1;

    /// <summary>
    /// Reads and writes the saved record directly, so that it outlives the window. Setting it
    /// replaces the whole set, not just one flag, and also stamps the date of the claim.
    /// </summary>
    static Claims Claimed
    {
        get => (Claims)DataManager.LastReceiveRewardRecord;
        set => (DataManager.LastDailyRewardReceiveDate, DataManager.LastReceiveRewardRecord) = (WallClock.Now, (int)value);
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        diamondItem = Require<RewardItem>("DiamondItem");
        songItem = Require<RewardItem>("SongItem");
        reviveItem = Require<RewardItem>("ReviveCoinItem");
        (btn, tipsTxt) = (Require<ButtonItem>("CommonBtnItem"), Require<Label>("tipTxt"));
        tipsTxt.Font = FontManager.PlayerFont;
        OnClick("CloseRaycast", CloseEvent);
        OnClick("CloseBtn", CloseEvent);
        SetItemsData();
        ResetBtnState();
        // TryAutoPopDailyRewardWnd compares this date with today, so opening the window by any
        // route uses up the day's automatic pop-up.
        DataManager.LastDailyRewardPopTime = WallClock.Now;
        return base.OnOpen();
    }

    protected override bool OnClose()
    {
        countDown?.Stop();
        return base.OnClose();
    }

    static SignRewardData Pack(int id) => SignRewardDataManager.Instance.GetItem(id)
        ?? throw new ContentException($"The table \"SignRewardData\" has no row {id}.");

    /// <summary>
    /// A song already claimed is looked up by its id, because StartGame has unlocked it and the
    /// search for a locked one would pass it over. With no claimed id, the hot songs are searched
    /// before the full list, and the result is null once every song is unlocked.
    /// </summary>
    static SongData? OfferedSong()
    {
        var songs = SongDataManager.Instance;
        return DataManager.LastReceiveSongId is not 0 and var claimed
            ? songs.GetItem(claimed)
            : songs.GetTabSongs(SONGTYPE.HOT).Concat(songs.GetAllItem()).FirstOrDefault(song => song.IsUnLock != 1);
    }

    static void GetDiamond()
    {
        DataManager.mAccount.ModifyDiamond(Pack(GemPackId).Amount, ModifyDiamondType.SignReward);
        GlobalFunc.UpdateResourceBar();
    }

    static void GetReviveCoin()
    {
        DataManager.mAccount.ResCoin += Pack(CoinPackId).Amount;
        GlobalFunc.UpdateResourceBar();
    }

    /// <summary>
    /// Unlocks the song before its scene loads and saves its id, which is what lets OfferedSong
    /// show the same song again later.
    /// </summary>
    void StartGame()
    {
        if (rewardSong is null)
            return;

        DataManager.PlaySong = rewardSong;
        rewardSong.IsUnLock = 1;
        DataManager.LastReceiveSongId = rewardSong.SongId;
        GlobalFunc.LoadScene(SceneNames.Game);
    }

    void SetItemsData()
    {
        rewardSong = OfferedSong();
        // Without a song the two outer cells move inwards to fill the gap. Both layouts are
        // centred on -10: -204 and 184 for two cells, -324, -10 and 304 for three.
        Offer(diamondItem, Pack(GemPackId), Claims.Gems, x: rewardSong is null ? -204 : -324);
        Offer(reviveItem, Pack(CoinPackId), Claims.ReviveCoins, x: rewardSong is null ? 184 : 304);
        songItem.Object.SetActive(rewardSong is not null);
        if (rewardSong is not null)
            Offer(songItem, rewardSong, Claims.Song, x: -10);

        tipsTxt.Text = UILocalization.Name("pick_a_reward");
        // The countdown is shown only after a claim; until then the tip goes on asking the player
        // to pick.
        if (Claimed != Claims.None)
            countDown = UIRoot.Required.StartRoutine(UpdateTips(midnight: WallClock.Today.AddDays(1)));
    }

    void Offer(RewardItem cell, ITableItem row, Claims reward, float x)
    {
        cell.SetData(new ListItemData(row));
        cell.CanvasRect.AnchoredPosition = new Vector2(x, 5);
        if (Claimed.HasFlag(reward))
            cell.SetReceived();

        // Assigned rather than added, so that offering the cells again after midnight does not
        // leave an older handler that would pay a second time.
        EventTriggerListener.Get(cell.Object).onPointerClick = _ => Pick(cell, reward);
    }

    void Pick(RewardItem cell, Claims reward)
    {
        // One free pick only: any claim blocks all three cells, not just the one that was taken.
        if (Claimed != Claims.None)
            return;

        // Paid before it is recorded, so a missing table row, which makes Pack throw, does not use
        // up the claim.
        Grant(reward);
        Claimed = reward;
        // The song has already begun to load the game scene, so the window closes at once instead
        // of waiting for a pick-up to fly.
        if (reward == Claims.Song)
        {
            Close();
            return;
        }

        cell.SetReceived();
        UncoverResourceBar();
        var kind = reward == Claims.Gems ? ResourceTrackMoverManager.Gems : ResourceTrackMoverManager.ReviveCoins;
        ResourceTrackMoverManager.Instance.FlyToBar(kind, cell.Transform.Position, then: CloseEvent);
    }

    // The bar hides while this window is the active one, which would leave the pick-ups flying to nothing.
    void UncoverResourceBar()
    {
        UIRoot.Required.ResourceBar.Show();
        Layouts.Update();
        Require<Image>("CloseRaycast").FadeTo(0.2f, 0.4f);
    }

    /// <summary>
    /// Pays each flag that is set. The song comes last because it leaves for another scene.
    /// </summary>
    void Grant(Claims rewards)
    {
        if (rewards.HasFlag(Claims.ReviveCoins))
            GetReviveCoin();
        if (rewards.HasFlag(Claims.Gems))
            GetDiamond();
        if (rewards.HasFlag(Claims.Song))
            StartGame();
    }

    void ResetBtnState()
    {
        var model = new BtnData("get_all", BtnType.Ad, new Color(1, 0.9215686f, 0.01568628f, 1))
            .SetADPos("songlistwnd_dailyreward", "dailyreward");
        btn.SetData(model, CollectAll, clickHandler: () => AnalyticHelper.FireEvent("btn_dailyreward_getall"));
        btn.Object.SetActive(Claimed != Claims.All);
    }

    void CollectAll(BtnData btnData)
    {
        // Leaves out what was picked before, so nothing is paid twice. With the song claimed, 7 &
        // ~2 = 5, which pays gems and revive coins.
        Grant(Claims.All & ~Claimed);
        Claimed = Claims.All;
        CloseEvent();
    }

    IEnumerable<Wait> UpdateTips(DateTime midnight)
    {
        // Counts down once a second and ends when the time left turns negative. With 3 hours, 5
        // minutes and 9 seconds to go the tip shows 03:05:09.
        while (midnight - WallClock.Now is { Ticks: >= 0 } left)
        {
            tipsTxt.Text = UILocalization.Name("refresh_after", $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
            yield return Wait.Seconds(1);
        }

        SetItemsData();
        ResetBtnState();
    }

    // The player may have closed the window before the pick-ups land.
    void CloseEvent()
    {
        if (WndObject is not null)
            Close();
    }
}
