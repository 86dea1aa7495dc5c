/*
 * Plays whole runs through Gamer and checks that the clock, the runner, the music, the score and
 * the rings stay in step through starts, pauses, failures, revives and restarts. A test builds a
 * chart, starts the run, steers with a Bot or leaves the runner at its starting angle, and sends
 * the same bus messages as the game. BusRecorder keeps what the run sends back, while the Gamer
 * and ScoreManager singletons show its state. Tests that need the second game mode go through
 * InMode, because the mode has to be set before the level is loaded.
 */
using static Ringway.Game.CollisionResult;
using static Ringway.Game.EMessageType;
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class GamerTests
{
    /// <summary>
    /// The runner starts at 270, so an arc centred here is on the far side of the circle and is
    /// missed unless someone steers.
    /// </summary>
    const float Away = 90;

    /// <summary>
    /// The last row has no time and so joins the note at 6 seconds as a ring of another colour.
    /// </summary>
    static readonly string EveryKind = Of(
        Ring(1, 300, action: "s|t_2"),
        Ring(1.5f, 0, RingKind.Turning, fillers: 2, action: "switch_0"),
        Ring(2.25f, kind: RingKind.ColorGate),
        Ring(2.5f, 120, RingKind.Flexing, fillers: 3, action: "s_ChestKey|gc_2"),
        Ring(3, kind: RingKind.Empty, action: "uvMover_0.5|switch_1"),
        Ring(3.5f, 0, RingKind.Spiral, width: 720, action: "s"),
        Ring(5, 200, RingKind.Swinging, fillers: 1),
        Ring(6, 180, action: "s"),
        Ring(0, 0, color: 1, action: "s"));

    static Gamer Gamer => Gamer.Instance;
    static ScoreManager Score => ScoreManager.Instance;
    static float RunnerZ => Gamer.player.Transform.Position.Z;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_bot_finishes_a_chart_of_every_kind_and_token_and_again_after_a_restart(int gameMode)
    {
        using var game = InMode(gameMode, EveryKind);
        var bus = new BusRecorder(GameOver);

        var objects = new List<int>();
        for (var run = 1; run <= 2; run++)
        {
            // The thresholds are the times of the star tokens, 1, 3.5 and 6, as fractions of the
            // last note's time.
            Assert.Equal([1 / 6f, 3.5f / 6, 1], Gamer.starValues);
            Assert.Equal(Enumerable.Repeat(Perfect, 7), new Bot(game).PlayToEnd().Judgements);
            // Seven Perfects bring 8 points each, and the combo bonus grows by 2 from nothing at
            // the first hit to 12 at the seventh. The chart's one chest key stays in the account,
            // so the number of keys equals the number of runs.
            Assert.Equal((7 * 8 + 2 + 4 + 6 + 8 + 10 + 12, 5, run), (Score.Score, Score.HP, DataManager.mAccount.ChestKeyNum));
            // The run ends 2.5 seconds after the last note at 6.
            Assert.InRange(Gamer.PassedTime, 8.5f, 8.52f);
            Assert.Empty(Gamer.ringsParent.Children);

            MessageBus.Send(RestartGame);
            Assert.Equal((0, 0, 270, 0), (Gamer.PassedTime, RunnerZ, Gamer.playerRotater.Angle, Score.Score));
            // Counted after each restart over the pool and the track together: a second run must
            // not leave more objects behind than the first.
            objects.Add(ObjectPool.instance.Object.Tree().Count() + Gamer.ringsParent.Tree().Count());
            game.StartRun();
        }

        // GameOver carries 1 for a finished song; a failure sends 0.
        Assert.Equal([1, 1], bus.DataOf(GameOver).Select(data => data.Int));
        Assert.Equal(objects[0], objects[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_runner_is_on_each_ring_at_its_time_through_a_long_song_of_uneven_frames(int gameMode)
    {
        // The fixed seed makes the same notes and frame lengths come back on each run of the test.
        var random = new Random(1);
        var notes = Enumerable.Range(1, 100).Select(i => Ring(3 * i + random.NextSingle()));
        using var game = InMode(gameMode, Of(notes), musicSeconds: 310);
        // The moment at which the song clock stood at 0. At the end, the clock must still match
        // the time elapsed since then, so errors may not add up over 300 seconds.
        var start = Time.Now - Gamer.PassedTime;

        foreach (var note in Gamer.ringDatas.Select(group => group[0]))
        {
            // Steps are 0.5 seconds at most and begin only with more than 0.6 left, so none
            // overshoots the note; the step after the loop lands exactly on it.
            while (note.Time - Gamer.PassedTime > 0.6)
                game.Step(random.Next(20) == 0 ? 0.5 : 0.01 + random.NextDouble() / 20);

            game.Step(note.Time - Gamer.PassedTime);
            Assert.Equal(note.PositionZ, RunnerZ, tolerance: 0.002);
        }

        Assert.Equal(Time.Now - start, Gamer.PassedTime, tolerance: 1e-4);
    }

    [Fact]
    public void Only_the_rings_in_sight_are_on_the_track_and_those_passed_go_back_to_their_pools()
    {
        // Five notes a second, most with two fillers: over 1,200 rings, of which about six seconds are in sight.
        using var game = TestGame.InRun(Dense(500));
        // Counts the rings taken from the pools, fillers included, over all templates.
        static int OnTrack() => Gamer.ringTemplates.Sum(template => template.CountSpawned());
        var atStart = OnTrack();

        var bot = new Bot(game).PlayTo(60);

        Assert.InRange(atStart, 60, 150);
        // The same bounds hold after a minute as at the start, which fails if passed rings are not
        // returned or new ones are not brought in.
        Assert.InRange(OnTrack(), 60, 150);
        Assert.DoesNotContain(Miss, bot.Judgements);
        Assert.True(Gamer.isPlaying);
    }

    /// <summary>
    /// An offset of -230 holds the clock back by 0.23 seconds, so a frame of 0.5 leaves 0.27. The
    /// positive offset delays nothing, and the clock shows the full 0.5.
    /// </summary>
    [Theory]
    [InlineData(-230, 0.27)]
    [InlineData(100, 0.5)]
    public void The_clock_starts_the_saved_offset_after_the_music_however_slow_the_frame(int offset, float expected)
    {
        using var game = TestGame.BeforeRun(prepare: _ => DataManager.MusicDelayTime = offset);

        MessageBus.Send(StartGame);
        // The music sounds at once, while the run counts as playing only when the offset has
        // passed.
        Assert.Equal((true, false), (SoundManager.Instance.GetIsPlaying(), Gamer.isPlaying));
        game.Step(0.5);

        Assert.Equal(expected, Gamer.PassedTime, tolerance: 1e-4);
        Assert.Equal(expected * Gamer.speedOrDis, RunnerZ, tolerance: 1e-3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_game_over_cancels_a_pending_start(bool isPause)
    {
        using var game = TestGame.BeforeRun();
        MessageBus.Send(StartGame);
        // One frame is shorter than the wait, so the start is still pending when it is cancelled.
        // The second that follows would be ample for it to fire.
        game.Step();

        if (isPause)
            Gamer.GamePause();
        else
            MessageBus.Send(GameOver, 1);
        game.Run(1);

        Assert.Equal((false, 0, 0), (Gamer.isPlaying, Gamer.PassedTime, RunnerZ));
    }

    [Fact]
    public void A_start_is_reported_and_a_resumption_is_not()
    {
        // The two stars are saved for song 1001, not for the song being played, and still appear
        // in the report.
        using var game = TestGame.InRun(1008, _ => Saved.Set(2, "1001_StarNum"));

        Gamer.GamePause();
        MessageBus.Send(GameContinue);

        // Single also proves that the pause and the continue added no second report.
        var start = game.Events.Single(report => report.Name == "gt_start_play").Values;
        Assert.Equal(("Normal", "1008", "2", "2005"), (start["play_type"], start["song_id"], start["stars"], start["scene_id"]));
    }

    [Fact]
    public void A_pause_holds_everything_and_the_music_resumes_from_the_clock()
    {
        using var game = TestGame.InRun(Of(Ring(5)));
        game.RunToSongTime(2);
        var held = (Gamer.PassedTime, RunnerZ);

        Gamer.GamePause();
        game.Run(3);
        Assert.Equal((held, false), ((Gamer.PassedTime, RunnerZ), SoundManager.Instance.GetIsPlaying()));

        MessageBus.Send(GameContinue);
        Assert.Equal(held.PassedTime, SoundManager.Instance.audioSource.Position, tolerance: 0.001);
        game.Run(1);
        // A continue waits out the default offset of 0.23 seconds again, so one second moves the
        // clock by 0.77.
        Assert.Equal(held.PassedTime + 0.77, Gamer.PassedTime, tolerance: 0.001);
    }

    [Fact]
    public void A_combo_raises_the_bonus_up_to_its_twentieth_hit_and_a_miss_ends_it()
    {
        // The unsteered runner at 270 is 20 degrees off arcs at 290, which makes each hit Normal
        // and worth 5 points. The 26th ring is missed.
        using var game = TestGame.InRun(Of(Enumerable.Range(1, 27).Select(i => Ring(i / 10f, i == 26 ? Away : 290))));
        var bus = new BusRecorder(RefreshScore, RefreshHP);

        game.RunToSongTime(2.75f);

        var totals = bus.DataOf(RefreshScore).Select(data => data.Int).Prepend(0).ToList();
        // A hit sends two score messages, first its points and then its bonus, so the differences
        // are taken in pairs.
        var gains = totals.Zip(totals.Skip(1), (before, after) => after - before).Chunk(2).ToList();
        // Indices count hits, not rings: 19 is the twentieth hit, where the bonus stops at 38, and
        // 25 is the 27th ring, the first after the miss, where the bonus is back at 0.
        int[] hits = [0, 1, 18, 19, 24, 25];
        Assert.Equal([[5, 0], [5, 2], [5, 36], [5, 38], [5, 38], [5, 0]], hits.Select(hit => gains[hit]));
        Assert.Equal("4/5", bus.DataOf(RefreshHP).Single().Text);
    }

    [Fact]
    public void Other_songs_allow_one_miss()
    {
        using var game = TestGame.InRun(1008);

        // Half a turn off the middle misses each time. The second miss uses up the last of the two
        // health points and ends the run.
        var bot = new Bot(game) { Aim = ring => ring.MidAngle + 180 }.PlayToEnd();

        Assert.Equal((0, 2), (Score.HP, Score.TotalHP));
        Assert.Equal([Miss, Miss], bot.Judgements);
    }

    [Fact]
    public void A_wrong_colour_ends_the_run_and_nothing_more_is_judged_in_that_frame()
    {
        // The row without a time joins the first note as a wrong-coloured ring right under the
        // runner.
        using var game = TestGame.InRun(Of(Ring(1, Away), Ring(0, 270), Ring(1.1f)));
        var bus = new BusRecorder(HitCrush, GameOver, RefreshHP, PlayerPerfect);

        // The frame also covers the note at 1.1, which would be a Perfect if judging went on after
        // the crash.
        game.Step(1.5);

        Assert.Equal([HitCrush, GameOver, RefreshHP], bus.Types);
        Assert.Equal((0, "0/5"), (bus.Messages[1].Data.Int, bus.Messages[2].Data.Text));
        // Just the ring that was struck is hidden; the arc beside it and the later note stay on
        // the track.
        Assert.Equal([true, false, true], Gamer.ringsParent.Children.Select(ring => ring.ActiveSelf));
        Assert.False(Gamer.isPlaying || SoundManager.Instance.GetIsPlaying());
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 0.1, true)]
    [InlineData(false, 0.1, true)]
    [InlineData(true, 0, false)]
    public void A_pause_or_a_failure_stops_the_music_where_it_is_heard_and_a_continue_repeats_none_of_it(
        bool isPause, double undroppable, bool canDrop)
    {
        // Each stretch of the sound encodes its own time, so TimeOf can tell from what was heard
        // which moment of the song it was.
        var music = TestSounds.Wav(TestSounds.Timecode(12));
        using var game = TestGame.BeforeRun(prepare: game =>
        {
            // The failing run misses one ring every half second from 2 seconds on, so its five
            // health points are gone at 4.
            game.WithChart(isPause ? Of(Ring(10)) : Of(Enumerable.Range(0, 8).Select(i => Ring(2 + i * 0.5f, Away))));
            Resources.Register("Sounds/Songs/first_light", () => AudioClip.FromBytes("timecode", music)!);
            // The sounds of the windows would blur the music's timecode.
            DataManager.IsSoundOn = 0;
        });
        // A long buffer, as a server's sink that writes into a pipe has, and maybe a stretch past it that no drop reaches.
        var card = new SimulatedCard(reports: true, outputLatency: undroppable, periods: 12, canDrop: canDrop);
        var desktop = new CardDriver(game, card);
        game.StartRun();
        DataManager.mAccount.ResCoin = 1;
        while (Gamer.isPlaying && !(isPause && Gamer.PassedTime > 2.5))
            desktop.Step();

        if (isPause)
            desktop.Tap("pauseBtn");
        var stoppedAt = Gamer.PassedTime;
        // Marks how much had been heard at the stop. The maximum over what follows is the latest
        // moment of the song that still came out.
        var stoppedFrom = desktop.Card.Heard.Length;
        desktop.Run(1);
        var lastHeard = desktop.Card.Heard[stoppedFrom..].ToArray().Max(TestSounds.TimeOf);

        // Only what the card had begun to play before the game stopped it, what it could not drop, and the fade, come
        // after the moment; a card that cannot drop plays out its buffer, a request or two short of full.
        var heardPast = canDrop ? undroppable : card.Latency;
        Assert.InRange(lastHeard - stoppedAt, heardPast - (canDrop ? 0.001 : 0.02), heardPast + 0.02);

        var continuedFrom = desktop.Card.Heard.Length;
        desktop.Tap(isPause ? "PauseWnd/coinBtn" : "coinBtn");
        desktop.Run(0.6);
        if (isPause)
        {
            // The music comes in again, past its fade, from where it was last heard.
            const int PastFade = 200;
            var heard = desktop.Card.Heard[continuedFrom..];
            var comesIn = heard.IndexOfAnyExcept(Vector2.Zero) + PastFade;
            // The fade distorts the first samples, so the time is read 200 samples in and that
            // stretch is subtracted to get where the music set in.
            var goesOnFrom = TestSounds.TimeOf(heard[comesIn]) - (double)PastFade / AudioClip.SampleRate;
            Assert.InRange(goesOnFrom - lastHeard, -0.001, 0.005);
        }
        // For one more second, the song clock has to stay within 3 ms of what is heard, not of
        // what was handed to the card.
        for (var end = Time.Now + 1; Time.Now < end; desktop.Step())
            Assert.Equal(Gamer.PassedTime, desktop.HeardTime, tolerance: 0.003);
    }

    /// <summary>
    /// A revive goes back 1.5 seconds from the failure, but not below 0. In mode 1, notes stand one
    /// unit of speedOrDis apart whatever their times: 2.5 is 2 seconds into the 3.5 between the
    /// first note and the second, so the distance is 1 + 2 / 3.5.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 2.5, 2.5)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 4, 2.5, 1 + 2 / 3.5)]
    public void A_revive_rewinds_and_runs_on_with_one_health(int gameMode, float failAt, float resumeAt, float distance)
    {
        using var game = InMode(gameMode, Of(Ring(0.5f), Ring(failAt, Away, fillers: 1), Ring(failAt + 1)));
        game.RunUntil(() => !Gamer.isPlaying);

        MessageBus.Send(Revive);

        Assert.Equal((resumeAt, 1, 0), (Gamer.PassedTime, Score.HP, Score.CombineNum));
        Assert.Equal(distance * Gamer.speedOrDis, RunnerZ, tolerance: 0.001);
        // Neither the note already passed nor the one that ended the run comes back; just the
        // third is on the track.
        Assert.Equal("3_0", Gamer.ringsParent.Children.Single(ring => ring.ActiveSelf).Name);
        // The list holds the judgements from before the revive too, so the failed note keeps its
        // WrongColor.
        Assert.Equal([Perfect, WrongColor, Perfect], new Bot(game).PlayToEnd().Judgements);
    }

    [Fact]
    public void A_revive_in_the_middle_of_a_spiral_gives_the_runner_back()
    {
        using var game = TestGame.InRun(Of(Ring(2, 270 + 720, RingKind.Spiral, width: 1440), Ring(2.5f, Away), Ring(4, 0)));
        // With one health point left, the miss at 2.5 ends the run while the spiral still carries
        // the runner.
        Score.HP = 1;
        game.RunUntil(() => !Gamer.isPlaying);

        MessageBus.Send(Revive);

        // The last arc is at 0, so the final Perfect needs a runner that obeys steering again.
        Assert.Equal([Perfect, Miss, Perfect], new Bot(game).PlayToEnd().Judgements);
    }

    [Fact]
    public void Skins_can_be_tried_on_before_the_start()
    {
        using var game = TestGame.BeforeRun(prepare: game => game.WithChart(Of(Ring(1, 0))));
        var (firstRunner, firstSkin) = (Gamer.player, Gamer.colors[0].MainTexture);

        MessageBus.Send(EquipNewActor, 3003);
        Gamer.ResetColorMaterials(4002);

        Assert.False(firstRunner.IsRunning);
        Assert.NotSame(firstSkin, Gamer.colors[0].MainTexture);
        // The new runner has to take over the colour of the first note, or that note would be
        // judged as wrong.
        Assert.Equal(Gamer.ringDatas[0][0].Color, Gamer.player.playerInfo.colorIndex);
        Assert.Equal([Perfect], new Bot(game.StartRun()).PlayToEnd().Judgements);
        // The camera must follow the exchanged runner, 8 units behind it.
        Assert.Equal(RunnerZ - 8, Camera.Main!.Shot.Position.Z, tolerance: 0.001);
    }

    [Fact]
    public void The_developer_can_have_a_run_steer_itself_at_another_speed()
    {
        using var game = TestGame.InRun(EveryKind);
        (GoldFingerManager.Instance.isCheatInGame, GoldFingerManager.Instance.playerSpeed) = (true, 20);

        // Changing the speed moves the notes, so the rings are placed anew before the run starts.
        Gamer.ResetSpeed(needRespawn: true);
        game.StartRun().RunToSongTime(6);

        // No Bot plays here, so the seven hits come from the cheat. At speed 20, the last note at
        // 6 seconds lies at 120.
        Assert.Equal((7, 120), (Score.CombineNum, Gamer.ringDatas[^1][0].PositionZ));
        Assert.Equal((100, 84), (Camera.Main!.FarClip, Camera.Main.Fog.End));
    }

    [Fact]
    public void A_fast_run_takes_no_damage_and_leaves_time_as_it_was()
    {
        // The far note with a wrong-coloured filler under the runner would normally end the run
        // with a crash.
        using var game = TestGame.InRun(Of(Ring(30, Away, fillers: 1)), _ => GoldFingerManager.Instance.isFastRun = true);

        // A song of over 30 seconds has to be done in 2, after which the damage switch and the
        // time scale must be back at their normal values.
        game.RunUntil(() => !Gamer.isPlaying, seconds: 2);

        Assert.Equal((5, false, 1), (Score.HP, Score.isNoDamage, Time.Scale));
    }

    static TestGame InMode(int gameMode, string chart, int musicSeconds = 0)
    {
        var game = TestGame.AtHome(game =>
        {
            game.WithChart(chart);
            if (musicSeconds > 0)
                game.WithSilentMusic(musicSeconds);
        });
        // Set on the GameManager resource before LoadLevel, so that the Gamer built for the level
        // begins in this mode.
        Resources.Require<SceneObject>("GameManager").Require<Gamer>().GameMode = gameMode;
        game.LoadLevel().RunUntilBuilt();
        return game.StartRun();
    }
}
