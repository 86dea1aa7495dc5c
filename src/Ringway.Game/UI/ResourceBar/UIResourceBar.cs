/*
 * Shows the player's amounts as counters, each tied to one ResourceOption bit, and offers free
 * gems through a button. Initialize builds the counters with getters that read the account. A mask
 * then arrives in Data, from an UpdateResource message for instance, and OnUpdate shows or hides
 * each counter by it and refreshes them all. The message listener is added by a separate call to
 * AddMessageListener and removed in OnClose.
 */
namespace Ringway.Game;

/// <summary>The strip at the top of the home screens: stars, gems, revive coins and the free-gems button.</summary>
public sealed partial class UIResourceBar : UIItem
{
    /// <summary>
    /// FreeGems gives both the button's "+20" and the amount credited, so the two cannot drift
    /// apart.
    /// </summary>
    const int FreeGems = 20, ConsoleTaps = 8;
    const float ConsoleTapSeconds = 1;

    /// <summary>
    /// Keyed by a single ResourceOption bit. Initialize fills it; looking up an icon or swapping
    /// star and crown before that throws.
    /// </summary>
    readonly Dictionary<int, UIResourceItem> resources = [];
    int cheatNum;
    double lastCheatClickTime;

    public UIResourceBar(SceneObject? parent) : base(parent) { }

    public UIResourceBar(SceneObject? in_self, SceneObject? parent) : base(in_self, parent) { }

    public override string TemplateName => nameof(UIResourceBar);

    /// <summary>The <see cref="ResourceOption"/> mask of the counters to show.</summary>
    public int Style { get; private set; }

    public SceneObject Profile { get; set; } = null!;

    static Account Account => DataManager.mAccount;

    public override bool Initialize()
    {
        AddCounter("StarRoot", ResourceOption.Star, () => Account.TotalStar);
        AddCounter("GemRoot", ResourceOption.Gem, () => Account.Gem).onAddClick = _ => GameLog.Debug("OnAddGemClick  ");
        AddCounter("ResCoinRoot", ResourceOption.ResCoin, () => Account.ResCoin).onAddClick = _ =>
            GameLog.Debug("OnAddResCoinClick  ");
        // The crown has no amount in the account, so its getter returns a constant 1.
        AddCounter("CrownRoot", ResourceOption.Crown, () => 1).SetHide();
        OnClick("StarRoot", OnCheatClick);
        Profile = OnClick("PlayerProfile", OnClickPlayerIcon);
        Require("HeadImage").SetActive(true);
        Require("HeadImageChris").SetActive(false);

        var freeGems = new BtnData("", $"+{FreeGems}", BtnType.Ad, ConstantData.PurpleBtn)
            .SetADPos(SelfObject!.Name + "_free_diamond", "free_diamond");
        Require<ButtonItem>("CommonBtnItem").SetData(freeGems, GetGemSuccess);
        return base.Initialize();
    }

    public override bool OnUpdate()
    {
        // Without an int in Data the last mask stays, and the counters are still refreshed.
        if (Data is int style)
            Style = style;

        foreach (var counter in resources.Values)
        {
            // With the usual mask 2 + 4 + 8 = 14, the gem bit gives 14 & 4 = 4 and shows, while
            // the crown gives 14 & 16 = 0 and hides.
            counter.Visible = (Style & counter.Style) != 0;
            counter.Update();
        }

        cheatNum = 0;
        return true;
    }

    public void OnUpdateResource(Message message)
    {
        GameLog.Warn("OnUpdateResource Data");
        Data = message.Data.IsInt ? message.Data.Int : null;
    }

    public void AddMessageListener() => MessageBus.AddListener(EMessageType.UpdateResource, OnUpdateResource, atOnce: true);

    /// <summary>
    /// OnClose does not remove these handlers; whoever adds one takes it off with
    /// RemoveValueChangeListener.
    /// </summary>
    public void AddValueChangeListener(Action<Message> onItemValueChange) =>
        MessageBus.AddListener(EMessageType.ResourceChanged, onItemValueChange, atOnce: true);

    public void RemoveValueChangeListener(Action<Message> onItemValueChange) =>
        MessageBus.RemoveListener(EMessageType.ResourceChanged, onItemValueChange, atOnce: true);

    public void ShowProfile(bool show) => Profile.SetActive(show);

    public Transform? GetStarTF() => IconOf(ResourceOption.Star);

    public Transform? GetDiamondTF() => IconOf(ResourceOption.Gem);

    public Transform? GetReviveTF() => IconOf(ResourceOption.ResCoin);

    // Dormant, with SetNormalModel: nothing calls them, and the next update shows the style's counters again. A hard mode's screen would.
    public void SetHardModel() => ShowCrownForStar(true);

    public void SetNormalModel() => ShowCrownForStar(false);

    public void GetGemSuccess(BtnData btnData)
    {
        // Credit first, then ask for the refresh, because the gem counter's getter reads the
        // account's current total.
        Account.ModifyDiamond(FreeGems, ModifyDiamondType.WatchAd);
        GlobalFunc.UpdateResourceBar(ResourceOption.Usual);
    }

    protected override bool OnClose()
    {
        MessageBus.RemoveListener(EMessageType.UpdateResource, OnUpdateResource, atOnce: true);
        return base.OnClose();
    }

    static void OnClickPlayerIcon() => GameLog.Debug("open profile");

    UIResourceItem AddCounter(string rootName, int bit, UIResourceItem.ValueGetter getter) =>
        resources[bit] = new UIResourceItem(Require(rootName), bit, getter);

    Transform? IconOf(int bit) => Control("icon", resources[bit].root)?.Transform;

    void ShowCrownForStar(bool crown) =>
        (resources[ResourceOption.Star].Visible, resources[ResourceOption.Crown].Visible) = (!crown, crown);

    void OnCheatClick()
    {
        // The limit applies between neighbouring taps, not to the whole series: eight taps 0.9
        // seconds apart still count to 8, while a pause of 1.1 seconds starts again at 1. An
        // OnUpdate in between also resets the count.
        cheatNum = Math.Abs(Time.Now - lastCheatClickTime) > ConsoleTapSeconds ? 1 : cheatNum + 1;
        lastCheatClickTime = Time.Now;
        if (cheatNum < ConsoleTaps)
            return;

        GlobalFunc.OpenWnd<CheatWnd2>();
        cheatNum = 0;
    }
}
