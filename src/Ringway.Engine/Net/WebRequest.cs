using System.Text;

namespace Ringway.Engine;

/// <summary>
/// A GET of an http, https or file address, which its owner polls once a frame. A local file is read as the request is sent,
/// so that it arrives after the same number of frames on every machine.
/// </summary>
public sealed class WebRequest
{
    const long RemoteMemoryLimit = 16 << 20;
    const int FileBlockSize = 1 << 16;

    readonly WebReceiver receiver;
    HttpTransfer? transfer;

    WebRequest(string url, WebReceiver receiver) => (Url, this.receiver) = (url, receiver);

    public string Url { get; }
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed; none while it runs and after it has succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The exception with which the receiver or the disk refused the answer, if that is how it failed.</summary>
    public IOException? Refusal { get; private set; }

    /// <summary>The answer's HTTP status, or 0 while there is none.</summary>
    public int Status { get; private set; }

    public long BytesReceived { get; private set; }
    public float Progress { get; private set; }

    /// <summary>The file; empty unless the request has succeeded.</summary>
    public byte[] Data => receiver.Data;

    /// <summary>The file as UTF-8 text, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>Sends a request. Without a <paramref name="receiver"/> the body is kept in memory.</summary>
    public static WebRequest Get(string url, WebReceiver? receiver = null)
    {
        var isLocal = FileAddress.ToPath(url) is not null;
        var request = new WebRequest(url, receiver ?? new MemoryReceiver(isLocal ? Array.MaxLength : RemoteMemoryLimit));
        request.Guard(static self => self.Send());
        return request;
    }

    /// <summary>A request that is never sent, for reporting why in the usual way.</summary>
    public static WebRequest Refused(string url, string error)
    {
        var request = new WebRequest(url, new MemoryReceiver(0));
        request.End(error);
        return request;
    }

    /// <summary>Hands the receiver what has arrived since the last call.</summary>
    public void Poll()
    {
        if (!IsDone)
            Guard(static self => self.Drain());
    }

    /// <summary>Ends the request, with the reason as its error.</summary>
    public void Abort(string reason = "Request aborted") => End(reason);

    void Send()
    {
        var rangeStart = receiver.Open();
        if (FileAddress.ToPath(Url) is { } path)
            ReadFile(path);
        else if (Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            transfer = new HttpTransfer(address, rangeStart);
        else
            End("Not an http, https or file address");
    }

    void ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            Begin(new WebResponse(WebResponse.NotFound, "Not Found"));
            return;
        }

        using var file = File.OpenRead(path);
        Begin(new WebResponse(WebResponse.Ok, "OK", file.Length));
        var block = new byte[Math.Min(file.Length, FileBlockSize)];
        for (int count; (count = file.Read(block)) > 0;)
            Receive(block.AsSpan(0, count));

        Complete();
    }

    void Drain()
    {
        // The body is looked at first: once any of it is here, so is the response that goes before it.
        var hasNews = transfer!.Body.TryRead(out var news);
        if (Status == 0 && transfer.Response is { } response)
            Begin(response);

        if (IsDone || !hasNews)
            return;

        foreach (var block in news.Buffer)
            Receive(block.Span);

        transfer.Body.AdvanceTo(news.Buffer.End);
        if (news.IsCompleted && transfer.Error is { } error)
            End(error);
        else if (news.IsCompleted)
            Complete();
    }

    void Begin(WebResponse response)
    {
        Status = response.Status;
        if (response.CarriesFile)
            receiver.Begin(response);
        else
            End($"HTTP/1.1 {response.Status} {response.Reason}");
    }

    void Receive(ReadOnlySpan<byte> block)
    {
        receiver.Receive(block);
        BytesReceived += block.Length;
        Progress = Math.Min(receiver.Progress, 1);
    }

    void Complete()
    {
        receiver.Complete();
        Progress = 1;
        End(null);
    }

    void End(string? error)
    {
        if (IsDone)
            return;

        (IsDone, Error) = (true, error);
        transfer?.Dispose();
        receiver.Dispose();
    }

    void Guard(Action<WebRequest> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Refusal ??= exception as IOException;
            End(exception.Message);
        }
    }
}
