/*
 * Logs the event ids of notifications and does nothing more with them; DailyPush gives this type's
 * name as the callback object of what it schedules.
 */
namespace Ringway.Game;

/// <summary>Hears that a notification was shown or clicked.</summary>
public sealed class AndroidCallback : Component
{
    public static AndroidCallback? instance => Application.Local<Holder>().Latest.OrNull();

    public void OnPushMsgClick(string eventId) => Log.Info("[AndroidCallback-OnPushMsgClick]" + eventId);

    public void OnPushMsgReceive(string eventId) => Log.Info("[AndroidCallback-OnPushMsgReceive]" + eventId);

    protected override void OnCreate()
    {
        // A later component simply takes the place of an earlier one.
        Application.Local<Holder>().Latest = this;
        Object.KeepAcrossScenes();
    }

    sealed class Holder
    {
        public AndroidCallback? Latest;
    }
}
