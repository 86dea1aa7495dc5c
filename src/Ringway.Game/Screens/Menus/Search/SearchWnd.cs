namespace Ringway.Game;

/// <summary>Lists the songs that match what is typed, and below them a few popular ones.</summary>
[WindowTemplate(nameof(SearchWnd))]
public sealed partial class SearchWnd : Window<SearchWnd>
{
    const int SongCell = 0, HeadingCell = 1, NoResultCell = 2, PopularCount = 6;

    /// <summary>The song of each cell; none for a cell that is no card.</summary>
    public readonly List<SongData?> matchList = [];
    public readonly List<int> itemTypeList = [];

    TextField searchBox = null!;
    RandomGroupCircularScrollViewPlus scroll = null!;
    SceneObject cleanTxtBtn = null!;

    /// <summary>Songs that are still to be unlocked come first, the hot ones among them foremost.</summary>
    public static List<SongData> GetMostPopularList()
    {
        var hot = SongDataManager.Instance.GetTabSongs(SONGTYPE.HOT);
        var locked = hot.Concat(SongDataManager.Instance.GetAllItem()).Where(song => song.IsUnLock != 1);
        return [.. locked.Concat(hot).Distinct().Take(PopularCount)];
    }

    public void Search(string text)
    {
        matchList.Clear();
        itemTypeList.Clear();
        var words = SongSearch.Words(text);
        foreach (var song in SongDataManager.Instance.GetAllItem().Where(song => SongSearch.Matches(song, words)))
            Append(SongCell, song);

        if (words.Length > 0 && matchList.Count == 0)
            Append(NoResultCell);

        Append(HeadingCell);
        GetMostPopularList().ForEach(song => Append(SongCell, song));
        scroll.Init(SetDataCallBack, ClickCallBack);
        scroll.ShowList(matchList.Count, itemTypeList);
    }

    public void SetDataCallBack(SceneObject cell, int index)
    {
        if (matchList[index - 1] is { } song)
            cell.Require<SongItem>().SetData(new ListItemData(song));
    }

    /// <summary>Does nothing: a card's own controls hear its clicks.</summary>
    public void ClickCallBack(SceneObject cell, int index) { }

    public void OnClickClose(PointerEvent pointer)
    {
        // A card ends its preview as it goes, which is too late for the song list to find silence and start its music.
        if (Root.GetAllInTree<SongItem>().Any(card => card.playState.IsAtive))
            GlobalFunc.TryMusicEnd();

        Close();
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.Background | WindowStyle.HideResources;
        OnClick("cancelRaycaster", OnClickClose);
        scroll = Require<RandomGroupCircularScrollViewPlus>("ScrollViewPlus");
        searchBox = Require<TextField>("SearchBox");
        searchBox.Changed += Search;
        searchBox.Focus();
        cleanTxtBtn = OnClick("CleanTxtBtn", ClearText);
        UIRoot.Required.StartRoutine(SearchNextFrame());
        return base.OnOpen();
    }

    void ClearText()
    {
        searchBox.Text = "";
        searchBox.Focus();
    }

    void Append(int template, SongData? song = null)
    {
        matchList.Add(song);
        itemTypeList.Add(template);
    }

    IEnumerable<Wait> SearchNextFrame()
    {
        yield return Wait.NextFrame;
        if (WndObject is not null)
            Search(searchBox.Text);
    }
}
