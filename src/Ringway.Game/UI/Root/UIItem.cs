/*
 * Gives interface elements a common life: obtain an object, initialise, show data, switch on and
 * off, close. The constructors either copy the template named by TemplateName or adopt an existing
 * object, then call Initialize. Writing Data redraws through OnUpdate, and Show, Hide and Close
 * call their hooks before they touch the object. An item may end up without an object, so members
 * go through SelfObject and check for null. The names of loaded templates are collected in one set
 * so that they can be unloaded together.
 */
namespace Ringway.Game;

/// <summary>
/// An interface element that is no window: a plain object that owns a copy of its template, or an adopted object.
/// </summary>
public abstract class UIItem : ControlOwner
{
    /// <summary>Free for the item's owner.</summary>
    public object? tag;

    protected bool bInitialized;

    SceneObject? self;
    object? mData;
    bool bGray;
    Vector2 mSize;

    protected UIItem(SceneObject? parent, string name = "")
    {
        CreateItem(parent, name);
        // A virtual call that runs before the subclass's constructor body: an override can use
        // fields set by initialisers, but not what that body assigns.
        Initialize();
    }

    protected UIItem(SceneObject? adopted, SceneObject? parent, string name = "")
    {
        SetObject(adopted, parent, name);
        Initialize();
    }

    /// <summary>For a subclass that has to set itself up before its object is made.</summary>
    protected UIItem() { }

    public abstract string TemplateName { get; }

    public SceneObject? SelfObject => self.OrNull();

    /// <summary>
    /// Reading this adds a CanvasGroup if the object has none.
    /// </summary>
    public CanvasGroup? _CanvasGroup => SelfObject?.GetOrAdd<CanvasGroup>();

    public virtual bool IsWaitingRequestReturn => false;

    public virtual bool IsLayoutElement => SelfObject?.Get<LayoutElement>() is not null;

    public virtual SceneObject? TemplateInstance
    {
        get
        {
            if (Resources.Load<SceneObject>(TemplateName) is { } template)
            {
                // Remembered so that DestroyAllTemplateInstance knows what to unload.
                ItemTemplate.Add(TemplateName);
                return template;
            }

            GameLog.Error("Can not load prefab: " + TemplateName);
            return null;
        }
    }

    /// <summary>What the item shows. Writing it always redraws the item.</summary>
    public object? Data
    {
        get => mData;
        set
        {
            // An equal value leaves the stored object in place, but the redraw below still runs.
            if (!Equals(mData, value))
                mData = value;

            // Catches items built with the parameterless constructor, which does not call
            // Initialize. A failure is only logged, and OnUpdate runs regardless.
            if (!bInitialized && !Initialize())
                GameLog.Warn("Failed to initialize UIItem {0}", TemplateName);

            OnUpdate();
        }
    }

    public Vector2 Size
    {
        // The last size written, not the size the template came with; it is zero until then.
        get => mSize;
        set
        {
            if (mSize == value || SelfObject is not { } item)
                return;

            item.CanvasRect.Size = mSize = value;
            // The preferred size is written too, for the layout to work with. An override of
            // IsLayoutElement may say true without the component, in which case it is added.
            if (IsLayoutElement)
            {
                var element = item.GetOrAdd<LayoutElement>();
                (element.PreferredWidth, element.PreferredHeight) = (value.X, value.Y);
            }
        }
    }

    public virtual bool Gray
    {
        get => bGray;
        set
        {
            // The flag changes only together with the look, so without an object the assignment is
            // dropped.
            if (bGray != value && SelfObject is { } item)
                SetGray(item, bGray = value);
        }
    }

    protected override SceneObject? ControlRoot => SelfObject;

    /// <summary>The names of the item templates that are loaded.</summary>
    static HashSet<string> ItemTemplate => Application.Local<LoadedTemplates>();

    static SceneObject MainLayer => UIRoot.Required.RootLayer(ECanvasLayer.Main);

    public static void DestroyAllTemplateInstance()
    {
        foreach (var name in ItemTemplate)
            Resources.Unload(name);

        ItemTemplate.Clear();
    }

    /// <summary>Gives everything below an object the disabled look, or takes it away.</summary>
    public static void SetGray(SceneObject target, bool gray)
    {
        foreach (var graphic in target.GetAllInTree<Graphic>())
        {
            // Fixed values are written: red becomes 0 or 1 and alpha 1 in both directions, while
            // green and blue are kept.
            graphic.Color = graphic.Color with { R = gray ? 0 : 1, A = 1 };
            if (graphic is Image)
                graphic.Material = gray ? SpriteManager.Instance?.DeSaturatMat : null;
        }
    }

    public virtual void DestroyTemplateInstance()
    {
        Resources.Unload(TemplateName);
        ItemTemplate.Remove(TemplateName);
    }

    /// <summary>Where an item finds its controls and wires their handlers.</summary>
    public virtual bool Initialize() => bInitialized = true;

    /// <summary>Redraws the item from <see cref="Data"/>.</summary>
    public virtual bool OnUpdate() => true;

    /// <summary>
    /// Unlike Show and Hide, this runs no hook and leaves alpha and running fades alone.
    /// </summary>
    public void SetActive(bool active) => SelfObject?.SetActive(active);

    public void SetName(string name) => SelfObject?.Name = name;

    /// <summary>
    /// False without an object as well. Only the object's own switch counts, not whether its
    /// parents are active.
    /// </summary>
    public bool NeedShow() => SelfObject is { ActiveSelf: false };

    public virtual void Show()
    {
        if (SelfObject is null)
        {
            GameLog.Warn("Try to show a instance of '{0}' with no 'SelfObject'.", TemplateName);
            return;
        }

        // The hook runs while the object may still be inactive, and its result does not stop the
        // item from being shown.
        OnShow();
        Switch(on: true);
    }

    public virtual void Hide()
    {
        if (SelfObject is null)
            return;

        OnHide();
        Switch(on: false);
    }

    /// <summary>Fades the item out. It stays active.</summary>
    public void Fade(Action? onComplete = null) =>
        _CanvasGroup?.FadeTo(0, ConstantData.UI_Fade_Time).OnComplete(() => onComplete?.Invoke());

    public virtual void Close()
    {
        // Runs even when there is no object left to destroy.
        OnClose();
        if (SelfObject is { } item)
        {
            item.Destroy();
            GameLog.Info("Destroy {0}: {1}.", TemplateName, item.Name);
        }
    }

    protected virtual bool OnOpen() => true;

    protected virtual bool OnClose() => true;

    protected virtual bool OnShow() => true;

    protected virtual bool OnHide() => true;

    protected virtual void CreateItem(SceneObject? parent, string name)
    {
        // Without a template the item keeps no object, and Initialize is still called by the
        // constructor.
        if (TemplateInstance is not { } template)
            return;

        self = Template.CopyDormant(template, name == "" ? template.Name : name);
        self.SetParent(parent ?? MainLayer);
    }

    protected virtual void SetObject(SceneObject? adopted, SceneObject? parent, string name)
    {
        if (!adopted.Exists())
        {
            GameLog.Warn("'In_self' is null, no SelfObject will be set for " + TemplateName);
            return;
        }

        // An object already in place is not moved: lying anywhere below the given parent is
        // enough, or having any parent when none is given. Otherwise it is attached and keeps its
        // world position.
        self = adopted;
        if (parent is null ? adopted.Parent is null : !adopted.IsWithin(parent))
            adopted.SetParent(parent ?? MainLayer, keepWorldPosition: true);

        if (name != "")
            adopted.Name = name;
    }

    void Switch(bool on)
    {
        // A fade that is still running would otherwise take a freshly shown item away again.
        var group = _CanvasGroup!;
        Tween.KillAll(group);
        // Showing also undoes the alpha of 0 that a finished fade leaves on an active item.
        group.Alpha = on ? 1 : 0;
        SetActive(on);
    }

    sealed class LoadedTemplates : HashSet<string>;
}
