/*
 * Frames the calibration panel: OnOpen hands it Close as its closeEvent, so that the panel's own
 * button shuts the window, and OnClose drops the language listener and restarts the background
 * music that the panel stopped when it was created.
 */
namespace Ringway.Game;

/// <summary>The window around the latency calibration.</summary>
[WindowTemplate(nameof(AdjustDelayWnd))]
public sealed partial class AdjustDelayWnd : Window<AdjustDelayWnd>
{
    const string PanelName = "pfb_NewMusicAdjustmentPanel";

    public void ResetText(Message message) => SizeCloseText();

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.HideResources;
        Require<NewMusicAdjustmentPanel>(PanelName).closeEvent = Close;
        SizeCloseText();
        MessageBus.AddListener(EMessageType.LanguagleChangeUI, ResetText);
        return base.OnOpen();
    }

    protected override bool OnClose()
    {
        MessageBus.RemoveListener(EMessageType.LanguagleChangeUI, ResetText);
        GlobalFunc.PlayBackMusic();
        return base.OnClose();
    }

    void SizeCloseText() => Require<Label>("TextClose").FontSize = DataManager.Language == "Russian" ? 40 : 56;
}
