/*
 * Drives the timer, the daily refresh and frame-delayed calls by stepping a TestApp whose clock
 * starts one minute before midnight. Callbacks leave strings in one shared list, and the tests
 * count or compare them. xUnit builds a new instance for each test case, so app and list start
 * fresh, and Dispose ends the app.
 */
namespace Ringway.Game.Tests;

public sealed class TimingTests : IDisposable
{
    readonly TestApp app = new(now: new DateTime(2026, 6, 10, 23, 59, 0));
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(-1, 5)]
    public void A_timed_event_fires_as_often_as_it_was_asked_to(int times, int expected)
    {
        // With a delay of 2 and an interval of 1, endless repetition (-1) falls due at 2, 3, 4, 5
        // and 6 seconds, so 6.5 seconds give five calls.
        Timer.Instance.AddTimeEvent(new TimeEvent(delay: 2, () => calls.Add("tick"), times, interval: 1));

        app.Run(6.5);

        Assert.Equal(expected, calls.Count);
    }

    [Fact]
    public void An_event_that_removes_itself_does_not_use_up_its_neighbour()
    {
        // The action is set afterwards because the lambda has to refer to the event itself.
        var leaving = new TimeEvent(0, null, times: -1, interval: 1);
        leaving.action = () => Timer.Instance.RemoveTimeEvent(leaving);
        Timer.Instance.AddTimeEvent(leaving);
        Timer.Instance.AddTimeEvent(new TimeEvent(1, () => calls.Add("neighbour"), times: 1, interval: 0));

        app.Run(3);

        Assert.Equal(["neighbour"], calls);
    }

    [Fact]
    public void A_daily_listener_hears_of_one_midnight()
    {
        var listener = new DailyListener(calls);
        Timer.Instance.AddDailyRefreshEvent(listener);
        // Added twice, yet one call is expected, even after the day-long step below has crossed a
        // second midnight.
        Timer.Instance.AddDailyRefreshEvent(listener);

        app.Step(59);
        Assert.Empty(calls);

        app.Step(2);
        app.Step(TimeSpan.FromDays(1).TotalSeconds);
        Assert.Single(calls);
    }

    [Fact]
    public void A_daily_listener_added_while_the_clock_ran_fast_hears_of_the_first_midnight_after_it_was_put_right()
    {
        var right = app.Clock.GetUtcNow();
        app.Clock.AdjustTime(right.AddDays(4));
        Timer.Instance.AddDailyRefreshEvent(new DailyListener(calls));
        app.Step();

        // Back at 23:59:00, so 59 seconds stop just short of midnight and the next two cross it.
        app.Clock.AdjustTime(right);
        app.Step(59);
        Assert.Empty(calls);
        app.Step(2);
        Assert.Single(calls);
    }

    [Fact]
    public void A_call_after_one_frame_comes_in_the_second_update()
    {
        ControlHelper.Attach(SceneObject.Create("host"))
            .DoOnNextFrame(() => calls.Add("call"), 1).OnComplete(() => calls.Add("done"));

        app.Step();
        Assert.Empty(calls);

        app.RunFrames(5);
        Assert.Equal(["call", "done"], calls);
    }

    sealed class DailyListener(List<string> calls) : IDailyRefresh
    {
        public DateTime AddTime { get; set; }

        public void OnDailyRefresh() => calls.Add("midnight");
    }
}
