namespace Ringway.Engine;

// The cells: their pools, which entries have one, and the marker that one of them carries.
public abstract partial class RecyclingList
{
    protected readonly Dictionary<int, Stack<SceneObject>> poolsObj = [];
    protected readonly List<Vector2> m_CellTemplateSize = [];

    // The entries that have a cell, so that scrolling costs the same however long the list is.
    readonly List<int> shown = [];
    List<SceneObject> templates = [];
    int flaggedEntry = -1;

    /// <summary>The cell templates; with none, the content's first child is the only one.</summary>
    protected abstract IEnumerable<SceneObject> Templates { get; }

    /// <summary>Moves the marker to an entry. It stays with the entry while the cells come and go.</summary>
    public void SetSelectFlag(int index)
    {
        flaggedEntry = index - 1;
        ShowFlag();
    }

    public void SetSelectFlag(SceneObject cell) => SetSelectFlag(NumberOf(cell));

    protected static int NumberOf(SceneObject cell) => int.Parse(cell.Name) + 1;

    protected virtual SceneObject GetPoolsObj(int templateIndex) =>
        poolsObj[templateIndex].TryPop(out var cell) ? cell : NewCell(templateIndex);

    protected virtual void SetPoolsObj(SceneObject cell, int templateIndex) => poolsObj[templateIndex].Push(cell.Inactive());

    /// <summary>The entries that may be in view: a binary search, since they lie in order along the list.</summary>
    protected virtual (int First, int End) EntriesNearView() => (FirstEntryFromSide(0), FirstEntryFromSide(1));

    /// <summary>Moves cells from the entries that have left the view to those that have entered it.</summary>
    protected void RecycleCells() => RecycleCells(fillsAll: false);

    void RecycleCells(bool fillsAll)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (IsOutRange(m_CellInfos[shown[i]]))
                Release(shown[i]);
        }

        // A callback may show another list, which then has filled its cells itself.
        var entries = m_CellInfos;
        for (var (index, end) = EntriesNearView(); index < end && entries == m_CellInfos; index++)
        {
            if ((fillsAll || entries[index].obj is null) && !IsOutRange(entries[index]))
                Fill(index);
        }

        ShowFlag();
    }

    void Replace(CellInfo[] entries, bool keepsCells)
    {
        foreach (var index in shown.OrderDescending().ToList())
        {
            if (keepsCells && index < entries.Length && entries[index].templateIndex == m_CellInfos[index].templateIndex)
                entries[index].obj = m_CellInfos[index].obj;
            else
                Release(index);
        }

        m_CellInfos = entries;
        RecycleCells(fillsAll: true);
    }

    void Fill(int index)
    {
        ref var entry = ref m_CellInfos[index];
        if (entry.obj is null)
            shown.Add(index);

        var cell = entry.obj ??= GetPoolsObj(entry.templateIndex);
        cell.Name = index.ToString();
        var rect = cell.CanvasRect;
        (rect.Pivot, rect.LocalScale, rect.LocalPosition) = (Anchor.TopLeft, Vector3.One, entry.pos);
        cell.SetActive(true);
        m_FuncCallBackFunc?.Invoke(cell, index + 1);
    }

    void Release(int index)
    {
        ref var entry = ref m_CellInfos[index];
        SetPoolsObj(entry.obj!, entry.templateIndex);
        entry.obj = null;
        shown.Remove(index);
    }

    int FirstEntryFromSide(int side)
    {
        var (low, high) = (0, m_CellInfos.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = SideOfView(m_CellInfos[middle]) < side ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    void PrepareTemplates()
    {
        templates = Templates.Any() ? [.. Templates] : [m_Content.Children[0]];
        for (var index = 0; index < templates.Count; index++)
        {
            if (templates[index].IsWithin(Object))
                templates[index].SetActive(false);

            var cell = NewCell(index);
            m_CellTemplateSize.Add(cell.CanvasRect.Size);
            poolsObj[index] = new([cell]);
        }
    }

    SceneObject NewCell(int templateIndex)
    {
        var cell = Template.CopyDormant(templates[templateIndex], templates[templateIndex].Name).Inactive();
        cell.SetParent(m_Content);
        cell.Add(new ListCell { Clicked = OnCellClicked });
        HangFromTopLeft(cell.CanvasRect);
        cell.CanvasRect.AnchoredPosition = Vector2.Zero;
        return cell;
    }

    void OnCellClicked(SceneObject cell)
    {
        SetSelectFlag(cell);
        m_FuncOnClickCallBack?.Invoke(cell, NumberOf(cell));
    }

    void ShowFlag()
    {
        if (m_SelectFlag is null || flaggedEntry < 0)
            return;

        var cell = flaggedEntry < m_CellInfos.Length ? m_CellInfos[flaggedEntry].obj : null;
        m_SelectFlag.SetActive(cell is not null);
        if (cell is null)
            return;

        m_SelectFlag.SetParent(cell);
        m_SelectFlag.CanvasRect.AnchoredPosition = selectFlagOffset;
    }
}
