namespace Ringway.Game;

/// <summary>A callback for the shared <see cref="Timer"/>: first after a delay, then at an interval, in game seconds.</summary>
public sealed class TimeEvent(float delay, Action? action, int times, float interval)
{
    public float delay = delay;
    public Action? action = action;

    /// <summary>The calls that are left; below 0 they never end.</summary>
    public int times = times;

    public float interval = interval;

    /// <summary>The game time at which the next call is due.</summary>
    public double excuteTime;

    public void SetExcuteTime(float delayTime) => excuteTime = Time.Now + delayTime;
}
