/*
 * Turns the choice of a tab into a switch of windows. Initialize collects the toggles and sends
 * both a change and a repeated press to onToggleChanged, which refreshes the looks and works out
 * the tab that is on. SetInitToggle then opens that tab's window and hides the other two, unless
 * mToggleType says it is already shown. Initialize must run before the other methods use the
 * toggles.
 */
namespace Ringway.Game;

/// <summary>
/// The first three values are indexes into mToggles; NONE, at 3, has no toggle and so never equals
/// a selected tab.
/// </summary>
public enum TOGGLETYPE { LEVEL, SHOP, SETTING, NONE }

/// <summary>The bar at the bottom of the home screens, which switches between the songs, the shop and the settings.</summary>
public sealed partial class UIMainMenu(SceneObject? parent) : UIItem(parent)
{
    const float FadeSeconds = 0.3f;

    readonly Toggle[] mToggles = new Toggle[3];
    ToggleGroup mToggleGroup = null!;
    TOGGLETYPE mToggleType = TOGGLETYPE.NONE;
    IWindow? mActivityWindow;

    public override string TemplateName => nameof(UIMainMenu);

    public override bool Initialize()
    {
        GlobalFunc.InitInSonglistShopItemRedPoint();
        mToggleGroup = SelfObject!.Require<ToggleGroup>();
        foreach (var tab in mToggleGroup.Object.Children)
        {
            var toggle = mToggles[tab.SiblingIndex] = tab.Require<Toggle>();
            toggle.Changed += onToggleChanged;
            // A repeated press normally stops at the check in SetInitToggle, but after
            // SetShopState it opens the tab's window again.
            toggle.Reselected += () => onToggleChanged(true);
            toggle.Group = mToggleGroup;
        }

        Require("shopRedPoint").SetActive(GlobalFunc.IsSonglistShopItemRedPoint == 1);
        // Only clears the red dot and reports the click; the switch to the shop comes from the
        // toggle itself.
        EventTriggerListener.Get(mToggles[(int)TOGGLETYPE.SHOP].Object).onPointerClick = _ => OnShopClicked();
        return base.Initialize();
    }

    public void SetInitData()
    {
        // The group turns the others off.
        mToggles[0].IsOn = true;
        // Done here too, so that the look is right even if the assignment raises no change.
        RefreshLook(mToggles[0]);
    }

    /// <summary>
    /// An index outside the array is ignored.
    /// </summary>
    public void SetToggle(int index, bool on) => mToggles.ElementAtOrDefault(index)?.IsOn = on;

    /// <summary>Forgets the tab shown, so that the next selection of any tab switches anew.</summary>
    public void SetShopState() => mToggleType = TOGGLETYPE.NONE;

    public void StayActive(bool active) => SetActive(active);

    public void SetActivityWindow(IWindow? window) => mActivityWindow = window;

    public void UpdateSongModel() => EnterMode("Song Model");

    public void UpdateSettingModel() => EnterMode("Setting Model");

    public void UpdateHomeModel() => EnterMode("Home Model");

    public void UpdateShopModel() => EnterMode("Shop Model");

    static void RefreshLook(Toggle tab)
    {
        FadeState("StateEnable", tab.IsOn);
        FadeState("StateDisabled", !tab.IsOn);

        void FadeState(string name, bool shown)
        {
            var group = tab.Object.Child(name)!.Require<CanvasGroup>();
            // A fade still running from a quick change of tabs would pull the alpha the other way.
            Tween.KillAll(group);
            group.FadeTo(shown ? 1 : 0, FadeSeconds);
        }
    }

    static void HideIfOpen<T>() where T : Window<T>, new() => WindowManager.GetWindow<T>()?.Hide();

    void EnterMode(string mode)
    {
        GameLog.Debug(mode);
        mActivityWindow?.Close();
    }

    void OnShopClicked()
    {
        AnalyticHelper.FireEvent(Event_Type.btn_main_shop, new() { ["user_new"] = AnalyticHelper.UserNew });
        Require("shopRedPoint").SetActive(false);
        GlobalFunc.IsSonglistShopItemRedPointAlreadyShow = 1;
    }

    void onToggleChanged(bool isOn)
    {
        Array.ForEach(mToggles, RefreshLook);
        // Goes by the toggles and not by isOn, since the tab being turned off reports a change as
        // well. If two are on, the higher index wins; if none is, -1 is raised to 0, the songs.
        SetInitToggle((TOGGLETYPE)Math.Max(Array.FindLastIndex(mToggles, tab => tab.IsOn), 0));
        SoundManager.Instance.PlaySound(ConstantData.Tap_MainMenu_Sound);
    }

    void SetInitToggle(TOGGLETYPE tab)
    {
        // One change of tab can arrive here twice, from the old toggle and the new; the second
        // call must not reopen the window or show another ad.
        if (tab == mToggleType)
            return;

        mToggleType = tab;
        switch (tab)
        {
            case TOGGLETYPE.LEVEL:
                UpdateSongModel();
                Switch<SongListWnd, SettingWnd, ShopWnd>();
                break;
            case TOGGLETYPE.SHOP:
                Switch<ShopWnd, SongListWnd, SettingWnd>();
                break;
            default:
                UpdateSettingModel();
                Switch<SettingWnd, SongListWnd, ShopWnd>();
                break;
        }

        // The first setting applies to every switch, the second only to a return to the songs.
        // Both are reached only when the tab has really changed.
        if (DataManager.ShowAdOnSwitchTab > 0 || tab == TOGGLETYPE.LEVEL && DataManager.ShowAdOnBackMain > 0)
            GlobalFunc.ShowIntersAd(isSettlement: false, SelfObject!.Name);

        static void Switch<TShown, THidden, TAlsoHidden>()
            where TShown : Window<TShown>, new()
            where THidden : Window<THidden>, new()
            where TAlsoHidden : Window<TAlsoHidden>, new()
        {
            GlobalFunc.OpenWnd<TShown>();
            HideIfOpen<THidden>();
            HideIfOpen<TAlsoHidden>();
        }
    }
}
