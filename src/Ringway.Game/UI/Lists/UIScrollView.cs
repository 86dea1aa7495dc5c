namespace Ringway.Game;

public enum eUIScrollViewStyle { horizontal = 0, vertical = 1, grid = 2 }

/// <summary>
/// A scrolling list that keeps one <typeparamref name="T"/> for every entry, found by position or by its object's name.
/// </summary>
// Dormant: the game's lists recycle their cells instead. A list of a few rows built in code would use it.
public partial class UIScrollView<T> : UIItem where T : UIItem
{
    public eUIScrollViewStyle style = eUIScrollViewStyle.vertical;

    LayoutGroup? mItemsLayout;
    Vector2 mElementSize;

    public UIScrollView(SceneObject? parent, eUIScrollViewStyle in_style = eUIScrollViewStyle.vertical)
    {
        style = in_style;
        CreateItem(parent, "");
        Initialize();
    }

    public UIScrollView(SceneObject? in_self, SceneObject? parent) : base(in_self, parent) { }

    public override string TemplateName => UIScrollViewLayout.Name;

    public ScrollArea? scrollRect { get; private set; }

    /// <summary>The parent of the rows' objects.</summary>
    public SceneObject? itemList { get; private set; }

    public override bool Initialize()
    {
        scrollRect = Control("ScrollRect")?.Get<ScrollArea>();
        itemList = Control("ItemsList");
        if (itemList is null)
            return false;

        mItemsLayout = itemList.Get<LayoutGroup>() ?? itemList.Add(NewLayout(style));
        style = mItemsLayout switch
        {
            RowLayout => eUIScrollViewStyle.horizontal,
            ColumnLayout => eUIScrollViewStyle.vertical,
            _ => eUIScrollViewStyle.grid,
        };
        if (scrollRect is not null && mItemsLayout is LineLayout)
            (scrollRect.Horizontal, scrollRect.Vertical) = (mItemsLayout is RowLayout, mItemsLayout is ColumnLayout);

        if (itemList.Get<SizeFitter>() is { } fitter)
            fitter.FitsWidth = fitter.FitsHeight = true;

        SetAnchoredPos(0, 0);
        return base.Initialize();
    }

    /// <summary>Stops the list from resizing itself until <see cref="EndUpdate"/>.</summary>
    public void BeginUpdate() => itemList?.Get<SizeFitter>()?.Enabled = false;

    public void EndUpdate() => itemList?.Get<SizeFitter>()?.Enabled = true;

    public void SetAnchoredPos(float x, float y) => itemList?.CanvasRect.AnchoredPosition = new Vector2(x, y);

    public void SetElementSize(float width, float height)
    {
        if (mItemsLayout is null)
            return;

        mElementSize = new Vector2(width, height);
        (mItemsLayout as GridLayout)?.CellSize = mElementSize;
        foreach (var item in rows)
            item.Size = mElementSize;
    }

    public void SetElementSpacing(float x, float y)
    {
        (mItemsLayout as LineLayout)?.Spacing = mItemsLayout is RowLayout ? x : y;
        (mItemsLayout as GridLayout)?.Spacing = new Vector2(x, y);
    }

    public void SetPadding(float left, float right, float top, float bottom) =>
        mItemsLayout?.Padding = new Insets(left, bottom, right, top);

    public void SetConstraint(GridConstraint constraint, int count)
    {
        if (mItemsLayout is GridLayout grid)
            (grid.Constraint, grid.ConstraintCount) = (constraint, count);
    }

    /// <summary>Scrolls to a vertical position, from 0 at the bottom to 1 at the top.</summary>
    public virtual void Roll(float pos, float duration, Action? onComplete = null)
    {
        if (scrollRect is not { } area)
            return;

        Tween.To(area, () => area.NormalizedPosition.Y, ScrollTo, pos, duration).OnComplete(() => onComplete?.Invoke());

        void ScrollTo(float y) => area.NormalizedPosition = area.NormalizedPosition with { Y = y };
    }

    static LayoutGroup NewLayout(eUIScrollViewStyle style) => style switch
    {
        eUIScrollViewStyle.horizontal => new RowLayout { StretchesWidth = true, StretchesHeight = true },
        eUIScrollViewStyle.vertical => new ColumnLayout { StretchesWidth = true, StretchesHeight = true },
        _ => new GridLayout(),
    };
}

/// <summary>The template that the lists of every row type share.</summary>
static class UIScrollViewLayout
{
    public const string Name = "UIScrollView";

    [Resource(Name)]
    static SceneObject Layout() =>
        Pieces.Box(Name, Pieces.Scroller("ScrollRect", Pieces.Box("ItemsList").At(Anchor.TopLeft, 0, 0).With(new SizeFitter())));
}
