namespace Ringway.Engine;

/// <summary>
/// A value that moves by itself, in game time, from the moment it is made. It starts from wherever the value stands
/// when its delay is over, and ends with its target.
/// </summary>
[NotCopied]
public class Tween
{
    readonly IMortal target;
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? started, completed, killed;
    Ease ease = Ease.OutQuad;
    float delay, elapsed;
    bool hasStarted;

    private protected Tween(IMortal target, float duration, Func<Action<float>>? begin)
    {
        (this.target, Duration, this.begin) = (target, Math.Max(duration, 0), begin);
        Playing.Add(this);
    }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal float Length => delay + Duration;

    /// <summary>A sequence moves its parts itself.</summary>
    internal bool IsPartOfSequence { get; set; }

    private protected float Duration { get; set; }

    static List<Tween> Playing => Application.Local<List<Tween>>();

    public static Tween To(IMortal target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(IMortal target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    public static Tween To(IMortal target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.Lerp);

    /// <summary>Moves a value by an offset. It adds to other motions of the same value instead of fighting them.</summary>
    public static Tween By(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 offset, float duration)
    {
        var covered = 0f;
        return Over(target, duration, share =>
        {
            set(get() + offset * (share - covered));
            covered = share;
        });
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the way, 0 to 1.</summary>
    public static Tween Over(IMortal target, float duration, Action<float> apply) => new(target, duration, () => apply);

    /// <summary>Kills every tween and sequence of a target.</summary>
    public static void KillAll(IMortal target)
    {
        foreach (var tween in Playing.FindAll(tween => tween.target == target))
            tween.Kill();
    }

    public Tween Eased(Ease value) => With(ref ease, value);

    public Tween After(float seconds) => With(ref delay, seconds);

    public Tween OnStart(Action action) => With(ref started, started + action);

    public Tween OnComplete(Action action) => With(ref completed, completed + action);

    /// <summary>Runs when the tween ends, completed or killed, unless its target is gone.</summary>
    public Tween OnKill(Action action) => With(ref killed, killed + action);

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => End(null);

    internal static void Update()
    {
        var playing = Playing;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (!playing[i].IsPartOfSequence)
                playing[i].AdvanceTo(playing[i].elapsed + Time.DeltaTime);
        }

        playing.RemoveAll(static tween => !tween.IsActive || tween.IsPartOfSequence);
    }

    internal void AdvanceTo(float time)
    {
        elapsed = time;
        IsActive &= target.IsAlive;
        if (!IsActive || time < delay)
            return;

        try
        {
            if (!hasStarted)
            {
                hasStarted = true;
                started?.Invoke();
                apply = begin?.Invoke();
            }

            // Frame times that add up to the length may fall short of it by a rounding error.
            var isOver = time >= Length - 1e-5f;
            Show(isOver ? Duration : time - delay);
            if (isOver)
                End(completed);
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Exception(exception);
        }
    }

    private protected virtual void Show(float time) => apply?.Invoke(time < Duration ? ease.At(time / Duration) : 1);

    static Tween To<T>(IMortal target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        // Made now, so that a tween that starts later allocates nothing in that frame.
        var start = end;
        Action<float> apply = share => set(lerp(start, end, share));
        return new(target, duration, () =>
        {
            start = get();
            return apply;
        });
    }

    Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    void End(Action? completion)
    {
        if (!IsActive)
            return;

        IsActive = false;
        Log.Guard(completion);
        if (target.IsAlive)
            Log.Guard(killed);
    }
}
