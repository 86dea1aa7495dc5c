using System.Diagnostics.CodeAnalysis;

namespace Ringway.Game;

public delegate void UpdateControl();

public delegate IEnumerable<Wait> CustomRoutineAction();

/// <summary>Gives any object callbacks: every frame, after some frames, or after some seconds.</summary>
public sealed class ControlHelper : Component
{
    public UpdateControl? OnUpdate;
    public UpdateControl? OnLateUpdate;

    Action? mOnInvoke, postCall, nextFrameCall, onNextCallComplete;
    int mCurFrame, mRecordFrame;

    [return: NotNullIfNotNull(nameof(target))]
    public static ControlHelper? Attach(SceneObject? target) => target?.GetOrAdd<ControlHelper>();

    /// <summary>
    /// Calls the action in the update that follows <paramref name="frames"/> others; never, if that is below 1.
    /// </summary>
    public ControlHelper DoOnNextFrame(Action? action, int frames = 1)
    {
        (nextFrameCall, mCurFrame, mRecordFrame) = (action, 0, frames);
        return this;
    }

    public void OnComplete(Action? action) => onNextCallComplete = action;

    /// <summary>Calls the action after a wait. Waits that overlap all call the most recent action.</summary>
    public void DoRoutine(Action? postAction, float waitSeconds)
    {
        postCall = postAction;
        StartRoutine(CallAfter(waitSeconds));
    }

    public void DoRoutine(CustomRoutineAction action) => StartRoutine(action());

    public void DoRoutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    /// <summary>Calls the action after a delay, even if the object is inactive by then.</summary>
    public void DoInvoke(Action? func, float delay)
    {
        mOnInvoke = func;
        Delay.Call(delay, CallInvoke, this);
    }

    protected override void Update()
    {
        OnUpdate?.Invoke();
        if (mRecordFrame < 1 || mCurFrame++ != mRecordFrame)
            return;

        (mCurFrame, mRecordFrame) = (0, -1);
        CallAndClear(ref nextFrameCall);
        CallAndClear(ref onNextCallComplete);
    }

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    static void CallAndClear(ref Action? stored)
    {
        var action = stored;
        stored = null;
        action?.Invoke();
    }

    void CallInvoke() => mOnInvoke?.Invoke();

    IEnumerable<Wait> CallAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        postCall?.Invoke();
    }
}
