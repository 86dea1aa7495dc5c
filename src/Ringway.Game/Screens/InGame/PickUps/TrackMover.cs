/*
 * Moves a projectile along its own forward direction while turning that direction towards a fixed
 * end point. StartMove sets the course, and each Update then turns, moves, adjusts speed and size,
 * and tests for arrival. Finish returns the object to its pool and tells the owner through
 * destroyEvent. The component can fly again, so StartMove must reset what the last flight left
 * behind.
 */
namespace Ringway.Game;

/// <summary>What a <see cref="TrackMover"/> flies to: a control, or the world's origin.</summary>
public enum EndType { UI_TF = 0, Scene_TF = 1 }

/// <summary>Steers a projectile home. It swells as it turns to its target, then speeds up and shrinks as it closes in.</summary>
public sealed class TrackMover : Component
{
    const float MinSize = 0.01f, AlignedSeconds = 0.01f, TrailDelay = 0.05f;

    public Transform startTransform = null!;
    public Transform? endTF;

    /// <summary>The part that stays flat on the screen, whichever way the projectile points.</summary>
    public Transform? facingViewer;

    public Vector3 endPos, direction;
    public float moveVelocity, maxVelocity, minVelocity, acceleration;

    /// <summary>Degrees a second.</summary>
    public float rotateVelocity;

    /// <summary>The seconds still needed to face the target.</summary>
    public float rotateTime;

    /// <summary>As a share of the screen's height.</summary>
    public float maxSize = 0.2f;

    public EndType endType;
    public Vector3 screenDelta = new(0, 0, 10);
    public Action? destroyEvent;

    CanvasParticles? renderer;
    CanvasTrail? trail;
    float currentVelocity, lastDistance, changePointSizeDis, startAngle, trailSeconds;
    bool isStart;

    Vector3 Way => endPos - startTransform.Position;

    /// <summary>
    /// A control that is null ends the flight at once, destroyEvent included. Scene_TF ignores the
    /// target and flies to the origin.
    /// </summary>
    public void StartMove(Transform? target, EndType type)
    {
        (endTF, endType, currentVelocity, isStart) = (target, type, moveVelocity, true);
        if (type == EndType.Scene_TF)
        {
            endPos = Vector3.Zero;
        }
        else if (target is null)
        {
            Finish();
            return;
        }
        else
        {
            StartRoutine(ShowTrail());
            // Read once at the start: a target that moves later is not followed.
            endPos = target.Position + screenDelta;
        }

        lastDistance = Way.Length();
        // Speeding up and shrinking begin within two thirds of the way: 600 units from the end of
        // a flight of 900.
        changePointSizeDis = lastDistance * 2 / 3;
        startAngle = Headings.Angle(startTransform.Forward, Way);
        facingViewer?.Rotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        renderer = Object.GetInTree<CanvasParticles>();
        trail = Object.Children is [var first, ..] ? first.Get<CanvasTrail>() : null;
        // Remembered because Finish sets the trail's lifetime to zero; ShowTrail restores it from
        // here.
        trailSeconds = trail?.LifetimeSeconds ?? 0;
    }

    protected override void Update()
    {
        if (!isStart)
            return;

        Turn();
        // Uses the direction from before this frame's turn, so a turn shows in the movement one
        // frame later.
        startTransform.Position += direction * currentVelocity * Time.DeltaTime;
        CloseIn();
        // What is left is less than one frame's step, so another move would overshoot. At speed
        // 2400 and 60 frames a second, that is 40 units.
        if (lastDistance < currentVelocity * Time.DeltaTime)
            Finish();
    }

    void Turn()
    {
        direction = Vector3.Normalize(startTransform.Forward);
        var angle = Headings.Angle(direction, Way);
        // At 200 degrees a second, an angle of 90 needs 0.45 seconds. The frame's share of that
        // time is the share of the angle turned, which keeps the turning speed constant.
        rotateTime = angle / rotateVelocity;
        if (rotateTime > AlignedSeconds)
        {
            startTransform.Forward = Headings.Turn(direction, Way, Time.DeltaTime / rotateTime);
            // Grows with the part of the first angle already turned: from 120 degrees down to 30
            // gives 0.75. A start angle of zero would divide by zero, so it counts as fully
            // turned.
            Resize(MinSize, maxSize, startAngle > 0 ? (startAngle - angle) / startAngle : 1);
        }
        else
        {
            startTransform.Forward = Way;
        }

        facingViewer?.Rotation = Quaternion.Identity;
    }

    void CloseIn()
    {
        // Zero outside the shrinking range, then rising to 1 at the target: 300 units left of a
        // range of 600 gives 0.5.
        var nearness = lastDistance < changePointSizeDis ? 1 - lastDistance / changePointSizeDis : 0;
        if (nearness > 0)
            currentVelocity = Math.Min(currentVelocity + acceleration * Time.DeltaTime, maxVelocity);

        // Shrinking waits until the projectile is aligned, as Turn sets the same size while it
        // swells.
        if (rotateTime < AlignedSeconds)
            Resize(maxSize, MinSize, nearness);

        var currentDistance = Way.Length();
        // Moving away means the turn is too wide at this speed; slowing down tightens it.
        if (currentDistance > lastDistance)
            currentVelocity = Math.Max(currentVelocity - acceleration * Time.DeltaTime, minVelocity);

        lastDistance = currentDistance;
    }

    void Resize(float from, float to, float share) =>
        renderer?.MinSize = float.Lerp(from, to, Math.Clamp(share, 0, 1)) * Canvas.Height;

    void Finish()
    {
        // Stops Update before the object goes back to the pool. The owner is told last, and still
        // reads endPos from here.
        isStart = false;
        SetTrail(UILayers.Hidden, seconds: 0);
        Object.Recycle();
        destroyEvent?.Invoke();
    }

    // A projectile from the pool would otherwise draw a streak from where it last landed.
    IEnumerable<Wait> ShowTrail()
    {
        yield return Wait.Seconds(TrailDelay);
        SetTrail(layer: 0, trailSeconds);
    }

    void SetTrail(int layer, float seconds)
    {
        if (trail is null)
            return;

        trail.LifetimeSeconds = seconds;
        foreach (var part in trail.Object.ChildSpan)
            part.Layer = layer;
    }
}
