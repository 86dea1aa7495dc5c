/*
 * Steps ConstantData.RoateRate while SettingGamer's practice run goes on. Both arrows share
 * ModifySensitive, which changes the rate at once and shows it. The ok button calls Leave, which
 * opens the settings and then sends GameOver with SettingGamer.Left, the one value that ends the
 * practice instead of restarting it.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>Changes the turn rate in tenths, over a practice run.</summary>
[WindowTemplate(nameof(SensitivityWnd))]
public sealed partial class SensitivityWnd : Window<SensitivityWnd>
{
    SceneObject leftBtn = null!, rightBtn = null!;
    ButtonItem okButton = null!;
    Label sensitiveValueTxt = null!;

    public void ModifySensitive(PointerEvent pointer)
    {
        // From 1.2 the left arrow leads to 11 whole tenths and so to 1.1; rounding at each press
        // keeps float errors from adding up.
        var step = pointer.Receiver == leftBtn ? -0.1f : 0.1f;

        // By way of a whole number, which has no negative zero to show.
        ConstantData.RoateRate = (int)MathF.Round((ConstantData.RoateRate + step) * 10) / 10f;
        ShowRate();
    }

    protected override bool OnOpen()
    {
        (leftBtn, rightBtn) = (OnClick("leftArrow", ModifySensitive), OnClick("rightArrow", ModifySensitive));
        sensitiveValueTxt = Require<Label>("sensitiveValue");
        ShowRate();
        okButton = Require<ButtonItem>("CommonBtnItem");
        okButton.SetData(new BtnData("ok", BtnType.Normal, ConstantData.YellowBtn), Leave);
        return base.OnOpen();
    }

    static void Leave(BtnData button)
    {
        GlobalFunc.OpenWnd<SettingWnd>(() => UIRoot.Required.MainMenu.SetToggle((int)TOGGLETYPE.SETTING, true));
        MessageBus.Send(EMessageType.GameOver, SettingGamer.Left);
    }

    void ShowRate() => sensitiveValueTxt.Text = ConstantData.RoateRate.ToString("F1", CultureInfo.InvariantCulture);
}
