namespace Ringway.Engine;

/// <summary>
/// A list, on the object of a <see cref="ScrollArea"/>, that has cells only for the entries in view and reuses them as it
/// scrolls. A cell is named with its entry's index from 0; callbacks and their counterparts count from 1.
/// </summary>
public abstract partial class RecyclingList : Component, IDragHandler
{
    public e_Direction m_Direction = e_Direction.Vertical;
    public float m_Spacing;
    public SceneObject? m_PointingFirstArrow, m_PointingEndArrow, m_SelectFlag;
    public Vector2 selectFlagOffset;

    /// <summary>Whether showing a list starts from fresh cells, instead of refilling the ones that are there.</summary>
    public bool m_IsClearList;

    public Action<PointerEvent>? onBeginDragEvent, onDragEvent, onEndDragEvent;

    protected Action<SceneObject, int>? m_FuncCallBackFunc, m_FuncOnClickCallBack;
    protected Action<int, bool, SceneObject>? m_FuncOnButtonClickCallBack;
    protected bool m_isInited, m_IsInited;
    protected float m_PlaneWidth, m_PlaneHeight, m_ContentWidth, m_ContentHeight;
    protected int m_MaxCount = -1;
    protected CellInfo[] m_CellInfos = [];

    public ScrollArea m_ScrollRect => Object.Require<ScrollArea>();
    public CanvasRect m_ContentRectTrans => m_ScrollRect.Content;
    public SceneObject m_Content => m_ContentRectTrans.Object;

    /// <summary>The view.</summary>
    public CanvasRect rectTrans => m_ScrollRect.View;

    /// <summary>The first entry that got a cell when the list was last shown; -1 for none.</summary>
    public int m_MinIndex { get; private set; } = -1;

    /// <summary>The last such entry.</summary>
    public int m_MaxIndex { get; private set; } = -1;

    public ReadOnlySpan<CellInfo> Entries => m_CellInfos;

    public Axis Axis => m_Direction == e_Direction.Vertical ? Axis.Y : Axis.X;

    /// <summary>One unit towards the end of the list.</summary>
    public Vector2 Onward => Axis == Axis.Y ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>How many cells stand side by side across the list.</summary>
    protected virtual int CellsPerLine => 1;

    float ViewLength => Axis == Axis.Y ? m_PlaneHeight : m_PlaneWidth;

    public virtual void Init(Action<SceneObject, int> callBack) => Init(callBack, null);

    public virtual void Init(
        Action<SceneObject, int> callBack, Action<SceneObject, int>? onClick, Action<int, bool, SceneObject>? onButtonClick)
    {
        m_FuncOnButtonClickCallBack = onButtonClick ?? m_FuncOnButtonClickCallBack;
        Init(callBack, onClick);
    }

    /// <param name="callBack">Fills a cell with its entry.</param>
    public virtual void Init(Action<SceneObject, int> callBack, Action<SceneObject, int>? onClick)
    {
        (m_FuncCallBackFunc, m_FuncOnClickCallBack) = (callBack, onClick);
        if (m_isInited)
            return;

        m_isInited = true;
        HangFromTopLeft(m_ContentRectTrans);
        (m_ContentWidth, m_ContentHeight) = (m_ContentRectTrans.Width, m_ContentRectTrans.Height);
        PrepareTemplates();
        UpdateSize();
        (m_ScrollRect.Horizontal, m_ScrollRect.Vertical) = (Axis == Axis.X, Axis == Axis.Y);
        m_ScrollRect.ClearListeners();
        m_ScrollRect.Scrolled += ScrollRectListener;
        ShowArrows();
    }

    /// <summary>Fills every cell in view again.</summary>
    public virtual void UpdateList()
    {
        foreach (var index in shown.Order().ToList())
            UpdateCell(index + 1);
    }

    /// <summary>Fills the cell of one entry again, if it is in view.</summary>
    public void UpdateCell(int index)
    {
        if (m_CellInfos.ElementAtOrDefault(index - 1) is { obj: { } cell } entry && !IsOutRange(entry))
            m_FuncCallBackFunc?.Invoke(cell, index);
    }

    public void StopScroll()
    {
        m_ScrollRect.Stop();
        m_ContentRectTrans.AnchoredPosition = Vector2.Zero;
    }

    public void UpdateSize() => (m_PlaneWidth, m_PlaneHeight) = (rectTrans.Width, rectTrans.Height);

    public void DisposeAll() => (m_FuncCallBackFunc, m_FuncOnClickCallBack) = (null, null);

    public virtual void OnBeginDrag(PointerEvent pointer) => onBeginDragEvent?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDragEvent?.Invoke(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => onEndDragEvent?.Invoke(pointer);

    /// <summary>Whether a rectangle of the content, given by its top left corner, lies wholly outside the view.</summary>
    public bool IsOutRange(Vector2 pos, Vector2 size) => SideOfView(pos, size) != 0;

    protected bool IsOutRange(in CellInfo entry) => SideOfView(entry) != 0;

    protected override void OnDestroy() => DisposeAll();

    /// <summary>Room that a subclass wants before an entry, beyond the cells and gaps before it.</summary>
    protected virtual float ExtraOffset(int index) => 0;

    protected virtual void ScrollRectListener()
    {
        UpdateSize();
        RecycleCells();
        ShowArrows();
    }

    /// <summary>Lays out the entries and fills the cells in view. Entries without a template index use the first.</summary>
    protected void Show(int count, IReadOnlyList<int> templateIndices, bool keepsCells)
    {
        if (!m_isInited)
            throw new InvalidOperationException($"The list \"{Object}\" is shown before its Init.");

        UpdateSize();
        var entries = new CellInfo[count];
        SetContentLength(Math.Max(LayOut(entries, templateIndices), ViewLength));
        if (count != m_MaxCount)
        {
            m_ScrollRect.Stop();
            m_ContentRectTrans.AnchoredPosition = m_ContentRectTrans.AnchoredPosition.With(Axis, 0);
        }

        Replace(entries, keepsCells && m_IsInited && !m_IsClearList);
        (m_MaxCount, m_IsInited) = (count, true);
        (m_MinIndex, m_MaxIndex) = shown.Count > 0 ? (shown.Min(), shown.Max()) : (-1, -1);
        ShowArrows();
    }

    /// <returns>The length of all the entries.</returns>
    float LayOut(Span<CellInfo> entries, IReadOnlyList<int> templateIndices)
    {
        var (lineStart, lineEnd) = (0f, 0f);
        var across = Axis == Axis.Y ? Vector2.UnitX : -Vector2.UnitY;
        for (var i = 0; i < entries.Length; i++)
        {
            var (template, place) = (templateIndices.ElementAtOrDefault(i), i % CellsPerLine);
            var size = m_CellTemplateSize[template];
            if (place == 0)
                (lineStart, lineEnd) = (lineEnd, lineEnd + size.On(Axis) + m_Spacing);

            var corner = Onward * (lineStart + ExtraOffset(i)) + across * place * (size.On(Axis.Other()) + m_Spacing);
            entries[i] = new() { pos = new(corner, 0), templateIndex = template, size = size };
        }

        return lineEnd + ExtraOffset(entries.Length);
    }

    void SetContentLength(float length)
    {
        m_ContentRectTrans.SetSize(Axis, length);
        (m_ContentWidth, m_ContentHeight) = (m_ContentRectTrans.Width, m_ContentRectTrans.Height);
    }

    int SideOfView(in CellInfo entry) => SideOfView(entry.pos.AsVector2(), entry.size);

    /// <returns>-1 before the view, 0 in it and 1 beyond it.</returns>
    int SideOfView(Vector2 pos, Vector2 size)
    {
        var start = Vector2.Dot(m_ContentRectTrans.AnchoredPosition + pos, Onward);
        var margin = Axis == Axis.X ? 2 : 0;
        return start + size.On(Axis) < -margin ? -1 : start > ViewLength + margin ? 1 : 0;
    }

    void ShowArrows()
    {
        var scrolls = m_ContentRectTrans.Size.On(Axis) - ViewLength >= 10;
        var position = m_ScrollRect.NormalizedPosition.On(Axis);
        m_PointingFirstArrow?.SetActive(scrolls && position < 0.9f);
        m_PointingEndArrow?.SetActive(scrolls && position > 0.1f);
    }

    // A rectangle may hang from the corner or stretch across the list; any other is made to stretch, at the size it has.
    void HangFromTopLeft(CanvasRect rect)
    {
        var size = rect.Size;
        if (rect.AnchorMin != Anchor.TopLeft || rect.AnchorMax != Anchor.TopLeft)
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft.With(Axis.Other(), 0), Anchor.TopLeft.With(Axis.Other(), 1));

        (rect.Pivot, rect.Size) = (Anchor.TopLeft, size);
    }
}
