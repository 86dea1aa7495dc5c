/*
 * Shows the player's music files in a list that narrows as text is typed. Opening the window reads
 * the files known so far and starts ListEverything, which shows the progress until the listing is
 * taken and then runs Search. Search also runs on each change of the box; it rebuilds matchList
 * and itemTypeList together and hands them to the scroll view, whose callbacks read matchList by
 * index. A tapped file goes on to DIYSongCofirmWnd.
 */
namespace Ringway.Game;

/// <summary>Lists the files of the player's music library and filters them by a typed text.</summary>
[WindowTemplate(nameof(DIYSearchWnd))]
public sealed partial class DIYSearchWnd : Window<DIYSearchWnd>
{
    const int FileTemplate = 0, NoResultTemplate = 1;

    /// <summary>The paths shown; the no-result cell has an empty one.</summary>
    public readonly List<string> matchList = [];

    /// <summary>
    /// The template of each entry of matchList, at the same index; Search must rebuild both before
    /// ShowList.
    /// </summary>
    public readonly List<int> itemTypeList = [];
    public TextField searchBox = null!;
    public RandomGroupCircularScrollViewPlus scroll = null!;
    public SceneObject cleanTxtBtn = null!;
    public Image masker = null!;

    public void Initialize()
    {
        // Empties songsDIY and refills it from the host. Of two files with the same name, only the
        // first is kept.
        GlobalFunc.ScanningSongs();
        OnClick("cancelRaycaster", OnClickClose);
        (searchBox, scroll) = (Require<TextField>("SearchBox"), Require<RandomGroupCircularScrollViewPlus>("ScrollViewPlus"));
        searchBox.Changed += Search;
        searchBox.Focus();
        masker = Require<Image>("Masker");
        cleanTxtBtn = OnClick("CleanTxtBtn", ClearText);
        Require<Label>("folderTxt").Text = HostServices.Current.Activity.MusicFolder;
    }

    public void Search(string text)
    {
        var words = SongSearch.Words(text);
        matchList.Clear();
        // The words are matched against the file's name without its ending, while the list keeps
        // the full path. No words means every file.
        matchList.AddRange(
            from file in GlobalFunc.songsDIY
            where words.Length == 0 || SongSearch.Matches(file.Key, words)
            select file.Value);
        // Text of spaces alone counts as no search, so it adds no no-result cell and the list
        // stays empty.
        if (matchList.Count == 0 && text.Trim(' ') != "")
            matchList.Add("");

        itemTypeList.Clear();
        itemTypeList.AddRange(matchList.Select(path => path == "" ? NoResultTemplate : FileTemplate));
        // A fruitless search has its no-result cell and so a count of 1; this notice is for an
        // empty library, and waits until no listing is running.
        Require("emptyLibrary").SetActive(matchList.Count == 0 && HostServices.Current.Activity.FoldersBeingListed is null);
        scroll.Init(SetDataCallBack, ClickCallBack);
        scroll.ShowList(matchList.Count, itemTypeList);
    }

    /// <summary>
    /// The scroll view counts cells from 1, so cell 1 shows matchList[0]. The no-result cell's
    /// empty path leaves it unbound.
    /// </summary>
    public void SetDataCallBack(SceneObject cell, int index)
    {
        if (matchList[index - 1] is { Length: > 0 } path)
            cell.Require<DIYSongItem>().SetData(path);
    }

    public void ClickCallBack(SceneObject cell, int index)
    {
        if (cell.Get<DIYSongItem>() is not null)
            DIYSongCofirmWnd.Offer(matchList[index - 1]);
    }

    public void OnClickClose(PointerEvent? pointer) => Close();

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.Background | WindowStyle.HideResources;
        Initialize();
        // Runs on the interface root, not on this window, so the routine has to check for itself
        // whether the window is still there.
        UIRoot.Required.StartRoutine(ListEverything());
        AnalyticHelper.FireEvent("show_scanning");
        return base.OnOpen();
    }

    void ClearText()
    {
        searchBox.Text = "";
        searchBox.Focus();
    }

    // The library may be huge and loop through its links, so it is listed off the game's thread while its progress shows.
    IEnumerable<Wait> ListEverything()
    {
        yield return Wait.NextFrame;
        var scanning = Require("scanning");
        while (WndObject is not null && !GlobalFunc.TakeListing())
        {
            scanning.SetActive(true);
            scanning.Find("text")!.Require<Label>().Text =
                string.Format(UILocalization.Name("own_music_scanning"), HostServices.Current.Activity.FoldersBeingListed ?? 0);
            yield return Wait.NextFrame;
        }

        if (WndObject is null)
            yield break;

        scanning.SetActive(false);
        // Uses what the box holds now, since the player may have typed while the listing ran.
        Search(searchBox.Text);
    }
}
