namespace Ringway.Game;

/// <summary>Asks whether a file shall become a song, and stays while its chart is being made.</summary>
[WindowTemplate(nameof(DIYSongCofirmWnd))]
public sealed partial class DIYSongCofirmWnd : Window<DIYSongCofirmWnd>
{
    public SceneObject closeRaycast = null!;
    public ButtonItem continueBtn = null!;
    public Label songNameTxt = null!;
    public Action? continueEvent, closeEvent;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;
    public override int PopWndPriority => 2;

    /// <summary>Opens the window for a file, whose load the first "go" starts.</summary>
    public static void Offer(string path) => GlobalFunc.OpenWnd<DIYSongCofirmWnd>(() =>
    {
        var window = Instance;
        window.SetChestData(path);
        window.continueEvent = () =>
        {
            window.Require<ComToggle>("status").IsAtive = true;
            SongListWnd.Instance.StartDIY(path);
            window.continueEvent = null;
        };
    });

    /// <summary>Closes a window whose "go" has been used, since after a failed load it has nothing left to offer.</summary>
    public static void CloseIfSpent()
    {
        if (Exist && Instance.continueEvent is null)
            Instance.CloseEvent(null);
    }

    public void InitVab()
    {
        closeRaycast = OnClick("CloseRaycast", CloseEvent);
        OnClick("CloseBtn", CloseEvent);
        (continueBtn, songNameTxt) = (Require<ButtonItem>("CommonBtnItem"), Require<Label>("musicNameTxt"));
        continueBtn.SetData(new BtnData("go", BtnType.Normal, ConstantData.YellowBtn), PlaySong);
    }

    public void SetChestData(string path) => songNameTxt.Text = Path.GetFileNameWithoutExtension(path);

    public void PlaySong(BtnData btnData) => continueEvent?.Invoke();

    public void CloseEvent(PointerEvent? pointer)
    {
        continueEvent = null;
        closeEvent?.Invoke();
        Close();
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        continueEvent = null;
        InitVab();
        return base.OnOpen();
    }
}
