namespace Ringway.Game;

// The song list's preview: a stretch of a song, looped with a short fade at each turn.
public sealed partial class SoundManager
{
    const float FadePerFrame = 0.05f;

    public SongData? trySongData;
    public TryState curTryState;
    public float tryStartTime, tryEndTime;

    Routine? fadePlaySong;

    public void SetTrySongData(SongData? sData) => trySongData = sData;

    public void TryMusic(SongData sData, float time, float endTime, bool isLoop)
    {
        fadePlaySong?.Stop();
        (curTryState, trySongData, tryStartTime, tryEndTime) = (TryState.prepare, sData, time, endTime);
        fadePlaySong = StartRoutine(FadeOver(sData.File, time, isLoop));
    }

    /// <summary>Starts the preview of <see cref="trySongData"/> again.</summary>
    public void TryMusic(bool isLoop)
    {
        if (trySongData is { } song)
            TryMusic(song, song.TryStart, song.TryEnd, isLoop);
    }

    public void StopTryMusic()
    {
        StopMusic();
        ClosePreview();
        trySongData = null;
    }

    void LoopPreview()
    {
        if (curTryState == TryState.playing && audioSource.Position > tryEndTime && trySongData is { } song)
            TryMusic(song, tryStartTime, tryEndTime, isLoop: false);
    }

    void ClosePreview()
    {
        fadePlaySong?.Stop();
        curTryState = TryState.close;
        audioSource.Volume = 1;
    }

    IEnumerable<Wait> FadeOver(string file, float time, bool isLoop)
    {
        yield return Wait.For(FadeTo(0));
        // Nothing is played along to a preview, and the music's latency would swallow most of its fade.
        StartMusic(ClipNamed(file), time, isLoop, onTheBeat: false);
        curTryState = TryState.playing;
        yield return Wait.For(FadeTo(1));
    }

    IEnumerable<Wait> FadeTo(float target)
    {
        while (audioSource.Volume != target)
        {
            // Rounded, or twenty steps would leave a trace for a twenty-first.
            audioSource.Volume = MathF.Round(audioSource.Volume + MathF.CopySign(FadePerFrame, target - audioSource.Volume), 4);
            yield return Wait.NextFrame;
        }
    }
}
