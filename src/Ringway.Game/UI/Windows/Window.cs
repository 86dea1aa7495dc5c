using System.Reflection;

namespace Ringway.Game;

/// <summary>
/// The base of every screen and dialog: one instance for each type, which owns a copy of its template while it is open.
/// A closed window is not used again, so every opening starts from a fresh instance.
/// </summary>
public abstract partial class Window<T> : ControlOwner, IWindow where T : Window<T>, new()
{
    protected readonly List<UIItem> itemList = [];

    SceneObject? mWndObject;
    Tween? fade;
    bool hasOpened;

    /// <summary>
    /// The open window, or the one that will open next: an instance that has not been opened yet is handed out again,
    /// so that a pop-up queued before it opens and the code that opens it meanwhile share one window.
    /// </summary>
    public static T Instance => Shared.Instance is { IsSpent: false } current ? current : Shared.Instance = new T();

    /// <summary>Whether the window is open, be it shown or hidden.</summary>
    public static bool Exist => Shared.Instance?.WndObject is not null;

    public static List<IWindow> AllWindows => WindowManager.AllWindows;

    public virtual SceneObject? WndObject => mWndObject.OrNull();

    public virtual string TemplateName =>
        Shared.TemplateName ??= typeof(T).GetCustomAttribute<WindowTemplateAttribute>()?.TemplateName
        ?? throw new NotImplementedException("Window must set WindowPrefabAttribute for get prefabe name: " + typeof(T).Name);

    public virtual bool Visible => WndObject is { ActiveSelf: true };
    public virtual WindowStyle WinStyle { get; set; } = new();
    public virtual Canvas? OwnCanvas => UIRoot.Instance?.AllUICanvas.GetValueOrDefault(CanvasLayer);
    public virtual ECanvasLayer CanvasLayer => ECanvasLayer.SubWindow;
    public virtual int PopWndPriority => 100;
    public virtual bool IsCutOff => false;
    public virtual bool CanBeActiveWindow => true;
    public virtual bool CloseByClickBackground => false;
    public virtual bool LoadFromResources => true;
    public virtual bool CheckGuide => false;

    /// <summary>1 until the window has been the active one for the first time ever.</summary>
    public virtual int IsFirstShow { get => Saved.Int(1, FirstShowKey); set => Saved.Set(value, FirstShowKey); }

    /// <summary>The windows that <see cref="GotoPrevWindow"/> shows again.</summary>
    public List<IWindow?> PrevWindow { get; set; } = [];

    public bool CanBeClosed { get; private set; } = true;

    public CanvasGroup CanvasGroup => Root.GetOrAdd<CanvasGroup>();

    /// <summary>The window's object, for code that runs only while the window is open.</summary>
    protected SceneObject Root => WndObject ?? throw new InvalidOperationException($"{TemplateName} is not open.");

    protected override SceneObject? ControlRoot => WndObject;

    /// <summary>Whether the window has been opened and its object is gone, closed or taken with its scene.</summary>
    bool IsSpent => hasOpened && WndObject is null;

    static string FirstShowKey => $"show_{typeof(T).Name}_first";

    static TypeState Shared => Application.Local<TypeState>();

    /// <summary>Opens the window; one that is open already only comes to the front of its layer.</summary>
    public virtual void Open()
    {
        if (WndObject is null)
            OpenAnew();
        else
            WindowManager.HandOver(SetAsLastSibling);

        EventSubmit(null);
    }

    public virtual void Close()
    {
        CanBeClosed = true;
        OnClose();
        if (!CanBeClosed)
            return;

        RestoreCullingMask();
        WindowManager.HandOver(() => WindowManager.Remove(this), then: () =>
        {
            // Switched off at once, or its components would go on calling a closed window until the frame ends.
            mWndObject?.SetActive(false);
            mWndObject?.Destroy();
            mWndObject = null;
            WithdrawBackdrops();
        });
        ClearItemList();
    }

    public virtual void Show()
    {
        OnShow();
        if (WndObject is { ActiveSelf: false } hidden)
            WindowManager.HandOver(() => hidden.SetActive(true), then: PlaceBackdrops);

        EventSubmit(null);
    }

    public virtual void Hide()
    {
        if (WndObject is { ActiveSelf: true } shown)
            WindowManager.HandOver(() => shown.SetActive(false), then: WithdrawBackdrops);

        OnHide();
    }

    public virtual void Active() => OnActive();

    public virtual void Deactive() => OnDeactive();

    public void FadeShow()
    {
        if (CanvasGroup.Alpha >= 1)
            CanvasGroup.Alpha = 0;

        Fade(to: 1);
    }

    public virtual void FadeClose(bool needClose, Action? fadeOverFunc = null) => Fade(to: 0).OnComplete(() =>
    {
        if (needClose && WndObject is not null)
            Close();

        fadeOverFunc?.Invoke();
    });

    public virtual void GotoPrevWindow()
    {
        GameLog.Debug("PrevWindow count: {0}", PrevWindow.Count);
        foreach (var window in PrevWindow.OfType<IWindow>())
        {
            GameLog.Debug(window.TemplateName);
            window.Show();
        }

        PrevWindow.Clear();
        Close();
    }

    /// <summary>Called inside <see cref="OnClose"/>, keeps the window open.</summary>
    public void CancelClose() => CanBeClosed = false;

    public void SetAsLastSibling()
    {
        Root.SetAsLastSibling();
        WindowManager.SetSortingOrderDirty();
    }

    public void ClearItemList()
    {
        while (itemList is [.., var last])
        {
            last.Close();
            itemList.RemoveAt(itemList.Count - 1);
        }
    }

    /// <summary>Plays a clip of the window's animator; with no name, its default clip.</summary>
    public void PlayCustomAnim(string animName = "") => Root.Require<Animator>().Play(animName);

    public void OnClickedTimeOutQuit(SceneObject go) => Application.Current.Quit();

    /// <summary>Reports that the window was shown.</summary>
    public virtual void EventSubmit(Dictionary<string, object>? data)
    {
        data ??= new()
        {
            ["user_new"] = AnalyticHelper.UserNewText,
            ["song_id"] = Math.Max(DataManager.PlaySong?.SongId ?? 0, 0),
        };
        AnalyticHelper.FireEvent("show_" + TemplateName, data);
    }

    /// <summary>Orders windows as they are drawn, from back to front.</summary>
    public virtual int CompareTo(object? other) =>
        other is IWindow { WndObject: not null, OwnCanvas: not null } window
            ? Math.Sign(Depth(this).CompareTo(Depth(window)))
            : 1;

    /// <summary>Where a window adds its style bits, finds its controls and wires their handlers.</summary>
    protected virtual bool OnOpen() => true;

    protected virtual bool OnClose() => true;

    protected virtual bool OnShow() => true;

    protected virtual bool OnHide() => true;

    protected virtual void OnUpdate() { }

    /// <summary>Runs whenever the window becomes the topmost one that may be active.</summary>
    protected virtual void OnActive()
    {
        if (UIRoot.Instance is { CommonComponentExists: true } root)
            root.ArrangeCommonElementsFor(this);

        if (IsFirstShow == 1)
        {
            AnalyticHelper.FirstShowWndEvnet(typeof(T).Name);
            IsFirstShow = 0;
        }
    }

    protected virtual void OnDeactive() { }

    static (ECanvasLayer, int, int) Depth(IWindow window) =>
        (window.CanvasLayer, window.OwnCanvas?.SortingOrder ?? 0, window.WndObject?.SiblingIndex ?? 0);

    static SceneObject LoadTemplate(string name)
    {
        GameLog.Debug("Create Prefab Name " + name);
        return Resources.Require<SceneObject>(name);
    }

    void OpenAnew()
    {
        var root = UIRoot.Required;
        var layer = WinStyle.Contains(WindowStyle.InRootLayer) ? root.RootLayer(CanvasLayer) : root.SafeLayer(CanvasLayer);
        hasOpened = true;
        mWndObject = Template.CopyDormant(Shared.Template ??= LoadTemplate(TemplateName), TemplateName);
        mWndObject.SetParent(layer);
        OnOpen();
        ApplyCullingMask();
        WindowManager.HandOver(() => WindowManager.Add(this), then: PlaceBackdrops);
    }

    // A fade replaces the one before it: a list that is still fading in when a song is chosen must end up faded out.
    // It belongs to the root, so that what waits for its end still happens if the window closes first.
    Tween Fade(float to)
    {
        var group = CanvasGroup;
        fade?.Kill();
        return fade = Tween.To(UIRoot.Required, () => group.Alpha, alpha => group.Alpha = alpha, to, Const.UI_Fade_Time);
    }

    sealed class TypeState
    {
        public T? Instance;
        public string? TemplateName;
        public SceneObject? Template;
        public int CullingMask;
    }
}
