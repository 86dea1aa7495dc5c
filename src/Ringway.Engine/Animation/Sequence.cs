namespace Ringway.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence(IMortal target) : Tween(target, duration: 0, begin: null)
{
    readonly IMortal owner = target;
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return Alongside(tween);
    }

    public Sequence Then(Action callback) => Then(new Sequence(owner).OnComplete(callback));

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Alongside(Tween tween)
    {
        tween.IsPartOfSequence = true;
        parts.Add((lastStart, tween));
        Duration = Math.Max(Duration, lastStart + tween.Length);
        return this;
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.AdvanceTo(time - parts[i].Start);
    }
}
