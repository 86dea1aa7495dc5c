namespace Ringway.Game;

/// <summary>
/// Plays a beat over and over along a timeline. The player taps on hearing it and shifts the mark to where the taps
/// land; how far that is from the beat's place in the clip is the audio latency.
/// </summary>
public sealed class NewMusicAdjustmentPanel : Component
{
    const float LeadInSeconds = 1;

    public Action? closeEvent;
    public AudioClip clip = null!;

    /// <summary>Where the beat is in the clip, in seconds.</summary>
    public float defaultTime;

    public Label delayText = null!;
    public CanvasRect line = null!, preLine = null!, viewport = null!, content = null!;
    public SceneObject closeButton = null!;

    Func<float> getDelay = null!;
    Action<float> setDelay = null!;
    Action? onShow, onClose;
    AudioChannel audioSource = null!;
    Vector2 viewportSize;
    float clipLen, timeCount;
    bool playing;

    public void Setup(Func<float> getDelay, Action<float> setDelay, Action? onShow, Action? onClose)
    {
        (this.getDelay, this.setDelay, this.onShow, this.onClose) = (getDelay, setDelay, onShow, onClose);
        clipLen = clip.Length;

        // As music, the beat is as late as a song is.
        audioSource = Object.GetOrAdd<AudioChannel>();
        (audioSource.Clip, audioSource.Loop, audioSource.IsMusic) = (clip, true, true);
        GameLog.Warn("clipLen:{0}", clipLen);
        viewportSize = viewport.Size;
        UpdateDelay(defaultTime - getDelay());
    }

    public void AddDelay(float seconds) => UpdateDelay(defaultTime - (getDelay() + seconds));

    /// <summary>Puts the mark at a time of the clip.</summary>
    public void UpdateDelay(float time)
    {
        var delay = DelayAt(time);
        delayText.Text = FormattableString.Invariant($"{(delay >= 0 ? '+' : '-')}{Math.Abs(delay):F2}s");
        setDelay(delay);
        Place(content, time);
    }

    public void UpdateLine(float time) => Place(line, time);

    public void UpdateClickLine(float time)
    {
        preLine.Object.SetActive(true);
        Place(preLine, defaultTime - DelayAt(time));
    }

    public void StartMusic()
    {
        audioSource.Stop();
        audioSource.Play(LeadInSeconds);
        (timeCount, playing) = (-LeadInSeconds, true);
    }

    public void Show()
    {
        playing = false;
        onShow?.Invoke();
        Object.SetActive(true);
        audioSource.Stop();
        UpdateLine(0);
        timeCount = clipLen + 1;
    }

    public void Close()
    {
        onClose?.Invoke();
        Object.SetActive(false);
        closeEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        var delay = DataManager.MusicDelayTime / 1000f;
        Setup(() => delay, edited => delay = edited, onShow: null, onClose: Store);
        GlobalFunc.StopBackMusic();

        EventTriggerListener.Get(closeButton).onPointerClick = _ => Close();
        foreach (var step in Object.GetAllInTree<DelayStep>().ToList())
            EventTriggerListener.Get(step.Object).onPointerClick = _ => AddDelay(step.Seconds);

        void Store() => DataManager.MusicDelayTime = (int)MathF.Round(delay * 1000);
    }

    protected override void Update()
    {
        timeCount += Time.DeltaTime;
        if (!playing || timeCount > clipLen)
            StartMusic();

        UpdateLine(timeCount);
        if (Input.PointerWentDown && Selection.Current is null)
            UpdateClickLine(timeCount);
    }

    // In whole hundredths. The extra millisecond keeps a float that is just short of one from losing it.
    float DelayAt(float time)
    {
        var delay = defaultTime - time;
        return (int)((delay + (delay > 0 ? 0.001f : -0.001f)) * 100) / 100f;
    }

    void Place(CanvasRect marker, float time) =>
        marker.AnchoredPosition = marker.AnchoredPosition with { Y = -time / clipLen * viewportSize.Y };
}
