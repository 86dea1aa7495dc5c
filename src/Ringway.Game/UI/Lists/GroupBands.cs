namespace Ringway.Game;

/// <summary>The bands of a grouped list, which like its cells exist only while in view.</summary>
sealed class GroupBands
{
    // The list's own copies of its groups: a template shares its groups with every list made from it.
    readonly List<ComGroup> placed = [];

    public static float MarginsBefore(List<ComGroup> groups, int index)
    {
        var margins = 0f;
        foreach (var group in groups)
            margins += group.MarginsBefore(index);

        return margins;
    }

    /// <summary>Gives back the bands of the list shown before, and measures those of the groups that have members now.</summary>
    public void LayOut(RecyclingList list, List<ComGroup> groups)
    {
        placed.ForEach(Release);
        placed.Clear();
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i] = groups[i] with { obj = null };
            var (first, last) = (Math.Max(group.startMemberId, 0), Math.Min(group.endMemberId, list.Entries.Length - 1));
            if (first <= last)
                placed.Add(Measure(list, group, list.Entries[first], list.Entries[last]));
        }
    }

    public void Recycle(RecyclingList list, SceneObject? template)
    {
        foreach (var group in placed)
        {
            if (list.IsOutRange(group.pos, group.size))
                Release(group);
            else if (template is not null)
                group.obj ??= Paint(template.Spawn(list.m_Content), group);
        }
    }

    static ComGroup Measure(RecyclingList list, ComGroup group, in CellInfo first, in CellInfo last)
    {
        var members = Vector2.Dot((last.pos - first.pos).AsVector2(), list.Onward) + last.size.On(list.Axis);
        group.pos = first.pos.AsVector2() - list.Onward * group.spacing;
        group.size = first.size.With(list.Axis, members + 2 * group.spacing);
        return group;
    }

    static SceneObject Paint(SceneObject band, ComGroup group)
    {
        var rect = band.CanvasRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
        (rect.AnchoredPosition, rect.Size) = (group.pos, group.size);
        band.SetAsFirstSibling();
        ImageUtil.SetImage(group.spriteName, band.Require<Image>());
        return band;
    }

    static void Release(ComGroup group)
    {
        group.obj.OrNull()?.Recycle();
        group.obj = null;
    }
}
