using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>Takes what a sink sounds, and knows when each sample of it was heard, by the monotonic clock.</summary>
abstract class SinkListener : IDisposable
{
    protected const int Rate = AudioClip.SampleRate, FrameBytes = 4;

    readonly Thread thread;
    readonly List<short> left = [];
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

    /// <summary>When the first sample was heard, in seconds of <see cref="Now"/>; the rest follow at the sample rate.</summary>
    protected abstract double Start { get; }

    public void Begin() => thread.Start();

    /// <summary>The left channel of all that was heard, and when its first sample was.</summary>
    public (short[] Samples, double Start) End()
    {
        isStopping = true;
        thread.Join();
        return ([.. left], Start);
    }

    public virtual void Dispose()
    {
    }

    /// <summary>Takes in what has come since the last call.</summary>
    protected abstract void Listen();

    protected void Hear(ReadOnlySpan<byte> frames)
    {
        for (var i = 0; i + FrameBytes <= frames.Length; i += FrameBytes)
            left.Add(BitConverter.ToInt16(frames[i..]));
    }

    protected void HearSilence(long frames)
    {
        for (; frames > 0; frames--)
            left.Add(0);
    }

    protected long Heard => left.Count;
}

/// <summary>Plays from a pipe at exactly the sample rate, as a sound card would: when it runs dry, silence is heard.</summary>
sealed class PipeListener(int fd) : SinkListener
{
    readonly byte[] buffer = new byte[Rate * FrameBytes];
    double start = double.NaN;

    protected override double Start => start;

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
/// when the sink's clock plays it, so the earliest arrivals tell when the first sample was heard.
/// </summary>
sealed class MonitorListener : SinkListener
{
    readonly Process recorder;
    readonly Stream output;
    readonly byte[] buffer = new byte[4096];
    readonly List<double> leads = [];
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

    protected override double Start => leads.Order().ElementAt(leads.Count / 20);

    protected override void Listen()
    {
        var read = carried + output.Read(buffer, carried, buffer.Length - carried);
        if (read > carried)
            leads.Add(Now - (double)Heard / Rate);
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
