/*
 * Supplies the two constructors that UIScrollView looks up by reflection to build rows.
 */
namespace Ringway.Game;

/// <summary>A row of a plain, non-recycling list.</summary>
public class UIScrollViewItem : UIItem
{
    public UIScrollViewItem(SceneObject? parent) : base(parent) { }

    /// <summary>
    /// Subclasses must redeclare this, or adopting an existing object throws
    /// MissingMethodException.
    /// </summary>
    public UIScrollViewItem(SceneObject? in_self, SceneObject? parent) : base(in_self, parent) { }

    public override string TemplateName => "";

    public override bool IsLayoutElement => true;
}
