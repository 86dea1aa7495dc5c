using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>Takes what a sink sounds, and knows when each sample of it was heard, by the monotonic clock.</summary>
abstract class SinkListener : IDisposable
{
    protected const int Rate = AudioClip.SampleRate, FrameBytes = 4;

    readonly Thread thread;
    readonly List<short> left = [], right = [];
    volatile bool isStopping;

    protected SinkListener()
    {
        thread = new Thread(() =>
        {
            while (!isStopping)
                Listen();
        })
        { IsBackground = true, Priority = ThreadPriority.Highest };
    }

    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public void Begin() => thread.Start();

    /// <summary>Both channels of all that was heard, and when each sample was, in seconds of <see cref="Now"/>.</summary>
    public (short[] Left, short[] Right, Func<long, double> MomentOf) End()
    {
        isStopping = true;
        thread.Join();
        return ([.. left], [.. right], MomentOf());
    }

    /// <summary>When each sample was heard, once all have been.</summary>
    protected abstract Func<long, double> MomentOf();

    /// <summary>How far the sink ran ahead of the computer's clock, in parts per million, where it keeps its own pace.</summary>
    public double? FastBy { get; protected set; }

    public virtual void Dispose()
    {
    }

    /// <summary>Takes in what has come since the last call.</summary>
    protected abstract void Listen();

    protected void Hear(ReadOnlySpan<byte> frames)
    {
        for (var i = 0; i + FrameBytes <= frames.Length; i += FrameBytes)
        {
            left.Add(BitConverter.ToInt16(frames[i..]));
            right.Add(BitConverter.ToInt16(frames[(i + 2)..]));
        }
    }

    protected void HearSilence(long frames)
    {
        for (; frames > 0; frames--)
        {
            left.Add(0);
            right.Add(0);
        }
    }

    protected long Heard => left.Count;
}

/// <summary>Plays from a pipe at exactly the sample rate, as a sound card would: when it runs dry, silence is heard.</summary>
sealed class PipeListener(int fd) : SinkListener
{
    readonly byte[] buffer = new byte[Rate * FrameBytes];
    double start = double.NaN;

    protected override Func<long, double> MomentOf() => sample => start + (double)sample / Rate;

    protected override void Listen()
    {
        if (double.IsNaN(start))
            start = Now;
        var due = (long)((Now - start) * Rate) - Heard;
        if (due > 0)
        {
            var read = Libc.Read(fd, buffer, (int)Math.Min(due * FrameBytes, buffer.Length));
            Hear(buffer.AsSpan(0, read));
            HearSilence(due - read / FrameBytes);
        }
        Thread.Sleep(1);
    }

    public override void Dispose() => Libc.Close(fd);
}

/// <summary>
/// Records a sink's monitor. A block reaches it when the sink renders it, which is at most the sink's short block ahead of
/// when the sink's clock plays it, so the earliest arrivals tell when each sample was heard. The sink's clock runs a little
/// off the computer's, so the earliest arrivals of each second are drawn through with a line, whose slope is that pace.
/// </summary>
sealed class MonitorListener : SinkListener
{
    const double SpanSeconds = 1;

    readonly Process recorder;
    readonly Stream output;
    readonly byte[] buffer = new byte[4096];
    readonly List<(long Sample, double Lead)> arrivals = [];
    int carried;

    public MonitorListener(PulseServer server)
    {
        var start = new ProcessStartInfo("parec",
        [
            "-s", server.Address, "-d", $"{server.Sink}.monitor", "--raw", "--format=s16le", $"--rate={Rate}",
            "--channels=2", "--latency-msec=2",
        ])
        { RedirectStandardOutput = true };
        recorder = Process.Start(start)!;
        output = recorder.StandardOutput.BaseStream;
    }

    protected override Func<long, double> MomentOf()
    {
        // In each second of samples, the arrival that came earliest for its place, all but the odd early outlier.
        var earliest = arrivals.GroupBy(arrival => arrival.Sample / (long)(SpanSeconds * Rate))
            .Where(span => span.Count() >= 20)
            .Select(span => (Sample: span.Average(arrival => (double)arrival.Sample),
                Lead: span.Select(arrival => arrival.Lead).Order().ElementAt(span.Count() / 20)))
            .ToList();
        var (meanSample, meanLead) = (earliest.Average(point => point.Sample), earliest.Average(point => point.Lead));
        var spread = earliest.Sum(point => (point.Sample - meanSample) * (point.Sample - meanSample));
        var slope = spread > 0
            ? earliest.Sum(point => (point.Sample - meanSample) * (point.Lead - meanLead)) / spread
            : 0;
        FastBy = -slope * Rate * 1e6;
        return sample => meanLead + slope * (sample - meanSample) + (double)sample / Rate;
    }

    protected override void Listen()
    {
        var read = carried + output.Read(buffer, carried, buffer.Length - carried);
        if (read > carried)
            arrivals.Add((Heard, Now - (double)Heard / Rate));
        var whole = read / FrameBytes * FrameBytes;
        Hear(buffer.AsSpan(0, whole));
        buffer.AsSpan(whole, read - whole).CopyTo(buffer);
        carried = read - whole;
    }

    public override void Dispose()
    {
        recorder.Kill();
        recorder.WaitForExit();
        recorder.Dispose();
    }
}
