namespace Ringway.Engine;

/// <summary>What happens at the ends of a scroll area's content.</summary>
public enum ScrollEnds { Elastic, Hard, Endless }

/// <summary>Moves a content rectangle inside its parent, by dragging, by momentum and by the wheel.</summary>
public sealed class ScrollArea : Component, IDragHandler, IWheelHandler
{
    // Rates per second at which a stretch beyond the end and the rest of a wheel's step die away.
    const float Spring = 14, WheelRate = 18;

    // How quickly the measured speed forgets the earlier part of a drag.
    const float SpeedTracking = 25;

    const float WheelStep = 180, RestingSpeed = 8, RushingSpeed = 400;

    [NotCopied] Vector2 grabbedPointer, grabbedPosition, lastPosition, lastViewSize, wheelWayLeft;

    /// <summary>Raised late in each frame in which the content has moved or the view has changed size.</summary>
    public event Action? Scrolled;

    /// <summary>What moves. Its parent is the view, and usually carries a <see cref="Mask"/>.</summary>
    public CanvasRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollEnds Ends { get; set; }

    /// <summary>The rate at which momentum dies away: after 1 / Friction seconds about a third is left.</summary>
    public float Friction { get; set; } = 2.2f;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragged { get; private set; }

    public CanvasRect View => Content.Object.Parent!.CanvasRect;

    /// <summary>Where the view stands in the content: 0 at its left and at its bottom, 1 at its right and at its top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var share = range.ShareAt(Position);
            return new(range.Width > 0 ? 1 - share.X : 0, range.Height > 0 ? 1 - share.Y : 1);
        }
        set
        {
            Stop();
            Position += (Range.PointAt(Vector2.One - value) - Position) * Freedom;
        }
    }

    Vector2 Position { get => Content.AnchoredPosition; set => Content.AnchoredPosition = value; }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // The positions at which the content covers the view. One that is too small to do so rests at the top left.
    Rect Range
    {
        get
        {
            var (view, content) = (View.Area, Content.Area.Moved(Content.LocalPosition.AsVector2() - Position));
            var slack = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var start = view.PointAt(Anchor.TopLeft) - content.PointAt(Anchor.TopLeft);
            return new(start.X - slack.X, start.Y, slack.X, slack.Y);
        }
    }

    /// <summary>A masked view that scrolls a child named "Content", which starts out as large as the view.</summary>
    public static SceneObject Layout(string name, CanvasRect rect, Axis axis = Axis.Y)
    {
        var content = new SceneObject("Content", CanvasRect.Stretched());
        content.CanvasRect.Pivot = Anchor.TopLeft;
        var area = new ScrollArea { Content = content.CanvasRect, Horizontal = axis == Axis.X, Vertical = axis == Axis.Y };
        return new SceneObject(name, rect).With(new Mask(), area).With(content);
    }

    public void ClearListeners() => Scrolled = null;

    /// <summary>Ends any motion that the area has of its own.</summary>
    public void Stop() => (Velocity, wheelWayLeft) = (Vector2.Zero, Vector2.Zero);

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        IsDragged = true;
        grabbedPointer = View.ToLocal(pointer.Position);
        var overshoot = OvershootAt(Position);
        grabbedPosition = Position - overshoot + Unstretched(overshoot);
    }

    /// <summary>
    /// Follows the pointer's whole way since the drag began, so hearing of one event twice does no harm. An event that
    /// is marked as no drag has been used for something else, and the drag goes on from there.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragged)
            return;

        if (!pointer.IsDragging)
            OnBeginDrag(pointer);

        var wanted = grabbedPosition + (View.ToLocal(pointer.Position) - grabbedPointer) * Freedom;
        var overshoot = OvershootAt(wanted);
        Position = wanted - overshoot + (Ends == ScrollEnds.Elastic ? Stretched(overshoot) : Vector2.Zero);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragged = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (IsDragged)
            return;

        var goal = Position + wheelWayLeft + pointer.Wheel * WheelStep * (Vertical ? -Vector2.UnitY : Freedom);
        (Velocity, wheelWayLeft, pointer.Wheel) = (Vector2.Zero, goal - OvershootAt(goal) - Position, 0);
    }

    /// <summary>Stops the content under a press, and tells whether it was rushing by.</summary>
    internal bool Catch()
    {
        var wasRushing = Velocity.Length() > RushingSpeed;
        Stop();
        return wasRushing;
    }

    protected internal override void LateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (IsDragged && seconds > 0)
            Velocity = Vector2.Lerp((Position - lastPosition) / seconds, Velocity, MathF.Exp(-SpeedTracking * seconds));
        else if (wheelWayLeft != Vector2.Zero)
            FollowWheel(seconds);
        else if (!IsDragged)
            Coast(seconds);

        if (Position == lastPosition && View.Size == lastViewSize)
            return;

        (lastPosition, lastViewSize) = (Position, View.Size);
        Scrolled?.Invoke();
    }

    protected override void OnDisable()
    {
        Stop();
        IsDragged = false;
    }

    void FollowWheel(float seconds)
    {
        var left = Decayed(wheelWayLeft, WheelRate * seconds, negligible: 0.5f);
        Position += wheelWayLeft - left;
        wheelWayLeft = left;
    }

    void Coast(float seconds)
    {
        var isOutside = OvershootAt(Position) != Vector2.Zero;
        Velocity = Decayed(Velocity * Freedom, (isOutside ? 2 * Spring : Friction) * seconds, RestingSpeed);
        var next = Position + Velocity * seconds;
        var overshoot = OvershootAt(next);
        Position = next - overshoot + (Ends == ScrollEnds.Elastic ? Decayed(overshoot, Spring * seconds, 0.5f) : Vector2.Zero);
        if (Ends == ScrollEnds.Hard && overshoot != Vector2.Zero)
            Stop();
    }

    Vector2 OvershootAt(Vector2 position)
    {
        var range = Range;
        return Ends == ScrollEnds.Endless ? Vector2.Zero : (position - Vector2.Clamp(position, range.Min, range.Max)) * Freedom;
    }

    // Beyond an end the content follows the hand less and less, and never further than this.
    Vector2 Reach => Vector2.Max(View.Size / 3, Vector2.One);

    Vector2 Stretched(Vector2 pull) => pull * Reach / (Reach + Vector2.Abs(pull));

    Vector2 Unstretched(Vector2 stretch) => stretch * Reach / Vector2.Max(Reach - Vector2.Abs(stretch), Reach / 10);

    static Vector2 Decayed(Vector2 value, float exponent, float negligible) =>
        value.Length() < negligible ? Vector2.Zero : value * MathF.Exp(-exponent);
}
