namespace Ringway.Game;

/// <summary>
/// Covers the screen while the game starts and while a scene loads. It is opened once and then shown and hidden.
/// </summary>
[WindowTemplate(nameof(LoadingWnd))]
public sealed partial class LoadingWnd : Window<LoadingWnd>
{
    // The window takes a little longer to fade than its backdrop.
    const float FadeStretch = 1.2f;

    Label textTips = null!, mProgress = null!;
    SceneObject startPanel = null!, musicwave = null!, mReturnBtn = null!;
    UIGradient2 uig2 = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;

    public override void Show()
    {
        var root = UIRoot.Required;
        var isStart = root.isFirstLoading || DataManager.IsNeedTutorial();
        root.isFirstLoading = false;
        startPanel.SetActive(isStart);
        musicwave.SetActive(!isStart);

        // A fade that is still running would uncover the scene that is about to load.
        Tween.KillAll(CanvasGroup);
        CanvasGroup.Alpha = 1;
        base.Show();
    }

    public void UpdateProgress(int percent)
    {
        mProgress.Object.SetActive(percent > 0);
        mProgress.Text = $"{percent}%";
    }

    public void ShowReturn(bool show) => mReturnBtn.SetActive(show);

    public void UpdateText(string text) => textTips.Text = text;

    public void FadeHide()
    {
        if (!Visible)
        {
            Hide();
            return;
        }

        uig2.Fade(ConstantData.UI_Fade_Time);
        musicwave.SetActive(false);
        CanvasGroup.FadeTo(0, ConstantData.UI_Fade_Time * FadeStretch).OnComplete(() =>
        {
            Hide();
            CanvasGroup.Alpha = 1;
            uig2.Resume();
            musicwave.SetActive(true);
        });
    }

    public override void EventSubmit(Dictionary<string, object>? data) { }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal | WindowStyle.HideResources | WindowStyle.InRootLayer;
        (textTips, mProgress, uig2) = (Require<Label>("Tips"), Require<Label>("Progress"), Require<UIGradient2>("ColorBg"));
        (startPanel, musicwave, mReturnBtn) = (Require("StartImage"), Require("musicwave"), OnClick("backBtn", Return));
        RecordVisit();
        return base.OnOpen();
    }

    protected override void OnActive()
    {
        if (!startPanel.ActiveSelf)
            uig2.ApplyColor();

        SetAsLastSibling();
        UpdateProgress(0);
        ShowReturn(false);
        base.OnActive();
    }

    void Return()
    {
        ShowReturn(false);
        GlobalFunc.LoadScene(SceneNames.Home);
    }
}
