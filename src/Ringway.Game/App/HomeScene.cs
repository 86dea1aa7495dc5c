/*
 * Chooses what a player meets in the home scene once the base setup has run. One who still needs
 * the tutorial gets the sign-in and protocol windows, and setup stops there. Everyone else passes
 * the limits for minors, if those are switched on, and goes to the song list.
 */
namespace Ringway.Game;

/// <summary>The entry of the home scene: the terms for a new player, and for everyone else the song list.</summary>
public sealed class HomeScene : BaseScene
{
    const int MenuQuality = 2;

    /// <summary>None while another scene is loaded.</summary>
    public static HomeScene? Instance => Application.Local<State>().mInstance.OrNull();

    public override string SceneName => "HomeScene";

    public override void Initialize()
    {
        Application.Local<State>().mInstance = this;
        Screen.QualityLevel = MenuQuality;
        base.Initialize();
    }

    public override IEnumerable<Wait> StartSetup()
    {
        yield return Wait.For(base.StartSetup());

        DataManager.SelectedTheme = 0;
        UIRoot.Required.AddMessageListener();
        if (DataManager.IsNeedTutorial())
        {
            GlobalFunc.OpenWnd<SignInWnd>();
            GlobalFunc.OpenWnd<ProtocolWnd>();
            yield break;
        }

        GlobalFunc.InitSomeThingNeedIMEI();
        // Only the value 0 applies the limits; any other skips them.
        if (DataManager.AntiAddictionRemoteConfig == 0)
            ApplyMinorsLimits(DataManager.mAccount);

        GlobalFunc.BackToSongList();
        // Setup ends only once the loading window is hidden; the tutorial branch does not wait for
        // that.
        yield return Wait.Until(() => !LoadingWnd.Instance.Visible);
    }

    static void ApplyMinorsLimits(Account account)
    {
        // Used-up play time is tested first, so the night notice never appears along with it.
        if (account.IsOutOfPlayTime)
        {
            GlobalFunc.EndPlayForToday();
        }
        else if (account.AccountType != AccountType.Adult && Account.IsNight)
        {
            GlobalFunc.OpenWnd<SignInWnd>();
            HintBoxWnd.Show(UILocalization.Name("limits_night"));
        }
    }

    [Resource("Scenes/" + SceneNames.Home)]
    static SceneObject Layout() => new SceneObject(SceneNames.Home).With(new HomeScene());

    sealed class State
    {
        public HomeScene? mInstance;
    }
}
