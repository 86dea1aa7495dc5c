namespace Ringway.Engine;

/// <summary>
/// The transform of an interface object: a rectangle tied to its parent's by two anchors. Where the anchors lie apart it
/// stretches with the parent. Without a rectangle above it, it is tied to the whole <see cref="Canvas.Area"/>.
/// </summary>
public sealed class CanvasRect : Transform
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 anchoredPosition, sizeDelta;

    /// <summary>A share of the parent's size, from its bottom left corner.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed by, and turns and scales about, as a share of its own size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => Area.Size; set => SizeDelta = value - AnchoredSpace; }
    public float Width { get => Size.X; set => SetSize(Axis.X, value); }
    public float Height { get => Size.Y; set => SetSize(Axis.Y, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright rectangle around this one on the canvas.</summary>
    public Rect WorldArea => Area.Transformed(LocalToWorld);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = base.LocalPosition with { Z = value.Z };
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    // A rectangle is given its values before it is given to an object.
    Rect ParentArea => Object?.Parent?.Transform is CanvasRect parent ? parent.Area : Canvas.Area;

    Vector2 AnchoredSpace => ParentArea.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentArea.PointAt(Vector2.Lerp(anchorMin, anchorMax, pivot));

    /// <summary>A rectangle whose own point <paramref name="anchor"/> lies at (x, y) from that point of its parent.</summary>
    public static CanvasRect At(Vector2 anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = anchor,
        AnchoredPosition = new(x, y),
        SizeDelta = new(width, height),
    };

    /// <summary>A rectangle in the middle of its parent, or for a layout group to place.</summary>
    public static CanvasRect Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>A rectangle that fills its parent up to the margins.</summary>
    public static CanvasRect Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.TopRight,
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        SizeDelta = -new Vector2(left + right, bottom + top),
    };

    /// <summary>A strip across its parent, at <paramref name="y"/> from the top, middle or bottom.</summary>
    public static CanvasRect Across(Vector2 anchor, float y, float height, float margin = 0) => new()
    {
        AnchorMin = anchor with { X = 0 },
        AnchorMax = anchor with { X = 1 },
        Pivot = anchor with { X = 0.5f },
        AnchoredPosition = new(0, y),
        SizeDelta = new(-2 * margin, height),
    };

    public void SetSize(Axis axis, float size) => SizeDelta = sizeDelta.With(axis, size - AnchoredSpace.On(axis));

    /// <summary>A point of the canvas in this rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => ToLocal(new Vector3(canvasPoint, Position.Z)).AsVector2();

    public bool Contains(Vector2 canvasPoint) => WorldArea.Contains(canvasPoint) && Area.Contains(ToLocal(canvasPoint));

    protected internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Resolve();
    }

    protected internal override void OnChildrenChanged() => Layouts.Request(Object);

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Resolve();
    }

    void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var size = AnchoredSpace + sizeDelta;
        var area = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (area == Area)
            return;

        Area = area;
        if (Object is null)
            return;

        foreach (var child in Object.ChildSpan)
            (child.Transform as CanvasRect)?.Resolve();

        foreach (var component in Object.Components)
            (component as Graphic)?.SetDirty();

        Layouts.Request(Object);
    }
}
