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
            // SEAM: open the sign-in window, then the terms window
            yield break;
        }

        GlobalFunc.InitSomeThingNeedIMEI();
        if (DataManager.AntiAddictionRemoteConfig == 0)
            ApplyMinorsLimits(DataManager.mAccount);

        // SEAM: open the song list and fade it in, set up the main menu, and wait until the loading window is no longer visible
    }

    static void ApplyMinorsLimits(Account account)
    {
        if (account.TodayAlreadyPlayGameDuration >= account.MaxGameDuration)
        {
            // SEAM: open the sign-in window, then GlobalFunc.PopDurationTipsMsgWnd(account.AccountType == AccountType.Vistor)
        }
        else if (account.AccountType != AccountType.Adult && Account.IsNight)
        {
            // SEAM: open the sign-in window and show the toast "您的账号22点以后不能登陆，请明日8点以后再次登陆。"
        }
    }

    // SEAM: the logo stands in for the song list, and goes when that arrives
    [Resource("Scenes/" + SceneNames.Home)]
    static SceneObject Layout() => new SceneObject(SceneNames.Home).With(new HomeScene()).With(
        new SceneObject("Logo", CanvasRect.Sized(760, 590))
            .With(new Canvas { SortingLayer = -1 }, new Image { Sprite = Sprite.Load("Sprites/logo") }));

    sealed class State
    {
        public HomeScene? mInstance;
    }
}
