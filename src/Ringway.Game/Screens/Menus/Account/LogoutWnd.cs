namespace Ringway.Game;

/// <summary>Account deletion: once confirmed, every saved value and own song goes and the game begins anew.</summary>
[WindowTemplate(nameof(LogoutWnd))]
public sealed partial class LogoutWnd : Window<LogoutWnd>
{
    readonly ECanvasLayer mCanvasLayer = ECanvasLayer.Guide;

    public override ECanvasLayer CanvasLayer => mCanvasLayer;

    public void OnClickOK(PointerEvent pointer)
    {
        if (!Require<Toggle>("Toggle").IsOn)
        {
            HintBoxWnd.Show(UILocalization.Name("logout_toggle_tips"));
            return;
        }

        KeyValueStore.Current.EraseAll();
        GlobalFunc.ForgetDIYSongs();

        // The choice of language has gone with the rest.
        LanguagesManager.Instance.InitLanguage();
        GlobalFunc.LoadScene(SceneNames.Home);
        Account.ReportForcedOut("logout");
    }

    public void OnClickCancel(PointerEvent pointer) => Close();

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        OnClick("BtnAdOk", OnClickOK);
        OnClick("BtnAdCancel", OnClickCancel);
        OnClick("protocolHref", GlobalFunc.AccountDeletionPage);
        return base.OnOpen();
    }
}
