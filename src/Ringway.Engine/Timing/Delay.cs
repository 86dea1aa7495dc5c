/*
 * Call queues a callback in the application's list; Update runs those that are due, then sweeps
 * out the spent and cancelled ones.
 */
namespace Ringway.Engine;

/// <summary>A callback that waits for its moment in game time.</summary>
public sealed class Delay
{
    readonly double due;
    readonly IMortal? owner;
    Action? action;

    Delay(double due, Action action, IMortal? owner) => (this.due, this.action, this.owner) = (due, action, owner);

    static List<Delay> Pending => Application.Local<List<Delay>>();

    /// <summary>Calls <paramref name="action"/> after some seconds, unless its owner is destroyed first.</summary>
    public static Delay Call(float seconds, Action action, IMortal? owner = null)
    {
        var delay = new Delay(Time.Now + seconds, action, owner);
        Pending.Add(delay);
        return delay;
    }

    /// <summary>
    /// Only empties the entry, so a callback can cancel a delay without shifting the list that
    /// Update is walking.
    /// </summary>
    public void Cancel() => action = null;

    internal static void Update()
    {
        var pending = Pending;
        // The count is taken first, so a delay added by a callback waits for the next Update, even
        // at zero seconds.
        for (int i = 0, count = pending.Count; i < count; i++)
            pending[i].CallIfDue();

        pending.RemoveAll(static delay => delay.action is null);
    }

    void CallIfDue()
    {
        if (owner is { IsAlive: false })
            Cancel();

        if (action is { } call && Time.HasReached(due))
        {
            // Emptied before the call, so the action cannot run twice.
            Cancel();
            Log.Guard(call);
        }
    }
}
