/*
 * Plays whole level loads in a simulated game and checks where the player ends up when a chart, a
 * file or the load itself fails, or when a run is left halfway. Each test starts a load and then
 * advances the frames itself until a condition holds. Chart failures go through
 * AssertCalledDamaged, which ends in AssertTurnsBack; missing files and a stalled load go to
 * AssertTurnsBack directly. That helper times the return from its own call, so it has to follow
 * the failure at once.
 */
using Quendra;
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class LevelSceneTests
{
    /// <summary>
    /// Each row pairs a chart with a piece of the message it must leave in the log. Rings are
    /// counted from 1 there, so a bad second row is reported as ring 2.
    /// </summary>
    public static TheoryData<string, string> BadCharts => new()
    {
        { "", "(LevelScene) Note first_light Text" },
        { Of(), "(LevelScene) Note first_light Text Parser Error!!!!" },
        { Of(Ring(1), Ring(2, kind: 7)), "the unknown ring type 7 in ring 2" },
        { Of(Ring(1, action: "s_Teapot")), "the part \"Teapot\"" },
        { Of(Ring(1, action: "t_long")), "the token \"t_long\"" },
        { Of(Ring(1, action: "uvMover_")), "the token \"uvMover_\"" },
        { Of(Ring(1), Ring(0, color: 4)), "the unknown colour 4 in ring 2" },
        { Of(Ring(0)), "no ring with a time" },
        { Of(Ring(1, width: 1e9f)), "an impossible width" },
        { Of(Ring(1, fillers: 1000000)), "too many fillers" },
        { Of("1\tsoon\n"), "Name=Time Want=Single Get=soon" },
        { Of(Ring(1), Ring(3600)), "has a note at 3600 s, after its music has ended at 108.6 s" },
    };

    /// <summary>Charts that are sound in every row, but more than a level is built for.</summary>
    public static TheoryData<int, int, string> HugeCharts => new()
    {
        { NoteFile.MostRows + 1, 0, $"has more than {NoteFile.MostRows} rows" },
        { NoteFile.MostRows, 3, $"has more than {NoteFile.MostRings} rings with their fillers" },
    };

    [Theory]
    [MemberData(nameof(BadCharts))]
    public void A_bad_chart_is_logged_and_leads_home(string chart, string logged)
    {
        using var game = TestGame.AtHome(game => game.WithChart(chart)).LoadLevel();

        // The table parser logs its own exception, which is no fault of the game's.
        game.StepUnchecked();
        // Assert.All passes on an empty list, so a chart that raises no parser exception is
        // accepted here, while a fault of any other kind fails the test.
        Assert.All(game.TakeFaults(), fault => Assert.Contains(nameof(FormatException), fault.Message));

        AssertCalledDamaged(game);
        Assert.True(game.HasLogged(logged));
    }

    /// <summary>
    /// The first row exceeds the row limit by one, without fillers. The second stays exactly on
    /// that limit, so only the three fillers per note can push it over the bound for rings.
    /// </summary>
    [Theory]
    [MemberData(nameof(HugeCharts))]
    public void A_chart_beyond_the_bound_is_refused_before_it_costs_a_long_frame(int notes, int fillers, string logged)
    {
        // The notes start at 1 s and follow at 200 to the second, so their times are positive and
        // rising and only the size of the chart is at issue.
        var chart = Of(Enumerable.Range(0, notes).Select(note => Ring(1 + note / 200f, fillers: fillers)));
        using var game = TestGame.AtHome(game => game.WithChart(chart)).LoadLevel();

        AssertCalledDamaged(game);
        Assert.True(game.HasLogged(logged));
    }

    [Theory]
    [InlineData("nowhere", "first_light")]
    [InlineData("first_light", "nowhere")]
    public void A_song_whose_files_are_missing_leads_home(string note, string file)
    {
        using var game = TestGame.AtHome();
        // Each case spoils just one of the two names, so a missing chart and missing music are
        // tested apart.
        var song = SongDataManager.Instance.GetItem(1002)!;
        (song.Note, song.File) = (note, file);

        AssertTurnsBack(game.LoadLevel(1002));
    }

    [Fact]
    public void A_load_that_never_ends_offers_the_way_back_after_five_seconds_and_takes_it_after_sixty()
    {
        using var game = TestGame.AtHome();
        UpdateHelper.Instance.Enabled = false;

        // 4.5 s falls short of the five seconds and one more makes 5.5. The wait of up to 55 s
        // then reaches 60.5 s, just past the sixty.
        game.LoadLevel(1002).Run(4.5);
        Assert.False(game.CanTap("backBtn"));
        game.Run(1);
        Assert.True(game.CanTap("backBtn"));

        game.RunUntil(() => HintBoxWnd.Exist, seconds: 55);
        Assert.Null(HomeScene.Instance);
        AssertTurnsBack(game);
    }

    [Fact]
    public void The_track_is_drawn_only_once_the_loading_window_lets_it_show_through()
    {
        using var game = TestGame.AtHome().LoadLevel();
        var list = new DrawList();
        // The world counts as drawn when the first batch belongs to a pass before the last one. At
        // least one batch must have been drawn for this to work.
        bool DrawsTheWorld()
        {
            game.Application.Draw(list);
            return list.Batches[0].State.Pass < list.Passes.Length - 1;
        }

        // Waits for a track with at least one point, so that the missing world is not merely a
        // track still unbuilt.
        game.RunUntil(() => Gamer.Current is { points: [_, ..] });
        Assert.False(DrawsTheWorld());

        LoadingWnd.Instance.CanvasGroup.Alpha = 0.9f;
        game.Step();
        Assert.True(DrawsTheWorld());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_own_song_plays_from_its_file_for_as_long_as_it_has_its_chart(bool hasChart)
    {
        using var game = TestGame.AtHome();
        if (hasChart)
            game.Folder.Write("data/DIYNotes/mine.txt", Of(Ring(1, 0)));
        var file = Path.Combine(Repository.Content, "resources/Sounds/SoundFX/calibration.ogg");
        DataManager.PlaySong = new SongData { SongId = -7, Note = "mine", File = file, RunSpeed = 10 };

        GlobalFunc.LoadScene(SceneNames.Game);
        game.Step();

        // The file is read on another thread, which takes real time.
        game.RunsInRealTime = true;
        // Stops on either outcome, so the case without a chart ends as soon as home appears.
        game.RunUntil(() => Gamer.Current is not null || HomeScene.Instance.Exists());
        game.RunsInRealTime = false;
        Assert.Equal(hasChart, Gamer.Current is not null);
        if (!hasChart)
            return;

        game.RunUntilBuilt();
        game.StartRun();
        Assert.Equal("mysong", game.Events.Single(report => report.Name == "gt_start_play").Values["song_id"]);
        Assert.Equal(3, SoundManager.Instance.audioSource.Clip!.Length, tolerance: 0.1);
        Assert.Equal([CollisionResult.Perfect], new Bot(game).PlayToEnd().Judgements);
    }

    [Fact]
    public void Leaving_a_level_in_the_middle_of_a_spiral_leaves_nothing_behind()
    {
        using var game = TestGame.InRun(Of(Ring(1, 0, action: "t_1"), Ring(2, kind: RingKind.Spiral, width: 1440)));
        // The first visit is the baseline: what is created once and kept shows up in both counts,
        // and only a difference between the visits fails. Each round ends by starting a new run
        // because the next one begins in the middle of play.
        var counts = new List<(int Objects, int Listeners)>();

        for (var visit = 0; visit < 2; visit++)
        {
            var bot = new Bot(game).PlayTo(2.5f);
            Assert.Equal([CollisionResult.Perfect, CollisionResult.Perfect], bot.Judgements);

            GlobalFunc.LoadScene(SceneNames.Home);
            game.Step();
            game.RunUntilHome();
            Assert.Empty(SceneObjManager.Instance.Object.Children);
            counts.Add((Scenes.Objects(includeInactive: true).Count(), MessageBus.ListenerCount));

            game.LoadLevel().RunUntilBuilt();
            game.StartRun();
        }

        Assert.Equal(counts[0], counts[1]);
    }

    static void AssertCalledDamaged(TestGame game)
    {
        // Waits for the first toast and then compares the whole list, so an additional message
        // fails too.
        game.RunUntil(() => game.Toasts.Count > 0, seconds: 3);
        Assert.Equal([UILocalization.Name("download_damaged")], game.Toasts);
        AssertTurnsBack(game);
    }

    static void AssertTurnsBack(TestGame game)
    {
        // The return must take about two seconds from here. The wait also ends when a run appears,
        // so a level that starts after all fails on the null check below.
        var began = Time.Now;
        game.RunUntil(() => LevelScene.Instance is null || Gamer.Current is not null, seconds: 3);

        Assert.Null(Gamer.Current);
        Assert.InRange(Time.Now - began, 1.9, 2.2);
        game.RunUntilHome();
    }
}
