namespace Ringway.Engine;

/// <summary>
/// Named messages between components that do not know each other. Listeners come and go at the start of the next
/// frame unless they ask for it at once, and a listener added twice is there once.
/// </summary>
public static class MessageBus
{
    static State Bus => Application.Local<State>();

    public static int ListenerCount => Bus.Listeners.Values.Sum(listeners => listeners.Length);

    /// <summary>Listens to one type of message; with a filter, only to those sent to that filter.</summary>
    public static void AddListener(string type, Action<Message> handler, bool atOnce = false, string? filter = null)
    {
        var listener = new Listener(type, filter, handler);
        Bus.Leaving.RemoveAll(listener.Equals);
        if (atOnce)
            Add(listener);
        else
            Bus.Joining.Add(listener);
    }

    public static void RemoveListener(string type, Action<Message> handler, bool atOnce = false, string? filter = null)
    {
        var listener = new Listener(type, filter, handler);
        Bus.Joining.RemoveAll(listener.Equals);
        if (atOnce)
            Remove(listener);
        else
            Bus.Leaving.Add(listener);
    }

    /// <summary>Delivers a message inside this call, or after <paramref name="delay"/> seconds.</summary>
    public static void Send(
        string type, MessageData data = default, object? sender = null, float delay = 0, string? filter = null)
    {
        var message = new Message(type, data, sender, filter);
        if (delay > 0)
            DeliverLater(message, delay);
        else
            Deliver(message);
    }

    internal static void Update()
    {
        var bus = Bus;
        bus.Leaving.ForEach(Remove);
        bus.Leaving.Clear();
        bus.Joining.ForEach(Add);
        bus.Joining.Clear();
    }

    static void DeliverLater(Message message, float delay) => Delay.Call(delay, () => Deliver(message));

    static void Deliver(Message message)
    {
        foreach (var listener in ListenersOf(message.Type))
        {
            if (listener.Filter == message.Filter)
                Log.Guard(message, listener.Handler);
        }
    }

    // The arrays are replaced and never changed, so a handler may add or remove listeners during a delivery.
    static Listener[] ListenersOf(string type) => Bus.Listeners.GetValueOrDefault(type, []);

    static void Add(Listener listener) => Bus.Listeners[listener.Type] = [.. ListenersOf(listener.Type).Union([listener])];

    static void Remove(Listener listener) => Bus.Listeners[listener.Type] = [.. ListenersOf(listener.Type).Except([listener])];

    sealed record Listener(string Type, string? Filter, Action<Message> Handler);

    sealed class State
    {
        public readonly Dictionary<string, Listener[]> Listeners = [];
        public readonly List<Listener> Joining = [], Leaving = [];
    }
}
