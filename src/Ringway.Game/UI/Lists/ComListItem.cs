namespace Ringway.Game;

/// <summary>The component of a list's cell, which draws one row of a table.</summary>
public class ComListItem : Component
{
    public ListItemData? mData;

    public virtual void SetData(ListItemData data) => mData = data;
}
