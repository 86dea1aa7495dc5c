/*
 * Carries pointer events to components: Nearest climbs from a node to the first object with a
 * running handler of the wanted kind, and Send calls such handlers there in component order, doing
 * nothing for a null node.
 */
namespace Ringway.Engine;

/// <summary>Finds and calls the running handlers of an object.</summary>
static class Dispatch
{
    public static bool Handles<T>(this SceneObject node) where T : IPointerHandler
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }

        return false;
    }

    public static SceneObject? Nearest<T>(SceneObject? node) where T : IPointerHandler =>
        node is null || node.Handles<T>() ? node : Nearest<T>(node.Parent);

    public static void Send<T, TArgument>(SceneObject? node, TArgument argument, Action<T, TArgument> call)
        where T : IPointerHandler
    {
        // By index, since a handler may add or remove components.
        for (var i = 0; node is not null && i < node.Components.Length; i++)
        {
            // Each handler is guarded on its own, so one that throws is logged and the next still
            // runs.
            if (node.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((call, handler, argument), static pending => pending.call(pending.handler, pending.argument));
        }
    }
}
