namespace Ringway.Engine;

/// <summary>The frame's time, in seconds. It stands still for the length of a frame.</summary>
public static class Time
{
    static State Clock => Application.Local<State>();

    /// <summary>Game time since the frame before.</summary>
    public static float DeltaTime => Clock.Delta;

    /// <summary>Game time since start-up; a double, because a float loses milliseconds within hours.</summary>
    public static double Now => Clock.Now;

    public static float UnscaledDeltaTime => Clock.UnscaledDelta;

    /// <summary>Time since start-up, whatever <see cref="Scale"/> has been.</summary>
    public static double UnscaledNow => Clock.UnscaledNow;

    /// <summary>How fast game time runs; 1 is real time.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(value, 0); }

    public static long FrameCount => Clock.Frames;

    /// <summary>Whether game time has come to a moment, forgiving the rounding of frame times that add up to it.</summary>
    internal static bool HasReached(double moment) => Now >= moment - 1e-6;

    internal static void Advance(double seconds, bool isHeld)
    {
        var clock = Clock;
        var scaled = isHeld ? 0 : seconds * clock.Scale;
        clock.Frames++;
        clock.UnscaledDelta = (float)seconds;
        clock.UnscaledNow += seconds;
        clock.Delta = (float)scaled;
        clock.Now += scaled;
    }

    sealed class State
    {
        public double Now, UnscaledNow;
        public float Delta, UnscaledDelta, Scale = 1;
        public long Frames;
    }
}
