namespace Ringway.Engine;

/// <summary>Places children side by side.</summary>
public sealed class RowLayout() : LineLayout(Axis.X);

/// <summary>Places children one below the other.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Y);

/// <summary>A row or a column. A child keeps its size unless it has a layout element or a fitter, or is stretched.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children take up all of the width: in a row they share it, in a column each has it all.</summary>
    public bool StretchesWidth { get; set => Change(ref field, value); }

    /// <summary>The same for the height.</summary>
    public bool StretchesHeight { get; set => Change(ref field, value); }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private protected override float MeasureMembers(Axis axis)
    {
        var (total, largest, count) = (0f, 0f, 0);
        foreach (var child in Object.ChildSpan)
        {
            if (!IsMember(child))
                continue;

            var size = SizeOf(child, axis);
            (total, largest, count) = (total + size, Math.Max(largest, size), count + 1);
        }

        return axis == direction ? total + Spacing * Math.Max(count - 1, 0) : largest;
    }

    void ArrangeAlong()
    {
        var totalFlex = 0f;
        foreach (var child in Object.ChildSpan)
            totalFlex += IsMember(child) ? FlexOf(child) : 0;

        var length = MeasureMembers(direction);
        var extraPerFlex = totalFlex > 0 ? Math.Max(Room(direction) - length, 0) / totalFlex : 0;
        var start = StartOf(length + extraPerFlex * totalFlex, direction);
        foreach (var child in Object.ChildSpan)
        {
            if (!IsMember(child))
                continue;

            var size = SizeOf(child, direction) + extraPerFlex * FlexOf(child);
            Place(child, direction, start, size);
            start += size + Spacing;
        }
    }

    void ArrangeAcross(Axis axis)
    {
        foreach (var child in Object.ChildSpan)
        {
            if (!IsMember(child))
                continue;

            var size = Stretches(axis) ? Room(axis) : SizeOf(child, axis);
            Place(child, axis, StartOf(size, axis), size);
        }
    }

    bool Stretches(Axis axis) => axis == Axis.X ? StretchesWidth : StretchesHeight;

    float FlexOf(SceneObject child) => Layouts.Running<LayoutElement>(child) is { Flex: > 0 } element ? element.Flex
        : Stretches(direction) ? 1
        : 0;

    // The present size of a child that grows is the last layout's doing, and would feed back into this one.
    float SizeOf(SceneObject child, Axis axis) =>
        Layouts.Running<LayoutElement>(child)?.Preferred(axis)
        ?? Layouts.Running<SizeFitter>(child)?.Measure(axis)
        ?? (Stretches(axis) || (axis == direction && FlexOf(child) > 0) ? 0 : child.CanvasRect.Size.On(axis));
}
