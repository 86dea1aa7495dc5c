/*
 * Takes the whole game through launches, restarts and pauses, and checks what is loaded, saved,
 * logged or reset. Static members such as DataManager and MainScript.Instance act on the current
 * game, so the order in which games are created and restarted decides whose state is read. Content
 * and saved values are put in place before Launch, because start-up reads them; time moves only
 * through steps and the game's clock.
 */
using System.Text.RegularExpressions;

namespace Ringway.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_reaches_the_home_scene_with_every_table_loaded()
    {
        using var game = TestGame.FirstLaunch();

        Assert.Equal(SceneNames.Home, Scenes.Active.Name);
        Assert.Equal(36, DataManager.mAccount.MaxStar);
        // The managers are found by reflection, so a newly added one is covered without changing
        // the test. The two spaces in the expected log text are significant.
        Assert.All(
            GameEntry.Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITableManager)) && !type.IsAbstract),
            manager => Assert.True(game.HasLogged($"{manager.Name}  loaded.")));
        Assert.Contains(game.Reports, report => report is { Service: "attribution", Name: "APP_START" });
        Assert.Empty(game.Events);
        Assert.True(Directory.Exists(Path.Combine(game.Application.Options.DataFolder, "Crashlog")));
        Assert.True(game.HasLogged("init Crashlog LogPath:"));
    }

    /// <summary>
    /// Positions count from 1. In the list without a comma, the unexpected string starts at row 3,
    /// column 3, after two spaces. In SceneData the caption and header lines count too, so the bad
    /// "x" is at row 4, column 2.
    /// </summary>
    [Theory]
    [InlineData("LocalData/Tables.json", """["SceneData", "Nowhere"]""", "\"Nowhere\" is missing")]
    [InlineData("LocalData/Tables.json", "[\n  \"SceneData\"\n  \"BuffData\"]", "Tables.json\" is malformed at row 3, column 3")]
    [InlineData("LocalData/Local.json", "null", "Local.json")]
    [InlineData("LocalData/Account.json", """{ "Gem": "plenty" }""", "Account.json\" is malformed at row 1")]
    [InlineData("Tables/BuffData.txt", "captions\nId\n", "\"BuffData\" has no rows")]
    [InlineData("Tables/SceneData.txt", "captions\nName\tId\nA\t1\nB\tx",
        "\"SceneData\" cannot be read: ParseError: Row=4 Column=2")]
    [InlineData("Tables/RemoteData1.txt", "captions\nId\tValue\n2\t2", "\"RemoteData1\" has no row 1")]
    [InlineData("Tables/Languages.txt", "", "\"Languages\"")]
    public void Damaged_content_ends_the_game_with_a_message_that_names_it(string file, string text, string message)
    {
        using var game = new TestGame();
        game.Folder.Write("resources/" + file, text);

        game.Launch();
        // Stepping on for 60 frames after the failure shows that the game stays ended and never
        // becomes ready. Faults are collected afterwards, and those present must mention
        // FormatException.
        for (var frame = 0; frame < 60; frame++)
            game.StepUnchecked();

        Assert.Contains(message, game.Application.Failure);
        Assert.True(game.HasLogged(message));
        Assert.Equal(1, game.Application.ExitCode);
        Assert.False(MainScript.Instance.Ready);
        Assert.All(game.TakeFaults(), fault => Assert.Contains(nameof(FormatException), fault.ToString()));
    }

    [Fact]
    public void Two_games_share_nothing_and_each_finds_its_own_save_again()
    {
        using var first = TestGame.AtHome();
        // ModifyDiamond returns the new balance, so gems - 70 is what a fresh game starts with,
        // and what the second game must show.
        var gems = DataManager.mAccount.ModifyDiamond(70, ModifyDiamondType.WatchAd);
        Util.QuickPlay(1003);
        ChestDataManager.Instance.GetItem(1)!.Amount = -1;

        using var second = TestGame.AtHome();
        Assert.Equal(gems - 70, DataManager.mAccount.Gem);
        Assert.Null(DataManager.PlaySong);
        Assert.NotEqual(-1, ChestDataManager.Instance.GetItem(1)!.Amount);
        Assert.False(DataManager.IsNoFirstGame);

        // The restart makes the first game current again. Its gems were saved, while PlaySong
        // lasts only for a session and is null.
        first.Restart();
        Assert.Equal(gems, DataManager.mAccount.Gem);
        Assert.Null(DataManager.PlaySong);
        Assert.True(DataManager.IsNoFirstGame);
    }

    [Fact]
    public void Daily_counters_start_again_only_at_the_first_launch_of_a_new_day()
    {
        using var game = TestGame.AtHome(now: new DateTime(2026, 12, 31, 10, 0, 0));
        (DataManager.DayAchieveThreeStarCount, DataManager.mAccount.TodayAlreadyPlayGameDuration) = (2, 40);

        // 10:00 plus 10 hours is 20:00 on the same day, so the counters stay. Another 14 hours
        // leads to 10:00 on 1 January, a new day and a new year, and they return to zero.
        game.Restart(after: TimeSpan.FromHours(10));
        Assert.Equal((2, 40), (DataManager.DayAchieveThreeStarCount, DataManager.mAccount.TodayAlreadyPlayGameDuration));

        game.Restart(after: TimeSpan.FromHours(14));
        Assert.Equal((0, 0), (DataManager.DayAchieveThreeStarCount, DataManager.mAccount.TodayAlreadyPlayGameDuration));
    }

    [Fact]
    public void A_slow_start_logs_all_its_milliseconds_and_forgets_a_song_that_is_gone()
    {
        using var game = new TestGame();
        DataManager.LastPlaySongId = 77;
        game.Launch().Step();

        // A step of 2.5 seconds must be logged as 2000 to 2999 ms. Logging only the millisecond
        // part of the duration would give about 500.
        game.Step(2.5);
        game.RunUntil(() => MainScript.Instance.Ready);

        Assert.Contains(game.LogEntries, entry => Regex.IsMatch(entry.Message, @"Finish Init UIRoot 2\d{3}ms"));
        Assert.Equal(0, DataManager.LastPlaySongId);
    }

    [Fact]
    public void Time_in_the_background_is_silent_and_is_not_play_time()
    {
        using var game = TestGame.AtHome();
        var played = MainScript.Instance.PlayDuration;

        game.Application.SetPaused(true);
        Assert.Equal(0, game.Application.Audio.Volume);
        // Five minutes pass while paused, then one second runs. Only that second may be added to
        // the play time.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Application.SetPaused(false);
        game.Run(1);

        Assert.Equal(1, game.Application.Audio.Volume);
        Assert.Equal(played + 1, MainScript.Instance.PlayDuration, tolerance: 0.01);
    }
}
