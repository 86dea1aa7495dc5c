/*
 * Runs the song list window: on opening it builds the rows, wires the header and tabs, then turns
 * on the tab used last. A tab that goes on passes through SelectTab, which saves the old scroll
 * position, and ShowTab, which hands the one shared scroll view a new binder and template list.
 * The binders turn a cell index, counted from 1, back into a row, so each must match its template
 * list. Positions and the current tab are kept in DataManager, not in the window. Like messages
 * keep the favourites current from opening until Close.
 */
namespace Ringway.Game;

/// <summary>The home screen: the song of the day above one list, which shows all songs, the hot ones or the favourites.</summary>
[WindowTemplate(nameof(SongListWnd))]
public sealed partial class SongListWnd : Window<SongListWnd>
{
    const int MainTab = 0, HotTab = 1, LikeTab = 2;
    /// <summary>
    /// Positions in the template list that Layout passes to CardList; the two must change together.
    /// </summary>
    const int SongCell = 0, ClosingCell = 2, OwnSongCell = 4, OwnEntryCell = 5, DividerCell = 6;
    const float DimTabAlpha = 0.3f, MusicDelaySeconds = 0.1f;

    public RandomGroupCircularScrollViewPlus scroll = null!;
    public SongItem? dailyItem;
    public List<ListItemData> dataList = [], likeList = [], hotList = [], diyPaths = [];
    public List<int> mySongTypeList = [];
    public Toggle mainTab = null!, hotTab = null!, likeTab = null!;

    /// <summary>The first ladder song without three stars; 0 when there is none.</summary>
    public int targetLevelSongId;

    Label mainTxt = null!, hotTxt = null!, likeTxt = null!, currentSongNameTxt = null!;
    SceneObject dailyRewardBtn = null!, searchBtn = null!;
    /// <summary>
    /// False until the first ShowTab, so that SaveSongListPos cannot overwrite a remembered
    /// position with that of a list not yet filled.
    /// </summary>
    bool hasShownList;

    public static List<ListItemData> GetCorrectList(IEnumerable<SongData> songs) =>
        [.. songs.Select(song => new ListItemData(song))];

    public static List<int> GetItemTypeList(List<ListItemData> rows) => [.. rows.Select(_ => SongCell)];

    public override void Hide()
    {
        base.Hide();
        SaveListState();
    }

    public override void Close()
    {
        SaveListState();
        MessageBus.RemoveListener(EMessageType.ModifySongLikeState, ModifyLikeSong);
        WindowManager.ReadyPopWndToNormal(PopListType.songlistWnd);
        base.Close();
    }

    public override void EventSubmit(Dictionary<string, object>? data) =>
        base.EventSubmit(new() { ["user_new"] = AnalyticHelper.UserNewText });

    public void SelectMainTab(bool isOn) =>
        SelectTab(isOn, MainTab, mainTxt, () => ShowTab(MainTab, SetDataCallBack, [OwnEntryCell, .. GetItemTypeList(dataList)]));

    public void SelectHotTab(bool isOn) =>
        SelectTab(isOn, HotTab, hotTxt, () => ShowTab(HotTab, SetHotSongDataCallBack, GetItemTypeList(hotList)));

    public void SelectLikeTab(bool isOn) => SelectTab(isOn, LikeTab, likeTxt, RefreshLikeList);

    public void RefreshLikeList()
    {
        // The binder reads this list as cells are filled, so it must be set before ShowTab.
        mySongTypeList =
            [OwnEntryCell, .. diyPaths.Select(_ => OwnSongCell), DividerCell, .. GetItemTypeList(likeList), ClosingCell];
        ShowTab(LikeTab, SetLikeSongDataCallBack, mySongTypeList);
    }

    public void AutoSelect()
    {
        switch (DataManager.lastSonglistTabIndex)
        {
            case MainTab:
                TurnOn(mainTab, SelectMainTab);
                // Turning the tab on has already restored the saved position; this then scrolls on
                // to the next ladder song.
                MainSongsAutoLocateNextLevel();
                break;
            case HotTab:
                TurnOn(hotTab, SelectHotTab);
                break;
            case LikeTab:
                TurnOn(likeTab, SelectLikeTab);
                break;
        }
    }

    /// <summary>Scrolls until the next ladder song is the second card; the list has one cell more than there are rows.</summary>
    public void MainSongsAutoLocateNextLevel()
    {
        // With no ladder song left, the list returns to its saved place. If the song is not in
        // dataList, the list stays where ShowTab put it.
        if (targetLevelSongId == 0)
            ScrollTo(DataManager.GetLastSongListPos(MainTab));
        else if (dataList.FindLastIndex(row => SongOf(row).SongId == targetLevelSongId) is >= 0 and var index)
            ScrollTo(-scroll.GetPos(index).Y);
    }

    public void GetNextLevel()
    {
        // Once no ladder song is short of three stars, Find gives null and the pair becomes 0 and
        // -1.
        var next = SongDataManager.Instance.GetLevelSortSongs().Find(song => song.StarNum != 3);
        (targetLevelSongId, DataManager.CurrentLevel) = (next?.SongId ?? 0, next?.Level ?? -1);
    }

    public void ModifyLikeSong(Message message)
    {
        var song = message.Data.As<SongData>();
        // Matching by id lets a repeated message change nothing: a song is added only if absent
        // and removed only if present.
        var index = likeList.FindIndex(row => SongOf(row).SongId == song.SongId);
        if (song.Fevorite == 0 && index >= 0)
            likeList.RemoveAt(index);
        else if (song.Fevorite == 1 && index < 0)
            likeList.Add(new ListItemData(song));

        // The heart may have been one of another card of the same song, and the list is to stay where it is.
        SaveSongListPos();
        // RefreshLikeList ends by scrolling to the saved position, hence the save above. On the
        // other tabs the rows are unchanged, so refreshing the cells is enough.
        if (likeTab.IsOn)
            RefreshLikeList();
        else
            scroll.UpdateList();

        dailyItem?.RefreshLikeState();
    }

    public void SetDataCallBack(SceneObject cell, int index)
    {
        // Cell 1 is the entry cell, so cell 2 shows dataList[0].
        if (index == 1)
            BindOwnEntry(cell);
        else
            Bind(cell, dataList[index - 2]);
    }

    public void SetHotSongDataCallBack(SceneObject cell, int index) => Bind(cell, hotList[index - 1]);

    public void SetLikeSongDataCallBack(SceneObject cell, int index)
    {
        // The divider and closing cells have no row to bind and match no case.
        switch (mySongTypeList[index - 1])
        {
            case OwnEntryCell:
                BindOwnEntry(cell);
                break;
            case OwnSongCell:
                Bind(cell, diyPaths[index - 2]);
                break;
            case SongCell:
                // The entry, the own songs and the divider come first: with two own songs, cell 5
                // gives 5 - 2 - 3 = 0, the first favourite.
                Bind(cell, likeList[index - diyPaths.Count - 3]);
                break;
        }
    }

    /// <summary>Does nothing: a card's own controls hear its clicks.</summary>
    public void ClickCallBack(SceneObject cell, int index) { }

    public void OpenDailyRewardWnd() => GlobalFunc.OpenWnd<DailyRewardWndNew>();

    public void PopAllWnd() => WindowManager.GetPopWnd(PopListType.songlistWnd)?.Open();

    public void AddDailyItem()
    {
        // Without a song of the day dailyItem keeps its value, null at first, so other uses of it
        // must allow for null.
        if (SongDataManager.Instance.GetDailySong() is not { } song)
            return;

        dailyItem = Require<SongItem>("DailySongItem");
        dailyItem.SetData(new ListItemData(song));
    }

    protected override bool OnOpen()
    {
        AdsManager.instance.HideBanner();
        // Removed in Close and not in Hide, so a hidden window still follows like changes.
        MessageBus.AddListener(EMessageType.ModifySongLikeState, ModifyLikeSong);
        GlobalFunc.CheckLevelSong();
        GetNextLevel();
        WinStyle += WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        AddDailyItem();
        BuildRows();
        SetUpHeader();
        SetUpTabs();
        SetUpList();
        UIRoot.Required.StartRoutine(PlayMusicSoon());
        // Needs the steps above: the rows, the wired tabs, the scroll view from SetUpList and
        // targetLevelSongId from GetNextLevel.
        AutoSelect();
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        base.OnActive();

        // The cards are first filled before the window is active, and their videos are reported under the active window's name.
        scroll.UpdateList();
        AddDailyItem();
        PopAllWnd();
        if (!SoundManager.Instance.GetIsPlaying())
            GlobalFunc.PlayBackMusic();
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        SaveListState();
    }

    static SongData SongOf(ListItemData row) => (SongData)row.tableItem;

    static void Bind(SceneObject cell, ListItemData row) => cell.Require<ComListItem>().SetData(row);

    static void TurnOn(Toggle tab, Action<bool> handler)
    {
        // A tab that is already on has its handler called directly; otherwise setting IsOn raises
        // Changed, which SetUpTabs has tied to the same handler.
        if (tab.IsOn)
            handler(true);
        else
            tab.IsOn = true;
    }

    static IEnumerable<Wait> PlayMusicSoon()
    {
        yield return Wait.Seconds(MusicDelaySeconds);
        GlobalFunc.PlayBackMusic();
    }

    void BuildRows()
    {
        var songs = SongDataManager.Instance;
        dataList = GetCorrectList(songs.GetAllItem());
        hotList = GetCorrectList(songs.GetTabSongs(SONGTYPE.HOT));
        likeList = GetCorrectList(songs.GetTabSongs(SONGTYPE.FAVORITE));
        SetUpOwnMusic();
    }

    void SetUpHeader()
    {
        currentSongNameTxt = Require<Label>("CurrentSongNameTxt");
        if (SongDataManager.Instance.GetItem(DataManager.mBackgroundId) is { } song)
            (currentSongNameTxt.Text, currentSongNameTxt.Font) = (song.Name, SongItem.FontOf(song));

        dailyRewardBtn = OnClick("DailyReward", OpenDailyRewardWnd);
        dailyRewardBtn.SetActive(DataManager.OtherChannel.Contains("DailyTest"));
        searchBtn = OnClick("Search", () => GlobalFunc.OpenWnd<SearchWnd>());
    }

    void SetUpTabs()
    {
        (mainTab, mainTxt) = Wire("Main", SelectMainTab);
        (hotTab, hotTxt) = Wire("Hot", SelectHotTab);
        (likeTab, likeTxt) = Wire("Favorite", SelectLikeTab);

        (Toggle, Label) Wire(string name, Action<bool> handler)
        {
            var tab = Require<Toggle>(name);
            var text = tab.Object.Child("Txt")!.Require<Label>();
            text.Alpha = DimTabAlpha;
            tab.Changed += handler;
            return (tab, text);
        }
    }

    void SelectTab(bool isOn, int tab, Label text, Action buildList)
    {
        // Changed also reports a tab going off; that call only dims the label.
        text.Alpha = isOn ? 1 : DimTabAlpha;
        if (!isOn)
            return;

        // Must run before the index changes, or the old tab's position would be stored under the
        // new tab.
        SaveSongListPos();
        DataManager.lastSonglistTabIndex = tab;
        buildList();
        SoundManager.Instance.PlaySound(ConstantData.Tap_MainMenu_Sound);
    }

    void ShowTab(int tab, Action<SceneObject, int> bind, List<int> templates)
    {
        // The binder must be in place before ShowList fills cells, and ScrollTo clamps to the
        // content's height, so it has to follow ShowList.
        scroll.Init(bind, ClickCallBack);
        scroll.ShowList(templates.Count, templates);
        hasShownList = true;
        ScrollTo(DataManager.GetLastSongListPos(tab));
    }
}
