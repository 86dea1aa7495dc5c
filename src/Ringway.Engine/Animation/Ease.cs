namespace Ringway.Engine;

/// <summary>How a motion spends its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Shoots a little past the end and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>The share of the way that is covered after a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
        _ => t,
    };
}
