namespace Ringway.Game;

/// <summary>The top of the interface: the six canvases that windows open on, and the elements that all windows share.</summary>
public sealed partial class UIRoot : Component
{
    const string SafeAreaName = "SafeArea", CameraName = "UICamera";

    /// <summary>Whether the loading window has yet to show its start picture.</summary>
    public bool isFirstLoading = true;

    CanvasCamera? mCamera;

    public static UIRoot? Instance => Application.Local<Holder>().msInstance.OrNull();

    /// <summary>The root, for code that cannot run before the first scene has made it.</summary>
    public static UIRoot Required => Instance ?? throw new InvalidOperationException("The interface root does not exist yet.");

    public Dictionary<ECanvasLayer, Canvas> AllUICanvas { get; } = [];

    public Canvas MainCanvas => AllUICanvas[ECanvasLayer.Main];

    public CanvasCamera? MainUICamera
    {
        get
        {
            mCamera = mCamera.OrNull() ?? Scenes.Find(CameraName)?.Get<CanvasCamera>();
            if (mCamera is null)
                GameLog.Error("UIRoot.MainUICamera is null.");

            return mCamera;
        }
    }

    public bool CommonComponentExists { get; private set; }
    public UIResourceBar ResourceBar { get; private set; } = null!;
    public UIMainMenu MainMenu { get; private set; } = null!;
    public UICommonReturn CommonReturn { get; private set; } = null!;
    public UIZarn Zarn { get; private set; } = null!;
    public UIFps Fps { get; private set; } = null!;

    // Dormant: nothing calls it. A window that stands for the main menu's active tab would.
    public static void SetMainActivityWindow(IWindow? window) => Instance?.MainMenu.SetActivityWindow(window);

    public SceneObject RootLayer(ECanvasLayer layer) => AllUICanvas[layer].Object;

    public SceneObject SafeLayer(ECanvasLayer layer) => RootLayer(layer).Child(SafeAreaName)!;

    public void PutOnCanvas(ECanvasLayer dest, SceneObject? target) =>
        target.OrNull()?.SetParent(SafeLayer(dest), keepWorldPosition: true);

    public void CreateCommonComponent()
    {
        ResourceBar = new UIResourceBar(SafeLayer(ECanvasLayer.Common));
        MainMenu = new UIMainMenu(SafeLayer(ECanvasLayer.Common));
        CommonReturn = new UICommonReturn(RootLayer(ECanvasLayer.Common));
        Zarn = new UIZarn(RootLayer(ECanvasLayer.Guide));
        Zarn.SetActive(false);
        Fps = new UIFps(RootLayer(ECanvasLayer.Guide));
        Fps.SetActive(GoldFingerManager.Instance.showFps);
        ResourceBar.SetActive(false);
        MainMenu.SetActive(false);
        CommonReturn.SetActive(false);
        CommonComponentExists = true;
    }

    // Dormant: nothing calls it. A scene that wants the interface without its bars would.
    public void DestroyCommonComponent()
    {
        ResourceBar.Close();
        MainMenu.Close();
        CommonReturn.Close();
        Zarn.Close();
        Fps.Close();
        CommonComponentExists = false;
    }

    public void AddMessageListener() => ResourceBar.AddMessageListener();

    /// <summary>For a host, whose calls by name always carry one text.</summary>
    public void OpenDIYSearchWndDirect(string temp) => GlobalFunc.OpenWnd<DIYSearchWnd>();

    /// <summary>Does nothing: the resource bar hears "UpdateResource" itself.</summary>
    public void UpdateResource(int option) { }

    /// <summary>Does nothing: <see cref="GlobalFunc.ShowLoading"/> shows the loading window.</summary>
    public void ShowLoading(bool show) { }

    /// <summary>Shows and hides the common elements as the style of the active window asks.</summary>
    internal void ArrangeCommonElementsFor(IWindow window)
    {
        var style = window.WinStyle;
        if (style.Contains(WindowStyle.ShowResources))
            ShowResourceBarAbove(window);
        else
            ResourceBar.Hide();

        CommonReturn.SetActive(style.Contains(WindowStyle.Return));
        if (style.Contains(WindowStyle.Return))
            PlaceAfter(window, CommonReturn);

        if (style.Contains(WindowStyle.MainMenu))
        {
            MainMenu.Show();
            PlaceAfter(window, MainMenu);
        }
        else if (!style.Contains(WindowStyle.KeepOriginal))
        {
            MainMenu.Hide();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            GameLog.Warn("WindowsRoot has exist! Destorying self");
            return;
        }

        Application.Local<Holder>().msInstance = this;
        Object.KeepAcrossScenes();
        foreach (var layer in Layers)
            AllUICanvas[layer] = Object.Child(layer.ToString())!.Require<Canvas>();

        GameLog.Info("WindowsRoot Awake");
    }

    void ShowResourceBarAbove(IWindow window)
    {
        PutOnCanvas(ECanvasLayer.Common, ResourceBar.SelfObject);
        AllUICanvas[ECanvasLayer.Common].SortingOrder = AllUICanvas[window.CanvasLayer].SortingOrder + 1;
        if (ResourceBar.NeedShow())
            ResourceBar.Show();

        ResourceBar.ShowProfile(!window.WinStyle.Contains(WindowStyle.HideProfile));
    }

    void PlaceAfter(IWindow window, UIItem? item)
    {
        PutOnCanvas(ECanvasLayer.Common, item?.SelfObject);
        item?.SelfObject?.SiblingIndex = (window.WndObject?.SiblingIndex ?? 0) + 1;
    }

    sealed class Holder
    {
        public UIRoot? msInstance;
    }
}
