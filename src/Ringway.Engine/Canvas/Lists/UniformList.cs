namespace Ringway.Engine;

/// <summary>A recycling list whose cells all come from one template, and stand in rows.</summary>
public class UniformList : RecyclingList
{
    /// <summary>None means the content's first child.</summary>
    public SceneObject? CellTemplate { get; set; }

    public int CellsPerRow { get; set; } = 1;

    protected override int CellsPerLine => Math.Max(CellsPerRow, 1);

    protected override IEnumerable<SceneObject> Templates => CellTemplate is null ? [] : [CellTemplate];

    /// <summary>Shows so many entries. Another count than before scrolls back to the start.</summary>
    public virtual void ShowList(int num) => Show(num, [], keepsCells: true);
}
