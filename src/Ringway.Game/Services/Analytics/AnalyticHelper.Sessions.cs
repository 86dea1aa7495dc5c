namespace Ringway.Game;

// A session is a stretch of play; a long pause starts a new one.
public sealed partial class AnalyticHelper
{
    const float sessionTimeMinutes = 30;
    const string SessionIdKey = "session_id";

    int sessionID;
    float sessionDuration, playDuration;
    DateTime startActiveTime, lastActiveTime;

    public static void GameStart(bool isFirstGame) => instance.sessionID = Saved.Int(key: SessionIdKey);

    /// <summary>Leaves nothing to do: every event has gone out when it was raised.</summary>
    public static void QuitGame() { }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Suspend(WallClock.Now);
        else
            Resume(WallClock.Now);
    }

    void Suspend(DateTime now)
    {
        lastActiveTime = now;
        sessionDuration += (float)(now - startActiveTime).TotalSeconds;
        Saved.Set(sessionDuration, "session_duration");
        Saved.Set(playDuration, "session_play");
    }

    void Resume(DateTime now)
    {
        if ((now - lastActiveTime).TotalMinutes > sessionTimeMinutes)
        {
            (sessionDuration, playDuration, lastActiveTime) = (0, 0, now);
            Saved.Set(++sessionID, SessionIdKey);
        }

        startActiveTime = now;
    }
}
