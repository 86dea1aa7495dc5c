/*
 * Plays the spot from one number, elapsed. Open builds it, fills it in and covers the game; Update
 * adds the frame time, and Show derives motion, volume and countdown from the total. At 5 s
 * Complete raises Completed, which a click on the exit before then prevents. Each ending goes
 * through Close, which uncovers the game and raises Closed last.
 */
namespace Ringway.Game;

/// <summary>A short video for a song. The game stands still behind it, so it runs on unscaled time.</summary>
public sealed partial class FullScreenSpot : HouseSpot
{
    public const float Seconds = 5;

    /// <summary>Before this the way out is hidden, or the second click of a double click could land on it.</summary>
    public const float ExitDelaySeconds = 0.5f;

    const float FadeSeconds = 0.25f, RewardNoticeSeconds = 0.8f;

    SongData song = null!;
    bool offersReward, isComplete;
    float elapsed;
    int secondsShown = -1;

    public event Action? Completed, Failed, Closed;

    /// <summary>Makes the video fail as soon as it has begun.</summary>
    public bool BreaksOff { get; set; }

    public static FullScreenSpot Open(SongData song, bool offersReward, bool isMuted)
    {
        var spot = Open<FullScreenSpot>(song);
        (spot.song, spot.offersReward) = (song, offersReward);
        spot.Part<Label>("author").Text = song.Author;
        spot.exitCaption.ChangeKey(offersReward ? "ad_skip" : "ad_close");
        EventTriggerListener.Get(spot.exit).onPointerClick = _ => spot.Close();
        // Draws the state at 0 s, with the content transparent and the exit hidden, before the
        // first Update.
        spot.Show();
        Application.Current.IsCovered = true;
        if (!isMuted && DataManager.IsMusicOn == 1)
            spot.PlayMusic();

        return spot;
    }

    protected override void Update()
    {
        if (BreaksOff)
        {
            Failed?.Invoke();
            Close();
            return;
        }

        elapsed += Time.UnscaledDeltaTime;
        Show();
        if (elapsed >= Seconds && !isComplete)
            Complete();

        // With a reward the spot stays until 5.8 s to show the notice; without one it closes in
        // the same Update that completes it.
        if (elapsed >= Seconds + (offersReward ? RewardNoticeSeconds : 0))
            Close();
    }

    void Complete()
    {
        isComplete = true;
        exitCaption.ChangeKey("ad_close");
        Completed?.Invoke();
    }

    void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
        // Uncovered before Closed is raised, so that a listener can show another spot without its
        // cover being taken away here.
        Application.Current.IsCovered = false;
        Closed?.Invoke();
    }

    // Only a song that is on the device: an advert is no reason for a download.
    void PlayMusic()
    {
        var sounds = SoundAssetManager.Instance;
        if (!sounds.CheckFileExist(song.File) && Resources.FindFile("Sounds/Songs/" + song.File, ".ogg") is null)
            return;

        sounds.Preload([song.File], index =>
        {
            if (index < 0 || !IsRunning)
                return;

            music.Clip = sounds.Load(song.File);
            music.Position = song.TryStart;
            music.Play();
        });
    }

    void Show()
    {
        var entrance = Ease.OutCubic.At(Math.Min(elapsed / 0.6f, 1));
        // Is 1 on each beat and falls towards 0 before the next. At 120 BPM it is 1 at 0 s, 0.125
        // at 0.25 s and 1 again at 0.5 s.
        var beat = MathF.Pow(1 - elapsed * song.BPM / 60 % 1, 3);
        content.Alpha = Math.Min(elapsed / FadeSeconds, 1);
        cover.LocalScale = new Vector3(0.85f + 0.15f * entrance + 0.025f * beat);
        orbit.LocalScale = new Vector3(1.15f - 0.15f * entrance);
        orbit.LocalAngles = new Vector3(0, 0, -24 * elapsed);
        progress.Value = elapsed / Seconds;
        // Fades over half a second at either end: 0.5 at 0.25 s and at 4.75 s. The clamp holds it
        // at 0 during the reward notice, when the time left is negative.
        music.Volume = Math.Clamp(Math.Min(elapsed, Seconds - elapsed) / 0.5f, 0, 1);
        exit.SetActive(elapsed >= ExitDelaySeconds);
        // Rounded up, so at 4.2 s it reads 1, and 0 appears only in the Update that completes the
        // spot.
        ShowCountdown((int)MathF.Ceiling(Math.Max(Seconds - elapsed, 0)));
    }

    void ShowCountdown(int seconds)
    {
        // The initial -1 matches no countdown value, so the first call writes the text.
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        var isEarned = offersReward && seconds == 0;
        countdown.Text =
            UILocalization.Name(isEarned ? "ad_reward_earned" : offersReward ? "ad_reward_in" : "ad_ends_in", seconds);
        countdown.Color = isEarned ? ConstantData.YellowBtn : Color.White;
    }
}
