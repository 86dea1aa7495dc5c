namespace Ringway.Testing;

/// <summary>Keeps the messages of some types that cross the bus from now on, in order.</summary>
public sealed class BusRecorder
{
    public BusRecorder(params string[] types)
    {
        foreach (var type in types)
            MessageBus.AddListener(type, Messages.Add, atOnce: true);
    }

    public List<Message> Messages { get; } = [];

    public IEnumerable<string> Types => Messages.Select(message => message.Type);

    public IEnumerable<MessageData> DataOf(string type) =>
        Messages.Where(message => message.Type == type).Select(message => message.Data);
}
