namespace Ringway.Engine;

/// <summary>What a listener of the bus receives.</summary>
public readonly record struct Message(string Type, MessageData Data = default, object? Sender = null, string? Filter = null);

/// <summary>A message's payload. Numbers and flags travel unboxed, because some messages are sent every frame.</summary>
public readonly struct MessageData
{
    // A number is marked by its own type standing in the place of the reference.
    readonly object? reference;
    readonly double number;

    MessageData(object? reference, double number = 0) => (this.reference, this.number) = (reference, number);

    public bool IsInt => ReferenceEquals(reference, typeof(int));

    public int Int => (int)Number(typeof(int));
    public float Float => (float)Number(typeof(float));
    public bool Bool => Number(typeof(bool)) != 0;
    public string Text => As<string>();

    public static implicit operator MessageData(int value) => new(typeof(int), value);

    public static implicit operator MessageData(float value) => new(typeof(float), value);

    public static implicit operator MessageData(bool value) => new(typeof(bool), value ? 1 : 0);

    public static implicit operator MessageData(string value) => new(value);

    public static MessageData Of(object? value) => new(value);

    public T As<T>() where T : class => reference as T ?? throw NotA(typeof(T));

    double Number(Type type) => ReferenceEquals(reference, type) ? number : throw NotA(type);

    static InvalidCastException NotA(Type type) => new($"The message carries no {type.Name}.");
}
