/*
 * Fills through WebRequest's calls: Begin, Receive for each block, then Complete, which alone sets
 * Data, so a failed request leaves it empty.
 */
namespace Ringway.Engine;

/// <summary>Keeps a body in memory, up to a size that stops an endless answer from filling it.</summary>
sealed class MemoryReceiver(long limit) : WebReceiver
{
    MemoryStream? body;
    byte[] data = [];
    long length;

    public override byte[] Data => data;

    public override float Progress => length > 0 && body is not null ? (float)body.Length / length : 0;

    public override void Begin(WebResponse response)
    {
        length = response.Length ?? 0;
        RequireRoom(length);
        body = new MemoryStream((int)length);
    }

    public override void Receive(ReadOnlySpan<byte> block)
    {
        // An unannounced length passes Begin as 0, so the running total is checked here too.
        RequireRoom(body!.Length + block.Length);
        body.Write(block);
    }

    /// <summary>
    /// A buffer filled exactly to its announced length is handed over uncopied; otherwise ToArray
    /// trims the spare capacity.
    /// </summary>
    public override void Complete() => data = body!.Length == body.Capacity ? body.GetBuffer() : body.ToArray();

    public override void Dispose() => body = null;

    void RequireRoom(long bytes)
    {
        if (bytes > limit)
            throw new IOException($"The answer is longer than {limit} bytes.");
    }
}
