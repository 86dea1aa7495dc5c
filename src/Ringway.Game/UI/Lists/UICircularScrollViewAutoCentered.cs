namespace Ringway.Game;

/// <summary>An endless carousel that brings the nearest cell to its middle and enlarges it there.</summary>
public sealed class UICircularScrollViewAutoCentered : UniformList, IWheelHandler
{
    const float CenteredScale = 1.2f;

    // A flick should pass a few cells and then choose one, not roll on as a long list does.
    const float Friction = 7;

    public float m_SlideSpeed = 15;

    /// <summary>Below this speed the carousel stops rolling and glides to a cell.</summary>
    public float minSpeed = 50;

    // For each entry, the content's x that puts it in the middle.
    readonly List<float> m_ListPageValue = [];
    Action<SceneObject, int>? autoCenteredFunc;
    bool m_IsDrag, mNeedCalculateAutoCentered, autoCentered, lerpOver;
    int minPosIndex, maxPosIndex;

    public UICircularScrollViewAutoCentered() => m_Direction = e_Direction.Horizontal;

    /// <summary>The entry in the middle or on its way there, counted from 0.</summary>
    public int targetIndex { get; private set; }

    int Count => m_CellInfos.Length;

    float ContentX
    {
        get => m_ContentRectTrans.AnchoredPosition.X;
        set => m_ContentRectTrans.AnchoredPosition = m_ContentRectTrans.AnchoredPosition with { X = value };
    }

    public override void ShowList(int num)
    {
        (m_ScrollRect.Ends, m_ScrollRect.Friction) = (ScrollEnds.Endless, Friction);
        base.ShowList(num);
        m_ListPageValue.Clear();
        m_ListPageValue.AddRange(m_CellInfos.Select(entry => (m_PlaneWidth - entry.size.X) / 2 - entry.pos.X));
        (minPosIndex, maxPosIndex) = (m_MinIndex, m_MaxIndex);
        SetIndex(targetIndex);
    }

    /// <summary>Sets what hears of each cell that arrives in the middle.</summary>
    public void SetAutoCenteredFunc(Action<SceneObject, int> func) => autoCenteredFunc = func;

    /// <summary>Glides to an entry, counted from 0.</summary>
    public void SetIndex(int index)
    {
        LeaveCenter();
        (targetIndex, mNeedCalculateAutoCentered) = (Count > 0 ? Math.Clamp(index, 0, Count - 1) : Math.Max(index, 0), false);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        (m_IsDrag, mNeedCalculateAutoCentered) = (true, true);
        LeaveCenter();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        m_IsDrag = false;
    }

    // The scroll area has used the event's notches up; its motion ends with the next update, and this step stands.
    public void OnWheel(PointerEvent pointer)
    {
        if (Count > 0 && !m_IsDrag)
            SetIndex((targetIndex - Math.Sign(Input.Wheel) + Count) % Count);
    }

    // Wrapping takes the entries out of order, and a carousel is short.
    protected override (int First, int End) EntriesNearView() => (0, Count);

    protected override void OnDisable() => m_IsDrag = false;

    protected override void Update()
    {
        if (Count == 0)
            return;

        if (!m_IsDrag && Math.Abs(m_ScrollRect.Velocity.X) < minSpeed)
            Glide();

        RecycleCells();
        Wrap();
        RecycleCells();
        if (lerpOver && !autoCentered && m_CellInfos[targetIndex].obj is { } cell)
        {
            autoCentered = true;
            Resize(m_CellInfos[targetIndex], Anchor.Bottom, CenteredScale);
            autoCenteredFunc?.Invoke(cell, NumberOf(cell));
        }
    }

    void Glide()
    {
        if (mNeedCalculateAutoCentered)
            SetIndex(NearestPage());

        m_ScrollRect.Stop();
        if (lerpOver)
            return;

        var page = m_ListPageValue[targetIndex];
        var x = float.Lerp(ContentX, page, Math.Min(Time.DeltaTime * m_SlideSpeed, 1));
        lerpOver = Math.Abs(x - page) < 1;
        ContentX = lerpOver ? page : x;
    }

    int NearestPage() => m_ListPageValue.Index().MinBy(page => Math.Abs(page.Item - ContentX)).Index;

    void LeaveCenter()
    {
        (autoCentered, lerpOver) = (false, false);
        Resize(m_CellInfos.ElementAtOrDefault(targetIndex), Anchor.TopLeft, 1);
    }

    void Wrap()
    {
        (minPosIndex, maxPosIndex) = (-1, -1);
        for (var i = 0; i < Count; i++)
        {
            if (IsOutRange(m_CellInfos[i]))
                continue;

            if (minPosIndex < 0 || m_CellInfos[i].pos.X < m_CellInfos[minPosIndex].pos.X)
                minPosIndex = i;
            if (maxPosIndex < 0 || m_CellInfos[i].pos.X > m_CellInfos[maxPosIndex].pos.X)
                maxPosIndex = i;
        }

        if (minPosIndex < 0)
            return;

        FetchNeighbour(minPosIndex, side: -1);
        FetchNeighbour(maxPosIndex, side: 1);
    }

    void FetchNeighbour(int index, int side)
    {
        var neighbour = (index + side + Count) % Count;
        if (!IsOutRange(m_CellInfos[neighbour]))
            return;

        var step = side * (m_CellInfos[index].size.X + m_Spacing);
        m_CellInfos[neighbour].pos = m_CellInfos[index].pos + Vector3.UnitX * step;
        m_ListPageValue[neighbour] = m_ListPageValue[index] - step;
    }

    // The cell stays in place, and grows from the point that it is given.
    static void Resize(in CellInfo entry, Vector2 pivot, float scale)
    {
        if (entry.obj?.CanvasRect is not { } rect)
            return;

        rect.Pivot = pivot;
        rect.LocalPosition = entry.pos + new Vector3((pivot - Anchor.TopLeft) * entry.size, 0);
        rect.LocalScale = new Vector3(scale);
    }
}
