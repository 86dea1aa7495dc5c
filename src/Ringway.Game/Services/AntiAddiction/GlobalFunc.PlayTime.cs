namespace Ringway.Game;

// What a guest or a minor is told about the limits.
public static partial class GlobalFunc
{
    /// <summary>Bars the game for the rest of the day; a guest is offered the identity check.</summary>
    public static void EndPlayForToday()
    {
        // A run would otherwise go on unseen, and be lost.
        if (Gamer.Current is { isPlaying: true } run and not SettingGamer)
            run.GamePause();

        OpenWnd<SignInWnd>();
        PopDurationTipsMsgWnd(DataManager.mAccount.AccountType == AccountType.Vistor);
    }

    public static void PopDurationTipsMsgWnd(bool needAuthentication)
    {
        var (box, title) = (MessageBoxWnd.Instance, UILocalization.Name("limits_title"));
        if (needAuthentication)
        {
            var (verify, guest) = (UILocalization.Name("limits_verify"), UILocalization.Name("limits_as_guest"));
            box.Show(title, "verify_tip", MessageBoxWnd.Style.OK_CANCLE, verify, guest, GoToIdentityCheck, TellIfTimeIsUp);
        }
        else
        {
            var confirm = UILocalization.Name("limits_confirm");
            box.Show(title, "duration_tips", MessageBoxWnd.Style.OK, confirm, "", TellIfTimeIsUp, null);
        }
    }

    /// <summary>The authority's page on the limits; with none set, the game's own summary.</summary>
    public static void RegulationPage()
    {
        if (BuildSettings.Current.RegulationPage is not "" and var address)
            OpenWebAddress(address);
        else
            OpenWebPage("minors.html");
    }

    static void GoToIdentityCheck(SceneObject? pressed)
    {
        OpenWnd<AntiAddictionWnd>();
        AnalyticHelper.FireEvent(Event_Type.btn_verify);
    }

    static void TellIfTimeIsUp(SceneObject? pressed)
    {
        if (DataManager.mAccount.IsOutOfPlayTime)
            HintBoxWnd.Show(UILocalization.Name("limits_time_up"));
    }
}
