namespace Ringway.Game;

/// <summary>A list with several cell templates that can put bands behind groups of its cells.</summary>
public sealed class RandomGroupCircularScrollViewPlus : UICircularScrollViewPlus
{
    public SceneObject? groupTemplate;
    public List<ComGroup> comGroups = [];

    readonly GroupBands bands = new();

    public void Init(Action<SceneObject, int> callBack, Action<SceneObject, int>? onClick, List<ComGroup> cgs)
    {
        comGroups = cgs;
        Init(callBack, onClick);
    }

    public override void ShowList(int num, IReadOnlyList<int>? templateIndexList)
    {
        Show(num, templateIndexList ?? [], keepsCells: false);
        bands.LayOut(this, comGroups);
        bands.Recycle(this, groupTemplate);
    }

    /// <summary>The top left corner of an entry, counted from 0. Its negation scrolls the entry to the start.</summary>
    public Vector2 GetPos(int index) => m_CellInfos[index].pos.AsVector2();

    /// <summary>Jumps to a position, and has the cells there before it returns.</summary>
    public void ForceSetContentPos(Vector2 pos)
    {
        m_ScrollRect.Stop();
        m_ContentRectTrans.AnchoredPosition = pos;
        ScrollRectListener();
    }

    public CanvasRect GetContentRectTransform() => m_ContentRectTrans;

    public Vector2 GetContentRectTransformPos() => m_ContentRectTrans.AnchoredPosition;

    protected override float ExtraOffset(int index) => GroupBands.MarginsBefore(comGroups, index);

    protected override void ScrollRectListener()
    {
        base.ScrollRectListener();
        bands.Recycle(this, groupTemplate);
    }
}
