/*
 * Accepts connections on a free loopback port and answers one request on each, then closes it. A
 * request's target is turned into a file path, the path picks both the bytes and the fault, Answer
 * chooses status, headers and body, and Serve decides how the body is sent. Tests steer it while
 * it runs through Files and Faults, release held answers with Resume and Drip, and read Requests
 * to see what was asked.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ringway.Testing;

/// <summary>A real HTTP server on loopback that offers a <see cref="Release"/>, and misbehaves when it is told to.</summary>
public sealed class UpdateServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose, so the address is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    /// <summary>
    /// Once set it stays set: after one Resume, later stalls no longer pause. Asynchronous
    /// continuations keep the server's work off the thread that calls Resume.
    /// </summary>
    readonly TaskCompletionSource resumed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Permits add up, so drips given before the server waits are not lost; all connections draw on
    /// the same ones.
    /// </summary>
    readonly SemaphoreSlim drops = new(0);

    public UpdateServer(Release release)
    {
        Files = release.Files;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>What the setting "UpdateServer" should hold.</summary>
    public string Address { get; }

    /// <summary>
    /// Looked up anew for each request, so a replaced dictionary counts from the next request on.
    /// </summary>
    public Dictionary<string, byte[]> Files { get; set; }

    /// <summary>Where the server keeps its files.</summary>
    public string Root { get; init; } = "/Android/Public/";

    public bool RefusesEscapedSlashes { get; init; }

    /// <summary>By the file's path.</summary>
    public ConcurrentDictionary<string, ServerFault> Faults { get; } = [];

    /// <summary>Each request's target as it was sent, and the byte that it asked from.</summary>
    public ConcurrentQueue<(string Target, int? From)> Requests { get; } = [];

    /// <summary>The bytes from which a file has been asked for, in order.</summary>
    public List<int?> RangesAsked(string path) =>
        [.. Requests.Where(request => PathOf(request.Target) == path).Select(request => request.From)];

    public void Resume() => resumed.TrySetResult();

    /// <summary>Lets a server that drips send one more byte.</summary>
    public void Drip() => drops.Release();

    public void Dispose()
    {
        // Cancelling ends the accept loop and releases connections held by Silent, Stalls or
        // Drips.
        stopping.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// Reads up to the blank line after the headers and expects no body. Only an open range is
    /// understood: "bytes=5-" gives 5, while "bytes=5-9" fails to parse and ends the connection.
    /// </summary>
    static async Task<(string Target, int? From)> ReadRequest(Stream stream)
    {
        const string range = "Range: bytes=";
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ')[1];
        int? from = null;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith(range))
                from = int.Parse(header[range.Length..].TrimEnd('-'));
        }

        return (target, from);
    }

    static (int Status, string Headers, byte[] Body) Answer(byte[]? file, int? from, ServerFault fault)
    {
        var page = "<html>Sorry.</html>"u8.ToArray();
        if (file is null || fault == ServerFault.NotFound)
            return (404, "", page);

        // Without a range the comparison with null is false. Of a 10-byte file, byte 9 can still
        // be asked for, byte 10 cannot.
        if (from >= file.Length || fault == ServerFault.RangeNotSatisfiable)
            return (416, "", page);

        // The order matters: the first four faults win over a requested range. Faults that only
        // affect sending fall through to the range arm, so they also work on resumed downloads:
        // from 4 of 10 bytes gives "bytes 4-9/10" and six bytes.
        return (fault, from) switch
        {
            (ServerFault.InternalError, _) => (500, "", page),
            (ServerFault.WrongBytes, _) => (200, "", [.. file.Select(value => (byte)(value ^ 1))]),
            (ServerFault.TooLong, _) => (200, "", [.. file, .. page]),
            (ServerFault.WrongRange, _) => Part(0),
            (not ServerFault.IgnoresRange, { } start) => Part(start),
            _ => (200, "", file),
        };

        (int, string, byte[]) Part(int start) =>
            (206, $"Content-Range: bytes {start}-{file.Length - 1}/{file.Length}\r\n", file[start..]);
    }

    string PathOf(string target) =>
        target.StartsWith(Root) && !(RefusesEscapedSlashes && target.Contains("%2F"))
            ? Uri.UnescapeDataString(target[Root.Length..])
            : "";

    // A connection that either side drops ends its task with an exception, which is of no interest to anyone.
    async Task Accept()
    {
        // Not awaited, so that a connection that is held up does not keep others from being
        // served.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadRequest(stream);
        var path = PathOf(request.Target);
        var fault = Faults.GetValueOrDefault(path);
        // Recorded before any fault acts, so requests that never get an answer are counted too.
        Requests.Enqueue(request);
        if (fault == ServerFault.Silent)
            await Task.Delay(Timeout.Infinite, stopping.Token);

        var (status, headers, body) = Answer(Files.GetValueOrDefault(path), request.From, fault);
        // The full length is announced even if only half will follow, which lets a client notice
        // the cut.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n{headers}"
            + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        for (var sent = 0; fault == ServerFault.Drips && sent < body.Length; sent++)
        {
            await drops.WaitAsync(stopping.Token);
            await stream.WriteAsync(body.AsMemory(sent, 1));
        }

        if (fault == ServerFault.Drips)
            return;

        // Five bytes go out as two and then three; with CutsOff the connection closes after the
        // two.
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        if (fault == ServerFault.Stalls)
            await resumed.Task.WaitAsync(stopping.Token);

        if (fault != ServerFault.CutsOff)
            await stream.WriteAsync(body.AsMemory(body.Length / 2));
    }
}
