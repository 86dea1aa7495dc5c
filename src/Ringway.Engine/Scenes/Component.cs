namespace Ringway.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls its hooks; a fault in one is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    bool enabled = true;
    [NotCopied] bool created, destroyed;
    [NotCopied] List<Routine>? routines;

    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <inheritdoc cref="SceneObject.CanvasRect"/>
    public CanvasRect CanvasRect => Object.CanvasRect;

    public bool IsAlive => !destroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                RefreshActivity();
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    internal bool HasStarted { get; set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    [field: NotCopied]
    internal FramePhases Listed { get; set; }

    /// <summary>Its class's <see cref="UpdateOrderAttribute"/>, as the scheduler found it.</summary>
    [field: NotCopied]
    internal int UpdateOrder { get; set; }

    bool IsOnActiveObject => !destroyed && Object.ActiveInHierarchy;

    /// <summary>Runs the first step now and the others as they fall due, until the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsOnActiveObject)
        {
            routines ??= [];
            routines.RemoveAll(static other => !other.IsRunning);
            routines.Add(routine);
            Application.Local<RoutineScheduler>().Start(routine);
        }
        else
        {
            Log.Warning($"A routine of {GetType().Name} did not start, because \"{Object}\" is not active.");
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => Scenes.AtEndOfFrame(DestroyNow);

    public void DestroyNow()
    {
        End();
        Object.Remove(this);
    }

    /// <summary>Runs once, when the object first becomes active, inside the call that made it so.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, on the component's first frame, before any <see cref="Update"/> of that frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>
    /// Ends the component's life but leaves it on its object, where the others that end with it can still find it.
    /// </summary>
    internal void End()
    {
        if (destroyed)
            return;

        destroyed = true;
        RefreshActivity();
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void RefreshActivity()
    {
        if (IsOnActiveObject && !created)
        {
            created = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        if (!IsOnActiveObject)
            StopAllRoutines();

        if (IsRunning == (IsOnActiveObject && enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Application.Local<ComponentScheduler>().Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
