namespace Ringway.Game;

/// <summary>A list of one cell template with bands behind groups of its cells.</summary>
// Dormant: the lists use RandomGroupCircularScrollViewPlus. A list of one template with banded groups would use this.
public sealed class RandomGroupCircularScrollView : UniformList
{
    public SceneObject? groupTemplate;
    public List<ComGroup> comGroups = [];

    readonly GroupBands bands = new();

    public override void Init(Action<SceneObject, int> callBack, Action<SceneObject, int>? onClick)
    {
        if (!m_isInited)
            comGroups.AddRange(new ComGroup(1, 3, spacing: 20), new ComGroup(5, 9, spacing: 50));

        base.Init(callBack, onClick);
    }

    public override void ShowList(int num)
    {
        Show(num, [], keepsCells: false);
        bands.LayOut(this, comGroups);
        bands.Recycle(this, groupTemplate);
    }

    protected override float ExtraOffset(int index) => GroupBands.MarginsBefore(comGroups, index);

    protected override void ScrollRectListener()
    {
        base.ScrollRectListener();
        bands.Recycle(this, groupTemplate);
    }
}
