using System.Collections.Concurrent;
using System.Reflection;

namespace Ringway.Engine;

[Flags]
enum FramePhases
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>
/// Calls the running components in each phase of the frame. A component is listed only for the hooks that its class
/// overrides, so thousands of passive ones cost nothing.
/// </summary>
sealed class ComponentScheduler
{
    static readonly ConcurrentDictionary<Type, FramePhases> PhasesByType = new();

    readonly List<Component> starting = [], updating = [], lateUpdating = [];

    /// <summary>Components whose objects have just been switched on or off and that are still to be told.</summary>
    public List<Component> Switching { get; } = [];

    public void Enlist(Component component)
    {
        var phases = PhasesByType.GetOrAdd(component.GetType(), PhasesOf);
        var missing = (component.HasStarted ? phases & ~FramePhases.Start : phases) & ~component.Listed;
        component.Listed |= missing;
        if ((missing & FramePhases.Start) != 0)
            starting.Add(component);
        if ((missing & FramePhases.Update) != 0)
            updating.Add(component);
        if ((missing & FramePhases.LateUpdate) != 0)
            lateUpdating.Add(component);
    }

    public void Start()
    {
        // The list may grow meanwhile: what one component's start creates starts in the same frame.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            component.Listed &= ~FramePhases.Start;
            if (component.IsRunning)
            {
                component.HasStarted = true;
                Log.Guard(component, static self => self.OnStart());
            }
        }

        starting.Clear();
    }

    public void Update() => Run(updating, FramePhases.Update, static self => self.Update());

    public void LateUpdate() => Run(lateUpdating, FramePhases.LateUpdate, static self => self.LateUpdate());

    static void Run(List<Component> listed, FramePhases phase, Action<Component> hook)
    {
        var (kept, count) = (0, listed.Count);
        for (var i = 0; i < count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }

            listed[kept++] = component;
            if (component.HasStarted)
                Log.Guard(component, hook);
        }

        listed.RemoveRange(kept, count - kept);
    }

    static FramePhases PhasesOf(Type type)
    {
        var phases = If(nameof(Component.Update), FramePhases.Update) | If(nameof(Component.LateUpdate), FramePhases.LateUpdate);
        return phases == FramePhases.None ? If(nameof(Component.OnStart), FramePhases.Start) : phases | FramePhases.Start;

        FramePhases If(string hook, FramePhases phase) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? FramePhases.None
                : phase;
    }
}
