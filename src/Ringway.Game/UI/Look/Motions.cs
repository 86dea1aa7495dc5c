namespace Ringway.Game;

/// <summary>The small animations that templates share. Each is an animator for the piece that it is added to.</summary>
public static class Motions
{
    public static Animator FadeIn(float after = 0) => Playing(Track(Animated.Alpha, Ease.OutQuad, (after, 0), (after + 0.2f, 1)));

    public static Animator PopIn(float after = 0) => Playing(
        Track(Animated.Alpha, Ease.OutQuad, (after, 0), (after + 0.12f, 1)),
        Track(Animated.Scale, Ease.OutBack, (after, 0.85f), (after + 0.28f, 1)));

    /// <summary>Swells once each time it is played.</summary>
    public static Animator Bump() => new()
    {
        PlaysOnEnable = false,
        Clips = [new("Bump", Track(Animated.Scale, Ease.OutQuad, (0, 1), (0.08f, 1.12f), (0.3f, 1)))],
    };

    public static Animator Breathe(float scale = 1.06f, float periodSeconds = 1.6f) =>
        Looping(Track(Animated.Scale, Ease.InOutSine, (0, 1), (periodSeconds / 2, scale), (periodSeconds, 1)));

    /// <summary>Turns counter-clockwise; with a negative period, clockwise.</summary>
    public static Animator Spin(float periodSeconds) =>
        Looping(Track(Animated.Angle, Ease.Linear, (0, 0), (Math.Abs(periodSeconds), Math.Sign(periodSeconds) * 360)));

    static AnimationTrack Track(Animated property, Ease ease, params (float Time, float Value)[] keys) =>
        new("", property, keys) { Ease = ease };

    static Animator Playing(params AnimationTrack[] tracks) => new() { Clips = [new("Appear", tracks)] };

    static Animator Looping(params AnimationTrack[] tracks) => new() { Clips = [new("Idle", tracks) { Loops = true }] };
}
