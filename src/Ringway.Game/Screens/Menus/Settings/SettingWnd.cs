/*
 * Shows the saved settings and changes them. OnOpen attaches the entries' clicks and fills in the
 * labels and switches, while OnActive refreshes what may have changed since. A click on sound or
 * vibration flips the value in DataManager first and then redraws the switch from it, so the
 * switch holds no state of its own.
 */
namespace Ringway.Game;

/// <summary>The settings, behind the main menu's third tab.</summary>
[WindowTemplate(nameof(SettingWnd))]
public sealed partial class SettingWnd : Window<SettingWnd>
{
    /// <summary>
    /// The word before the number is translated in code, so it has to be built again after a change
    /// of language; OnActive sees to that.
    /// </summary>
    public void DisplayVersion() =>
        Require<Label>("CurrentVersion").Text = $"{LanguagesManager.Instance.GetItem("Version")} {GameEntry.Version}";

    public void DisplayVibrate() => SwitchOf("Vibrate").IsOn = DataManager.IsVibrate > 0;

    public void DisplayVisualEffectButton() => SwitchOf("VisualEffectOn").IsOn = !DataManager.IsLowLevel;

    public void DisplaySoundButton() => SwitchOf("SoundOn").IsOn = DataManager.IsSoundOn > 0;

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.ShowResources | WindowStyle.Background | WindowStyle.MainMenu;
        OnClick("SoundOn", FlipSound);
        OnClick("Vibrate", FlipVibration);
        OnClick("Tutorial", ResetTutorial);
        OnClick("Sensitive", StartSensitivityRun);
        Opens<AdjustDelayWnd>("Adjustment");
        Opens<LanguageWnd>("Languages");
        Opens<AboutUsWnd>("AboutUs");
        Opens<LogoutWnd>("Logout");
        Opens<AntiAddictionWnd>("RealName");
        // The click is attached but the entry is hidden, so the player cannot reach it from here.
        Opens<RateUsWnd>("Ratingus").SetActive(false);
        Require("Share").SetActive(false);
        DisplayVersion();
        DisplayVibrate();
        DisplaySoundButton();
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        DisplayVersion();
        DisplayVisualEffectButton();
        // Two separate rules: the switch can only bring the entry back, and only a visitor's identity is still to check.
        var realName = Require("RealName");
        if (DataManager.AntiAddictionRemoteConfig != 2)
            realName.SetActive(true);

        // Comes second so that it wins: an account that is not a visitor's hides the entry
        // whatever the remote value is.
        if (DataManager.mAccount.AccountType != AccountType.Vistor)
            realName.SetActive(false);
        base.OnActive();
    }

    /// <summary>
    /// Treats anything up to 0 as off, matching the "&gt; 0" tests of the Display methods: 1
    /// becomes 0, while 0 and -1 become 1.
    /// </summary>
    static int Flipped(int flag) => flag <= 0 ? 1 : 0;

    static void ResetTutorial()
    {
        // A flip, not a plain reset: pressing the entry while the tutorial is still due cancels
        // it.
        DataManager.NeedTutorial = DataManager.IsNeedTutorial() ? 0 : 1;
        GlobalFunc.LoadScene(SceneNames.Home);
        UIRoot.Required.ResourceBar.Hide();
    }

    static void StartSensitivityRun()
    {
        DataManager.PlaySong = SongDataManager.Instance.GetItem(ConstantData.firstSongId);
        // Set before the scene loads, so that the game scene can already read it as it starts.
        ConstantData.isSettingScene = true;
        GlobalFunc.LoadScene(SceneNames.Game);
    }

    void FlipSound()
    {
        DataManager.IsSoundOn = Flipped(DataManager.IsSoundOn);
        DisplaySoundButton();
    }

    void FlipVibration()
    {
        DataManager.IsVibrate = Flipped(DataManager.IsVibrate);
        DisplayVibrate();
    }

    /// <summary>
    /// Returns the entry, which lets OnOpen attach the click and hide the entry in one statement.
    /// </summary>
    SceneObject Opens<T>(string entry) where T : Window<T>, new() => OnClick(entry, () => GlobalFunc.OpenWnd<T>());

    Switcher SwitchOf(string entry) => Require(entry).Child("Switcher")!.Require<Switcher>();
}
