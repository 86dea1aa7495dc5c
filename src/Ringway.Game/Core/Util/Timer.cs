namespace Ringway.Game;

/// <summary>The shared timer of delayed and repeated callbacks, and of listeners for the next calendar day.</summary>
public sealed class Timer : MonoSingleton<Timer>
{
    readonly List<TimeEvent> timeEventList = [];
    readonly List<IDailyRefresh> dailyRefreshList = [];

    public void AddTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.times == 0)
            return;

        timeEvent.SetExcuteTime(timeEvent.delay);
        timeEventList.Add(timeEvent);
    }

    public void RemoveTimeEvent(TimeEvent? timeEvent)
    {
        if (timeEvent is not null)
            timeEventList.Remove(timeEvent);
    }

    public void AddDailyRefreshEvent(IDailyRefresh listener)
    {
        if (dailyRefreshList.Contains(listener))
            return;

        listener.AddTime = WallClock.Now;
        dailyRefreshList.Add(listener);
    }

    public void RemoveDailyRefreshEvent(IDailyRefresh listener) => dailyRefreshList.Remove(listener);

    protected override void Update()
    {
        if (RunTimeEvents())
            RunDailyListeners();
    }

    /// <returns>False if a callback shortened the list to before its own place, which ends this frame's work.</returns>
    bool RunTimeEvents()
    {
        for (var i = 0; i < timeEventList.Count; i++)
        {
            var due = timeEventList[i];
            if (due.excuteTime > Time.Now)
                continue;

            // The call is counted first: its callback may remove events, and another one may then stand at this place.
            due.SetExcuteTime(due.interval);
            var isLast = due.times > 0 && --due.times == 0;
            Log.Guard(due.action);
            var listRanOut = i >= timeEventList.Count;
            if (isLast && due.times == 0 && timeEventList.Remove(due))
                i--;

            if (listRanOut)
                return false;
        }

        return true;
    }

    void RunDailyListeners()
    {
        var now = WallClock.Now;
        for (var i = 0; i < dailyRefreshList.Count; i++)
        {
            // A listener added while the clock ran fast waits for the day after the clock was put right, not for that date.
            var listener = dailyRefreshList[i];
            if (listener.AddTime.Date > now.Date)
                listener.AddTime = now;
            if (!Util.IsNewerDay(now, listener.AddTime))
                continue;

            dailyRefreshList.RemoveAt(i--);
            listener.OnDailyRefresh();
        }
    }
}
