/*
 * Shows one number in a label under the root object and reads it afresh from the getter at each
 * call of Update. The constructor wires the add button if there is one and takes the first reading
 * itself.
 */
namespace Ringway.Game;

/// <summary>One counter of the resource bar.</summary>
public sealed class UIResourceItem
{
    public readonly SceneObject root;
    public Action<PointerEvent>? onAddClick;

    readonly Label value;
    readonly ValueGetter? getter;

    public UIResourceItem(SceneObject in_root, int type, ValueGetter? in_getter)
    {
        (root, Style, getter) = (in_root, type, in_getter);
        value = root.Find("value")!.Require<Label>();
        if (root.Find("btnAdd") is { } btnAdd)
            EventTriggerListener.Get(btnAdd).onPointerClick = OnAddClick;

        if (getter is null)
            GameLog.Warn("ValueGetter() not implement, root of resource item is : {0}", root.Name);

        Update();
    }

    public delegate int ValueGetter();

    public int CurValue { get; private set; }

    /// <summary>The counter's <see cref="ResourceOption"/> bit.</summary>
    public int Style { get; }

    public bool Visible { get => root.ActiveSelf; set => root.SetActive(value); }

    public void SetShow() => Visible = true;

    public void SetHide() => Visible = false;

    public void Update()
    {
        var previous = CurValue;
        // Without a getter the counter reads 0.
        CurValue = getter?.Invoke() ?? 0;
        value.Text = $"{CurValue:N0}";
        if (CurValue == previous)
            return;

        if (root.ActiveInHierarchy)
            root.Get<Animator>()?.Play();

        // A change from 0 is not announced, which covers the first reading: 0 to 500 can only play
        // the animation, while 500 to 450 also sends the message.
        if (previous > 0)
            MessageBus.Send(EMessageType.ResourceChanged, MessageData.Of(this), sender: this);
    }

    void OnAddClick(PointerEvent pointer) => onAddClick?.Invoke(pointer);
}
