namespace Ringway.Game;

/// <summary>The run controller: it keeps the song clock, judges the notes that it passes, and stops and resumes.</summary>
[UpdateOrder(FrameOrder.Run)]
public partial class Gamer : Component
{
    /// <summary>What "GameOver" carries.</summary>
    public const int HealthGone = 0, SongEnded = 1;

    const float SecondsAfterLastNote = 2.5f, ReviveRewindSeconds = 1.5f;
    const float FastRunTimeScale = 18, HitSoundVolume = 0.5f;

    /// <summary>Whether the song clock runs.</summary>
    public bool isPlaying;

    /// <summary>The time of the note that was judged last, in seconds.</summary>
    public float reviveTime;

    /// <summary>The place in <see cref="points"/> of the note that was judged last.</summary>
    public int currentColliderIndex = -1;

    /// <summary>The stars that the run has earned; the HUD counts them.</summary>
    public int starCount;

    readonly SongClock clock = new();
    Routine? pendingStart;
    TrackLeg leg;

    // Whether the pause stopped the song, which then goes on from where it was heard to stop.
    bool isSongPaused;

    public static Gamer Instance => Current ?? throw new InvalidOperationException("There is no run.");

    /// <summary>The running controller, or none outside a level.</summary>
    public static Gamer? Current => Application.Local<Slot>().Gamer.OrNull();

    /// <summary>The song clock, in seconds.</summary>
    public float PassedTime => (float)clock.Seconds;

    public float EndTime => LastNoteTime + SecondsAfterLastNote;

    (string Type, Action<Message> Handler)[] Listeners =>
    [
        (EMessageType.StartGame, StartGameHandle),
        (EMessageType.GameOver, GameOver),
        (EMessageType.Revive, Revive),
        (EMessageType.RestartGame, RestartGame),
        (EMessageType.GameContinue, GameContinue),
        (EMessageType.HitCrush, HitCrush),
        (EMessageType.PlayerModifyColor, ModifyPlayerColor),
        (EMessageType.EquipNewActor, EquipNewActor),
    ];

    /// <summary>Gives the runner into the player's hands, or takes it out of them for a ride on a spiral.</summary>
    public static void SetSteering(bool isFree)
    {
        MessageBus.Send(EMessageType.CamMotion, (int)(isFree ? CamMotionType.Normal : CamMotionType.Behind));
        MessageBus.Send(EMessageType.InputIsEnable, isFree);
    }

    /// <summary>How far along the track the runner is at a moment of the song.</summary>
    public float DistanceAt(float seconds) => path.DistanceAt(seconds);

    /// <summary>The share of the way to the last note that has been run, which it also tells the bus.</summary>
    public float GetProgress()
    {
        var progress = PassedTime / LastNoteTime;
        MessageBus.Send(EMessageType.RefreshProgress, progress);
        return progress;
    }

    public void GamePause()
    {
        isSongPaused = SoundManager.Instance.GetIsPlaying();
        StopRun();
        OpenPauseWindow();
    }

    public virtual void GameOver(Message msg)
    {
        if (GoldFingerManager.Instance.isFastRun)
            SetFastRun(false);

        StopRun();
        SetSteering(true);
        if (msg.Data.Int == HealthGone)
            OpenReviveWindow();
        else
            ShowGameOver();
    }

    /// <summary>Ends the run for good.</summary>
    public void ShowGameOver()
    {
        ClearPoints();
        OpenResultWindow();
    }

    protected override void OnCreate()
    {
        Application.Local<Slot>().Gamer = this;
        InputManager.Instance.SetDragHandler(null);
    }

    protected override void OnStart()
    {
        foreach (var name in GoldFingerManager.Instance.sceneHideObjs)
            Scenes.Objects().Where(candidate => candidate.Name == name).ToList().ForEach(found => found.SetActive(false));
    }

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.B))
            ResetFlatRings();

        if (!isPlaying)
            return;

        clock.Tick();
        if (path.LegAt(clock.Seconds) != leg)
            PlaceRunner();

        Calculate();
        GetProgress();
        RingPerformance();
        SceneObjManager.Instance.TryGenerate(PassedTime);
        SceneObjManager.Instance.TryExecuteSwitch(PassedTime);
    }

    protected override void OnDestroy()
    {
        foreach (var (type, handler) in Listeners)
            MessageBus.RemoveListener(type, handler);

        InputManager.Instance.SetDragHandler(null);
        SceneObjManager.Instance.Discard();
        Application.Local<Slot>().Gamer = null;
    }

    /// <summary>Stops the clock, the runner and the music, also when the clock was only about to start.</summary>
    protected void StopRun()
    {
        // A pause tapped in this frame comes before the run's update, and the sound has moved on by the frame already:
        // the clock stops where the sound is, or the continue would play that stretch again.
        if (isPlaying)
            clock.Tick();
        pendingStart?.Stop();
        isPlaying = false;
        mover.Move(false);
        PlaceRunner();
        SoundManager.Instance.StopMusic();
    }

    void Calculate()
    {
        if (PassedTime > EndTime)
            MessageBus.Send(EMessageType.GameOver, SongEnded);

        while (isPlaying && course.TakeDue(PassedTime) is { } index)
        {
            (currentColliderIndex, reviveTime) = (index, points[index].correctRingData.Time);
            points[index].GetCollisionResult(playerRotater.Angle);
            if (GoldFingerManager.Instance.isCheatInGame)
                AutoHitNextTask();
        }
    }

    void RingPerformance() => course.Perform(DistanceAt(PassedTime), SightDistance);

    /// <summary>Puts the runner where the clock has it, at the speed of that stretch of the track.</summary>
    void PlaceRunner()
    {
        leg = path.LegAt(clock.Seconds);
        mover.SetSpeed(leg.Speed);
        mover.PlaceAt(playerOriginalPos + Vector3.UnitZ * leg.DistanceAt(clock.Seconds));
    }

    void JumpTo(float seconds)
    {
        clock.Seconds = seconds;
        PlaceRunner();
        player.RestartTrail();
        RingPerformance();
    }

    void ResetRun()
    {
        JumpTo(0);
        ScoreManager.Instance.ResetData();
    }

    void Resume()
    {
        StopRun();
        pendingStart = StartRoutine(ProgressLogicAndMusicDelay(PassedTime));
    }

    // The music takes a while to be heard, which the saved offset says; the clock waits that long and never asks it again.
    IEnumerable<Wait> ProgressLogicAndMusicDelay(float startTime)
    {
        if (GoldFingerManager.Instance.isFastRun)
            SetFastRun(true);

        HideBanner();
        yield return Wait.For(StartMusic(startTime));

        var latency = Math.Max(-musicDelay, 0);
        clock.ResumeIn(latency);
        yield return Wait.Seconds(latency);

        clock.Tick();
        isPlaying = true;
        mover.Move(true);
        PlaceRunner();
    }

    IEnumerable<Wait> StartMusic(float startTime)
    {
        if (currentSong.IsOwnMusic)
        {
            SoundManager.Instance.PlayMusicDIY(false, startTime);
            yield break;
        }

        var isLoaded = false;
        SoundAssetManager.Instance.Preload([currentSong.File], _ => isLoaded = true);
        yield return Wait.Until(() => isLoaded);
        SoundManager.Instance.PlayMusic(currentSong.File, startTime, false);
    }

    void StartGameHandle(Message message)
    {
        ShowHud();
        ResetRun();
        Resume();
        player.ExplodeResetLayer();
        AnalyticHelper.FireEvent(Event_Type.gt_start_play, new()
        {
            ["play_type"] = "Normal",
            ["song_id"] = currentSong.IsOwnMusic ? "mysong" : $"{currentSong.SongId}",
            ["stars"] = DataManager.mAccount.TotalStar,
            ["scene_id"] = DataManager.SelectedScene,
        });
    }

    // What the sound card held of the song when it paused, and could not take back, was heard: the run goes on from
    // where the music was heard to stop, so that none of it is heard twice.
    void GameContinue(Message message)
    {
        if (isSongPaused)
            clock.Seconds += SoundManager.Instance.MusicHeardPastStop;
        PlaceRunner();
        Resume();
    }

    void Revive(Message message)
    {
        ScoreManager.Instance.HP = 1;
        foreach (var point in points.Where(point => point.isPassed || point.correctRingData.Time <= reviveTime))
            point.HidePoint();

        JumpTo(Math.Max(reviveTime - ReviveRewindSeconds, 0));
        Resume();
    }

    void RestartGame(Message message)
    {
        InitAll();
        ResetRun();
    }

    void HitCrush(Message message)
    {
        player.PlayExplodeEffect();
        if (GoldFingerManager.Instance.hitSoundEnable)
            SoundManager.Instance.PlaySoundByLowLatency(ConstantData.Ring_Hit_Sound, HitSoundVolume);
    }

    void ModifyPlayerColor(Message msg)
    {
        if (points.Find(point => point.correctRingData.Index == msg.Data.Int) is not { } gate)
            return;

        player.SetColor(gate.correctRingData.Color);
        ModifySceneColor(atOnce: false);
    }

    sealed class Slot
    {
        public Gamer? Gamer;
    }
}
