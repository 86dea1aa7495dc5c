/*
 * Holds the player at the terms until they agree. OnOpen wires the buttons and links by name, and
 * only the agree button leads on, through OnClickOK, to the first game. Declining just shows a
 * hint and leaves the window open.
 */
namespace Ringway.Game;

/// <summary>The terms. No outside service starts before the player has agreed to them.</summary>
[WindowTemplate(nameof(ProtocolWnd))]
public sealed partial class ProtocolWnd : Window<ProtocolWnd>
{
    readonly ECanvasLayer mCanvasLayer = ECanvasLayer.Guide;

    public override ECanvasLayer CanvasLayer => mCanvasLayer;

    public void OnClickOK(PointerEvent pointer)
    {
        AnalyticHelper.FireEvent(Event_Type.btn_agree);
        GlobalFunc.StartFirstGame();
        GlobalFunc.InitSomeThingNeedIMEI();
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        OnClick("BtnAdOk", OnClickOK);
        OnClick("BtnAdCancel", () => HintBoxWnd.Show(UILocalization.Name("terms_agree_to_start")));
        OnClick("protocolHref", GlobalFunc.TermOfService);
        OnClick("privacyHref", GlobalFunc.Privacy);
        return base.OnOpen();
    }
}
