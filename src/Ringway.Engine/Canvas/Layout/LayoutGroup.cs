namespace Ringway.Engine;

/// <summary>Places the active children of its object, in their order, from the left and from the top.</summary>
public abstract class LayoutGroup : LayoutComponent, IContentSize
{
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public float Measure(Axis axis) => MeasureMembers(axis) + PaddingOn(axis);

    internal static bool IsMember(SceneObject child) =>
        child.ActiveSelf && child.Transform is CanvasRect && Layouts.Running<LayoutElement>(child) is not { IsIgnored: true };

    internal abstract void Arrange(Axis axis);

    private protected abstract float MeasureMembers(Axis axis);

    private protected float Room(Axis axis) => CanvasRect.Size.On(axis) - PaddingOn(axis);

    /// <summary>The distance from the left or the top at which something of a length starts.</summary>
    private protected float StartOf(float length, Axis axis) => axis == Axis.X
        ? Padding.Left + (Room(axis) - length) * Align.X
        : Padding.Top + (Room(axis) - length) * (1 - Align.Y);

    private protected static void Place(SceneObject member, Axis axis, float start, float length)
    {
        var rect = member.CanvasRect;
        var size = rect.Size.With(axis, length);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        var position = axis == Axis.X ? start + length * rect.Pivot.X : -start - length * (1 - rect.Pivot.Y);
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, position);
    }

    float PaddingOn(Axis axis) => axis == Axis.X ? Padding.Left + Padding.Right : Padding.Bottom + Padding.Top;
}
