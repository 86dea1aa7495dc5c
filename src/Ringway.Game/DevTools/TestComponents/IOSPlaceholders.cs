namespace Ringway.Game;

/// <summary>Holds the place of notifications on a second mobile platform.</summary>
// Dormant, with the placeholders below: the desktop is the only host. A host for that platform would fill them.
public sealed class IOSNotification;

/// <summary>Holds the place of the device services on a second mobile platform.</summary>
public sealed class IOSTool : Component;

/// <summary>Holds the place of the notification callbacks on a second mobile platform.</summary>
public sealed class IOSCallback : Component
{
    public static IOSCallback? instance => Application.Local<Holder>().Latest.OrNull();

    public void OnPushMsgReceiveForeground(string eventId) { }

    public void OnPushMsgClickBackground(string eventId) { }

    protected override void OnStart()
    {
        Application.Local<Holder>().Latest = this;
        Object.KeepAcrossScenes();
    }

    sealed class Holder
    {
        public IOSCallback? Latest;
    }
}
