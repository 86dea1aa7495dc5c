/*
 * Checks which events leave the game, to which service, on which day and with which values. The
 * tests drive starts, days and pauses through TestGame and read what was sent from game.Reports,
 * which names the service, or from game.Events. FireEvent sends nothing until isGAInited is set,
 * whereas EmbedEvent reaches the embedded service before that.
 */
namespace Ringway.Game.Tests;

public sealed class AnalyticHelperTests
{
    [Fact]
    public void Before_the_service_starts_only_embedded_events_leave_the_game()
    {
        using var game = new TestGame();

        // Dropped altogether, attribution included, because the service has not started. The
        // embedded events below go out regardless, and the last one goes to analytics as well
        // because the flag is set by then.
        AnalyticHelper.FireEvent(Event_Type.gt_open, reportAttribution: true);
        AnalyticHelper.EmbedEvent("Init0");
        AnalyticHelper.EmbedEvent("day1_retention", reportAttribution: true);
        AnalyticHelper.isGAInited = true;
        AnalyticHelper.EmbedEvent("IPU0");

        Assert.Equal(
            ["embedded Init0", "embedded day1_retention", "attribution day1_retention", "embedded IPU0", "analytics IPU0"],
            game.Reports.Select(report => $"{report.Service} {report.Name}"));
    }

    [Fact]
    public void Returns_and_the_daily_ad_count_are_recorded_on_the_days_they_happen()
    {
        using var game = TestGame.AtHome();

        game.Restart(after: TimeSpan.FromDays(1));
        game.Run(2);
        Assert.Equal(("1", "1"), (DaysSinceFirstAd("IPU_RewardVideo"), DaysSinceFirstAd("IPU_Interstitial")));
        // Assert.Subset takes the larger set first: the two names must be among those sent, and
        // others may be there too.
        Assert.Subset(Names(), new HashSet<string> { "get_open_2nd", "user_homevisit_2nd" });

        game.Restart(after: TimeSpan.FromDays(2));
        game.Run(2);
        // Days are counted from the first start, not from the last one: 1 + 2 = 3.
        Assert.Equal(("3", "3"), (DaysSinceFirstAd("IPU_RewardVideo"), DaysSinceFirstAd("IPU_Interstitial")));
        Assert.Contains("user_homevisit_3rd", Names());

        HashSet<string> Names() => [.. game.Events.Select(report => report.Name)];

        // Takes the last match, since earlier days have left reports of the same name. INIT sets
        // the daily count apart from the reports of shown videos.
        string? DaysSinceFirstAd(string name) =>
            game.Events.LastOrDefault(report => report.Name == name && report.Values.ContainsKey("INIT"))?.Values["INIT"];
    }

    [Fact]
    public void Each_start_is_reported_once_through_the_terms_and_every_scene_change()
    {
        using var game = TestGame.FirstLaunch();
        game.Run(2);
        game.Tap("ProtocolWnd/BtnAdOk");
        game.RunUntilBuilt();
        game.Run(2);
        Assert.Equal(1, Starts());

        // This is the second start. The trip to the game scene and back that follows must not add
        // a third report.
        game.SkipFirstRun().Restart();
        DataManager.PlaySong = SongDataManager.Instance.GetItem(ConstantData.firstSongId);
        GlobalFunc.LoadScene(SceneNames.Game);
        game.RunUntilBuilt();
        GlobalFunc.LoadScene(SceneNames.Home);
        game.RunUntilHome();
        game.Run(2);
        Assert.Equal(2, Starts());

        int Starts() => game.Reports.Count(report => report is { Service: "embedded", Name: "testEmbed" });
    }

    [Fact]
    public void Values_leave_as_text_with_a_mark_for_the_very_first_start()
    {
        using var game = TestGame.AtHome();
        Assert.Equal("flag=True rate=1.5 u=0", Send(new() { ["flag"] = true, ["rate"] = 1.5f }));

        game.Restart();
        Assert.Equal("u=1", Send(null));

        // From here on the location travels as p, in lower case behind "show_". A value the caller
        // supplies itself, such as u, is not overwritten by the start mark.
        AnalyticHelper.SetLocaltion("Shop");
        Assert.Equal("u=mine p=show_shop", Send(new() { ["u"] = "mine" }));

        string Send(Dictionary<string, object>? data)
        {
            // Without the flag FireEvent would send nothing, and Events[^1] would be an older
            // event.
            AnalyticHelper.isGAInited = true;
            AnalyticHelper.FireEvent("probe", data);
            return string.Join(' ', game.Events[^1].Values.Select(entry => $"{entry.Key}={entry.Value}"));
        }
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(31, 1)]
    public void A_long_pause_starts_a_new_session(int minutes, int session)
    {
        using var game = TestGame.AtHome();

        game.Application.SetPaused(true);
        // Only the clock moves while the game is paused, without frames, so the length of the
        // pause must come from the clock. The limit lies between 29 and 31 minutes.
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Application.SetPaused(false);

        Assert.Equal(session, Saved.Int(key: "session_id"));
    }
}
