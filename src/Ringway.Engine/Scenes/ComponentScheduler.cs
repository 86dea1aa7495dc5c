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
/// overrides, so thousands of passive ones cost nothing. Updates run by <see cref="UpdateOrderAttribute"/>, and starts
/// in the order in which components were switched on.
/// </summary>
sealed class ComponentScheduler
{
    static readonly ConcurrentDictionary<Type, (FramePhases Phases, int Order)> HooksByType = new();

    readonly List<Component> starting = [];
    readonly Phase updating = new(FramePhases.Update), lateUpdating = new(FramePhases.LateUpdate);

    /// <summary>Components whose objects have just been switched on or off and that are still to be told.</summary>
    public List<Component> Switching { get; } = [];

    public void Enlist(Component component)
    {
        var (phases, order) = HooksByType.GetOrAdd(component.GetType(), HooksOf);
        component.UpdateOrder = order;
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

    public void Update() => updating.Run(static self => self.Update());

    public void LateUpdate() => lateUpdating.Run(static self => self.LateUpdate());

    static (FramePhases, int) HooksOf(Type type)
    {
        var phases = If(nameof(Component.Update), FramePhases.Update) | If(nameof(Component.LateUpdate), FramePhases.LateUpdate);
        var order = type.GetCustomAttributes(typeof(UpdateOrderAttribute), inherit: true) is [UpdateOrderAttribute stated] ? stated.Order : 0;
        return (phases == FramePhases.None ? If(nameof(Component.OnStart), FramePhases.Start) : phases | FramePhases.Start, order);

        FramePhases If(string hook, FramePhases phase) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? FramePhases.None
                : phase;
    }

    /// <summary>The components of one phase, by standing. Those listed while the phase runs join it after the run.</summary>
    sealed class Phase(FramePhases phase)
    {
        readonly List<Component> listed = [], joining = [];
        bool running;

        public void Add(Component component)
        {
            if (running)
                joining.Add(component);
            else
                Insert(component);
        }

        public void Run(Action<Component> hook)
        {
            running = true;
            var kept = 0;
            for (var i = 0; i < listed.Count; i++)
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

            listed.RemoveRange(kept, listed.Count - kept);
            running = false;
            foreach (var component in joining)
                Insert(component);

            joining.Clear();
        }

        // After every component of the same standing, which keeps the order of switching on within it.
        void Insert(Component component)
        {
            var (low, high) = (0, listed.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (listed[middle].UpdateOrder <= component.UpdateOrder)
                    low = middle + 1;
                else
                    high = middle;
            }

            listed.Insert(low, component);
        }
    }
}
