namespace Ringway.Desktop;

/// <summary>A stream of the system's own, which the game fills from a thread of its own and which tells what it sounds.</summary>
abstract class StreamCard : ISoundCard
{
    Thread? thread;
    volatile bool isClosing;

    public abstract double Latency { get; }

    public bool CanDrop => true;

    protected bool IsClosing => isClosing;

    public void Start(SampleSource source, PlayedReport played)
    {
        thread = new Thread(() => Play(source, played))
        {
            IsBackground = true,
            Name = "Sound",
            Priority = ThreadPriority.Highest,
        };
        thread.Start();
    }

    public void Dispose()
    {
        isClosing = true;
        thread?.Join();
        Close();
    }

    /// <summary>Fills the stream until it closes, and reports after each block which sample is being heard.</summary>
    protected abstract void Play(SampleSource source, PlayedReport played);

    protected abstract void Close();
}
