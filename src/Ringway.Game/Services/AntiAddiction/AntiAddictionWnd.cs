namespace Ringway.Game;

/// <summary>The real-name window, in which a guest proves their age with an ID number. Nothing reads the name.</summary>
[WindowTemplate(nameof(AntiAddictionWnd))]
public sealed partial class AntiAddictionWnd : Window<AntiAddictionWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        OnClick("BtnAdOk", Confirm);
        OnClick("CloseBtn", Decline);
        OnClick("content", GlobalFunc.RegulationPage);
        return base.OnOpen();
    }

    void Confirm()
    {
        if (!Util.CheckIDCard(Require<TextField>("IdentityInputField").Text))
        {
            HintBoxWnd.Show(UILocalization.Name("id_wrong"));
            return;
        }

        Close();
        WindowManager.Close(typeof(MessageBoxWnd));
        WindowManager.Close(typeof(SignInWnd));
        HintBoxWnd.Show(UILocalization.Name(DataManager.mAccount.AccountType == AccountType.Juvenile ? "id_minor" : "id_adult"));
    }

    // The title screen has no controls, so a barred guest who backs out must be offered the check again.
    void Decline()
    {
        Close();
        if (SignInWnd.Exist || SettlementWnd.Exist)
            GlobalFunc.PopDurationTipsMsgWnd(needAuthentication: true);
    }
}
