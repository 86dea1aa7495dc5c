using System.IO.Pipelines;
using System.Net.Http.Headers;

namespace Ringway.Engine;

/// <summary>One HTTP exchange, run on the thread pool. It pours the body into a pipe, and waits while the pipe is full.</summary>
sealed class HttpTransfer : IDisposable
{
    const int Backlog = 2 << 20;

    // How long to wait for a server is the caller's decision, made in game time.
    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    // To a proxy, "localhost" would mean its own machine.
    static readonly HttpClient LoopbackClient = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Client.Timeout };

    readonly Pipe pipe = new(new PipeOptions(
        pauseWriterThreshold: Backlog, resumeWriterThreshold: Backlog / 2, minimumSegmentSize: 1 << 16,
        useSynchronizationContext: false));

    readonly CancellationTokenSource cancellation = new();
    volatile WebResponse? response;
    volatile string? error;

    public HttpTransfer(Uri address, long? rangeStart) => _ = Task.Run(() => Run(address, rangeStart));

    /// <summary>Set before the first byte of the body can be read.</summary>
    public WebResponse? Response => response;

    /// <summary>Set before the body ends, if it ends early or never begins.</summary>
    public string? Error => error;

    public PipeReader Body => pipe.Reader;

    public void Dispose()
    {
        _ = cancellation.CancelAsync();
        pipe.Reader.Complete();
    }

    async Task Run(Uri address, long? rangeStart)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            if (rangeStart is not null)
                request.Headers.Range = new RangeHeaderValue(rangeStart, null);

            var client = address.IsLoopback ? LoopbackClient : Client;
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            var headers = answer.Content.Headers;
            response = new WebResponse(
                (int)answer.StatusCode, answer.ReasonPhrase ?? "", headers.ContentLength, headers.ContentRange?.From);

            if (response.CarriesFile)
                await answer.Content.CopyToAsync(pipe.Writer.AsStream(leaveOpen: true), cancellation.Token);
        }
        catch (Exception exception)
        {
            error = exception.GetBaseException().Message;
        }
        finally
        {
            await pipe.Writer.CompleteAsync();
        }
    }
}
