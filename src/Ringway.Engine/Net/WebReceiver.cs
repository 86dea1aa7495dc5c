namespace Ringway.Engine;

/// <summary>
/// Takes the body of a successful answer, on the game's thread. It refuses one by throwing an <see cref="IOException"/>,
/// whose message becomes the request's error.
/// </summary>
public abstract class WebReceiver : IDisposable
{
    /// <summary>The whole file, once it is complete.</summary>
    public abstract byte[] Data { get; }

    /// <summary>From 0 to 1; 0 while the length is unknown.</summary>
    public abstract float Progress { get; }

    /// <summary>Gets ready for the request, and gives the byte to ask from, or none to ask for no range.</summary>
    public virtual long? Open() => null;

    public abstract void Begin(WebResponse response);

    public abstract void Receive(ReadOnlySpan<byte> block);

    public abstract void Complete();

    /// <summary>Called when the request ends, however it does.</summary>
    public abstract void Dispose();
}
