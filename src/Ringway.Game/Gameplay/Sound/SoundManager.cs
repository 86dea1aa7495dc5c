namespace Ringway.Game;

/// <summary>The game's one audio player, with a channel for music and one for effects.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const int RUNTIME_BASE = 65536;

    public readonly Dictionary<string, SoundHandle> lowLatencySoundDic = [];
    public AudioChannel audioSource = null!, soundAudioSource = null!;
    public SoundCue[] SoundList = [];
    public AudioClip? audioDIY;

    readonly List<AudioClipInfo> mRuntimeClips = [];
    readonly Dictionary<string, int> mSoundIndexMap = [];

    /// <summary>The index by which <see cref="GetAudioClip"/> knows a named sound, or -1.</summary>
    public int GetSoundIndex(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        if (mSoundIndexMap.TryGetValue(name, out var index))
            return index;
        if (SoundAssetManager.Instance.Load(name) is not { } clip)
        {
            GameLog.Warn($"Fail to found sound: <color=orange>[{name}]</color>");
            return -1;
        }

        mRuntimeClips.Add(new AudioClipInfo(name, clip));
        return mSoundIndexMap[name] = RUNTIME_BASE + mRuntimeClips.Count - 1;
    }

    public AudioClip? GetAudioClip(int index) =>
        SoundList.ElementAtOrDefault(index) is { Sounds: [_, ..] takes }
            ? Chance.Pick(takes)
            : mRuntimeClips.ElementAtOrDefault(index - RUNTIME_BASE)?.Clip;

    /// <summary>Plays an effect in place of the one that is playing.</summary>
    public void PlaySound(string name)
    {
        soundAudioSource.Clip = ClipNamed(name);
        FollowSoundSwitch();
        soundAudioSource.Play();
    }

    public void PlayMusic(string name, float time = 0, bool isLoop = false) => PlaySong(ClipNamed(name), time, isLoop);

    public void PlayMusicDIY(bool loop, float startTime) =>
        PlaySong(audioDIY = SoundAssetManager.Instance.LoadDIY(), startTime, loop);

    public void StopMusic() => audioSource.Stop();

    /// <summary>Seconds of the music heard after it last stopped, from what the sound card could not take back.</summary>
    public double MusicHeardPastStop => Application.Current.Audio.MusicHeardPastStop;

    public bool GetIsPlaying() => audioSource.IsPlaying;

    /// <summary>The music's spectrum in a power-of-two number of bands; none while no music plays.</summary>
    public float[]? GetSpectrumData(int sampleSize)
    {
        var spectrum = new float[Math.Max(sampleSize, 0)];
        return TryGetSpectrumData(spectrum) ? spectrum : null;
    }

    /// <summary><see cref="GetSpectrumData"/> for callers that ask every frame and keep their array.</summary>
    public bool TryGetSpectrumData(Span<float> spectrum)
    {
        if (!GetIsPlaying() || !BitOperations.IsPow2(spectrum.Length))
            return false;
        audioSource.GetSpectrum(spectrum);
        return true;
    }

    public void InitHitSound(string clipName)
    {
        if (!lowLatencySoundDic.ContainsKey(clipName) && ClipNamed(clipName) is { } clip)
            lowLatencySoundDic[clipName] = Application.Current.Audio.Bank.Load(clip);
    }

    /// <summary>Silent by design: a hit makes no sound of its own over the song.</summary>
    public void PlaySoundByLowLatency(string name, float hitSoundVolume)
    {
    }

    protected override void OnCreate()
    {
        audioSource = Object.Get<AudioChannel>() ?? Object.Add<AudioChannel>();
        soundAudioSource = Object.Add<AudioChannel>();
        base.OnCreate();
    }

    protected override void Update()
    {
        LoopPreview();
        if (soundAudioSource.IsPlaying)
            FollowSoundSwitch();
    }

    AudioClip? ClipNamed(string name) => GetAudioClip(GetSoundIndex(name));

    void FollowSoundSwitch() => soundAudioSource.Mute = DataManager.IsSoundOn <= 0;

    void PlaySong(AudioClip? clip, float time, bool loop)
    {
        ClosePreview();
        StartMusic(clip, time, loop, onTheBeat: true);
    }

    void StartMusic(AudioClip? clip, float time, bool loop, bool onTheBeat)
    {
        audioSource.Clip = clip;
        (audioSource.Position, audioSource.Loop, audioSource.IsMusic) = (time, loop, onTheBeat);
        audioSource.Play();
    }
}
