namespace Ringway.Game;

/// <summary>A recycling list with several cell templates of different sizes.</summary>
public class UICircularScrollViewPlus : RecyclingList
{
    /// <summary>When empty, the content's first child is the only template.</summary>
    public List<SceneObject> m_CellTemplates = [];

    protected override IEnumerable<SceneObject> Templates => m_CellTemplates;

    /// <summary>Shows so many entries. Another count than before scrolls back to the start.</summary>
    /// <param name="templateIndexList">The template of each entry; those beyond its end use the first.</param>
    public virtual void ShowList(int num, IReadOnlyList<int>? templateIndexList) =>
        Show(num, templateIndexList ?? [], keepsCells: true);

    // Hooks for lists that expand or turn pages, which a plain list does not.
    public virtual void ShowList(string text) { }

    public virtual void OnClickCell(SceneObject cell) { }

    public virtual void OnClickExpand(int index) { }

    public virtual void SetToPageIndex(int index) { }
}
