/*
 * Runs the shop window. Opening it reads the tables into four lists of rows, wires a tab to each
 * and turns on the skin tab. A tab that turns on calls ShowTab, which makes its rows the
 * currentList, activates the shelf they belong on and has its cells filled through
 * SetDataCallBack. When a cell equips an item it sends a message with the previous id, and the
 * handler for that kind redraws the row's cell. OnOpen adds these handlers and Close removes them,
 * so the two must stay paired.
 */
namespace Ringway.Game;

/// <summary>The shop: runners, ring skins, play scenes and the packs that a video earns, each on a tab.</summary>
[WindowTemplate(nameof(ShopWnd))]
public sealed partial class ShopWnd : Window<ShopWnd>
{
    const float UnselectedAlpha = 0.3f;

    UniformList scroll = null!, scrollScene = null!;
    /// <summary>
    /// currentList is no copy: it refers to whichever of the other four the chosen tab shows.
    /// </summary>
    List<ListItemData> skinList = [], circleList = [], sceneList = [], promList = [], currentList = [];
    Toggle skinTabItem = null!, circleTabItem = null!, sceneTabItem = null!, promotionTabItem = null!;
    SceneObject toggleSelecetedFlag = null!, redPoint = null!;

    (string Type, Action<Message> Handler)[] Listeners =>
    [
        (EMessageType.RefreshShopActor, RefreshShopActor),
        (EMessageType.RefreshShopCircle, RefreshShopCircle),
        (EMessageType.RefreshShopScene, RefreshShopScene),
    ];

    /// <summary>
    /// Relies on ShowTab, which leaves one of the two shelves active and the other not.
    /// </summary>
    UniformList ShownList => scroll.Object.ActiveSelf ? scroll : scrollScene;

    public override void Close()
    {
        // Each read of Listeners builds new delegates, but delegates with the same target and
        // method are equal, so these match the ones added in OnOpen.
        foreach (var (type, handler) in Listeners)
            MessageBus.RemoveListener(type, handler, atOnce: true);

        base.Close();
    }

    /// <summary>
    /// The data passed in is not used; the event goes out with the user_new entry alone.
    /// </summary>
    public override void EventSubmit(Dictionary<string, object>? data) =>
        base.EventSubmit(new() { ["user_new"] = AnalyticHelper.UserNewText });

    public void OnReturnClick() => Hide();

    protected override bool OnOpen()
    {
        // Must run before redPoint is set below, since it computes the flag that decides whether
        // the point shows.
        GlobalFunc.InitInShopWndSkinItemRedPoint();
        foreach (var (type, handler) in Listeners)
            MessageBus.AddListener(type, handler, atOnce: true);

        WinStyle += WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        (scroll, scrollScene) = (Require<UniformList>("ScrollViewPlus"), Require<UniformList>("ScrollViewScene"));
        (toggleSelecetedFlag, redPoint) = (Require("ToggleSelecetedFlag"), Require("redPoint"));
        redPoint.SetActive(GlobalFunc.IsShopWndSkinItemRedPoint == 1);
        // The lists must exist before the tabs are wired, because each tab's handler keeps the
        // list object it is given.
        InitListData();
        InitTogglesListner();
        return base.OnOpen();
    }

    // Something may have been unlocked elsewhere meanwhile.
    protected override void OnActive()
    {
        base.OnActive();
        ShownList.ShowList(currentList.Count);
    }

    static List<ListItemData> Rows(IEnumerable<ITableItem> table) => [.. table.Select(row => new ListItemData(row))];

    static void ClickCallBack(SceneObject cell, int index) => cell.Require<ShopItem>().ClickEvent(null);

    /// <summary>
    /// Rows count from 0 and cells from 1, so the row at index 4 is cell 5. An absent key gives -1
    /// and so 0, which is no cell's number.
    /// </summary>
    static void Redraw(UniformList list, List<ListItemData> rows, Message message) =>
        list.UpdateCell(rows.FindIndex(row => row.tableItem.Key() == message.Data.Int) + 1);

    void RefreshShopActor(Message message) => Redraw(scroll, skinList, message);

    void RefreshShopCircle(Message message) => Redraw(scroll, circleList, message);

    void RefreshShopScene(Message message) => Redraw(scrollScene, sceneList, message);

    /// <summary>
    /// The index starts at 1, so cell 1 takes currentList[0]. An index past the end leaves the cell
    /// as it is.
    /// </summary>
    void SetDataCallBack(SceneObject cell, int index)
    {
        // A refresh message can name a cell of a list that is not the one on show.
        if (index <= currentList.Count)
            cell.Require<ShopItem>().SetData(currentList[index - 1]);
    }

    void InitListData()
    {
        skinList = Rows(ActorDataManager.Instance.GetAllItem());
        circleList = Rows(CircleDataManager.Instance.GetAllItem());
        sceneList = Rows(SceneDataManager.Instance.GetAllItem());
        // Packs with a cost above zero are left out of the promotion tab.
        promList = Rows(InPurchaseDataManager.Instance.GetAllItem().Where(pack => pack.cost <= 0));
    }

    void InitTogglesListner()
    {
        skinTabItem = WireTab("SkinTabItem", skinList);
        circleTabItem = WireTab("circleTabItem", circleList);
        sceneTabItem = WireTab("SceneTabItem", sceneList);
        promotionTabItem = WireTab("PromotionTabItem", promList);
        // The four fields are assigned before a tab turns on, because ShowTab compares the tab
        // with sceneTabItem. Turning them all off first makes the next line a change from off to
        // on.
        skinTabItem.IsOn = circleTabItem.IsOn = sceneTabItem.IsOn = promotionTabItem.IsOn = false;
        skinTabItem.IsOn = true;
    }

    /// <summary>
    /// The handler holds on to this rows object, so assigning a new list to the field later would
    /// not reach the tab.
    /// </summary>
    Toggle WireTab(string name, List<ListItemData> rows)
    {
        var tab = Require<Toggle>(name);
        var picture = Control("img", tab.Object)!.Require<Image>();
        var text = Control("selecetedTxt", tab.Object)!.Require<Label>();
        tab.Changed += isOn =>
        {
            picture.Alpha = text.Alpha = isOn ? 1 : UnselectedAlpha;
            if (isOn)
                ShowTab(tab, rows);
        };
        return tab;
    }

    /// <summary>
    /// currentList and the active shelf must be set before Init and ShowList: ShownList goes by
    /// which shelf is active, and the cell callback reads currentList.
    /// </summary>
    void ShowTab(Toggle tab, List<ListItemData> rows)
    {
        SetToggleSelectedFlag(tab);
        currentList = rows;
        scroll.Object.SetActive(tab != sceneTabItem);
        scrollScene.Object.SetActive(tab == sceneTabItem);
        ShownList.Init(SetDataCallBack, ClickCallBack);
        ShownList.ShowList(currentList.Count);
        ShownList.Object.Require<Animator>().Play();
        // Visiting the scene tab uses up the red point. The stored flag makes
        // InitInShopWndSkinItemRedPoint give 0 the next time the window opens.
        if (tab == sceneTabItem)
        {
            redPoint.SetActive(false);
            GlobalFunc.IsShopWndSkinItemRedPointAlreadyShow = 1;
        }
    }

    /// <summary>
    /// The flag becomes a child of the chosen tab, so one fixed offset places it at the foot of
    /// whichever tab that is. As first sibling it comes before the tab's icon and caption.
    /// </summary>
    void SetToggleSelectedFlag(Toggle tab)
    {
        toggleSelecetedFlag.SetParent(tab.Object);
        toggleSelecetedFlag.CanvasRect.AnchoredPosition = new Vector2(0, 4);
        toggleSelecetedFlag.SetAsFirstSibling();
    }
}
