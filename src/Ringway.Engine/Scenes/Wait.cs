namespace Ringway.Engine;

/// <summary>What a routine yields: when its next step is to run.</summary>
public readonly struct Wait
{
    Wait(float seconds = 0, bool endOfFrame = false, IEnumerable<Wait>? steps = null) =>
        (Duration, IsEndOfFrame, Steps) = (seconds, endOfFrame, steps);

    public static Wait NextFrame => default;

    /// <summary>After this frame's draw list is complete.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal float Duration { get; }
    internal bool IsEndOfFrame { get; }
    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Runs other steps to their end as part of this routine, losing no frame before or after them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps: steps);

    /// <summary>Tests the condition at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return NextFrame;
    }
}
