namespace Ringway.Engine;

/// <summary>The course of one number through a clip.</summary>
/// <param name="target">The name of an object at or below the animator's; empty for the animator's own.</param>
/// <param name="keys">In order of time.</param>
public sealed class AnimationTrack(string target, Animated property, params (float Time, float Value)[] keys)
{
    public string Target => target;
    public Animated Property => property;
    public float Length => keys[^1].Time;

    /// <summary>How the value goes from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float ValueAt(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
