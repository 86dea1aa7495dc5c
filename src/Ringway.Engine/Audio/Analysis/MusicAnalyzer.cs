namespace Ringway.Engine;

/// <summary>Finds a clip's onsets on other threads, and says on a later frame when it has.</summary>
public sealed class MusicAnalyzer : Component
{
    CancellationTokenSource? cancellation;
    Task<OnsetTrack>? analysis;

    public event Action? ReadyToPlay;

    public int frameSpacing => OnsetTrack.FrameSamples;
    public int totalFrames { get; private set; }
    public bool songLoaded { get; private set; }

    /// <summary>The onsets of the whole band of frequencies; none until <see cref="songLoaded"/>.</summary>
    public OnsetTrack all { get; private set; } = new([]);

    /// <summary>Starts on a clip, and drops the one that was being analysed.</summary>
    public void NewSong(AudioClip clip)
    {
        cancellation?.Cancel();
        var token = (cancellation = new CancellationTokenSource()).Token;
        (songLoaded, totalFrames, all) = (false, clip.Samples / frameSpacing, new([]));
        analysis = Task.Run(() => new OnsetTrack(OnsetDetector.Detect(clip, token)), token);
    }

    protected internal override void Update()
    {
        if (analysis is not { IsCompleted: true } finished)
            return;

        // Whoever waits hears of a failure too, as of a song without onsets.
        if (finished.Exception is { } fault)
            Log.Exception(fault);
        else
            all = finished.Result;
        (analysis, songLoaded) = (null, true);
        ReadyToPlay?.Invoke();
    }

    protected override void OnDestroy() => cancellation?.Cancel();
}
