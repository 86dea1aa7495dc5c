namespace Ringway.Game;

/// <summary>Shakes the device, unless the player has turned that off. Durations are milliseconds.</summary>
public static class Vibration
{
    /// <summary>Asked before every vibration; until it is set, nothing vibrates.</summary>
    public static Func<bool>? enabled { get => Shared.Enabled; set => Shared.Enabled = value; }

    static State Shared => Application.Local<State>();

    static VibrationBehaviour Queue => Shared.Queue ??= SceneObject.Create(nameof(VibrationBehaviour)).Add<VibrationBehaviour>();

    static IActivity? VibratorIfEnabled
    {
        get
        {
            if (enabled?.Invoke() != true)
                return null;

            Init();
            return HostServices.Current.Activity;
        }
    }

    static IActivity? VibratorIfWanted => DataManager.IsVibrate == 1 ? VibratorIfEnabled : null;

    public static void Init() => _ = Queue;

    public static void Vibrate(long milliseconds) => VibratorIfWanted?.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => VibratorIfWanted?.Vibrate(pattern, repeat);

    public static void Vibrate() => VibratorIfEnabled?.Vibrate();

    /// <summary>Queues a short tick some frames ahead. The tick has a length of its own, whatever is asked for.</summary>
    // Dormant: nothing calls it. A hit that buzzes some frames later would.
    public static void VibrateDelay(long milliseconds, int delayFrame) => Queue.countList.Add(delayFrame);

    public static void Cancel() => VibratorIfEnabled?.CancelVibration();

    sealed class State
    {
        public Func<bool>? Enabled;
        public VibrationBehaviour? Queue;
    }
}
