namespace Ringway.Game;

/// <summary>The title screen, which bars the way until the terms or the minors' limits let the player in.</summary>
[WindowTemplate(nameof(SignInWnd))]
public sealed partial class SignInWnd : Window<SignInWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal | WindowStyle.HideResources;

        // Once its message has been dismissed, nothing else would tell a barred player why the game stands still.
        Require("limitNotice").SetActive(!DataManager.IsNeedTutorial());
        return base.OnOpen();
    }
}
