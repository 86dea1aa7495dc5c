namespace Ringway.Game;

// How a ring meets the runner. Each event is told the angle that was tested last.
public partial class Ring3DMeshCreator
{
    public virtual bool IsInArea(float cur, float area) => Judgement.IsInArc(cur, midAngle, area);

    /// <summary>Judges the runner's centre and, failing that, its two edges, <paramref name="radius"/> degrees away.</summary>
    public virtual CollisionResult GetCollisionResult(float angle, float radius)
    {
        var tested = Utils.GetUsefulAngle(angle);
        if (IsInArea(tested, allAngle))
            return Raise(IsInArea(tested, perfectAngle) ? CollisionResult.Perfect : CollisionResult.Normal, tested);

        tested = Utils.GetUsefulAngle(angle + radius);
        if (IsInArea(tested, allAngle))
            return Raise(CollisionResult.Normal, tested);

        tested = Utils.GetUsefulAngle(angle - radius);
        return Raise(IsInArea(tested, allAngle) ? CollisionResult.Normal : CollisionResult.Miss, tested);
    }

    public virtual void NormalEvent<T>(T t) => Shatter(t);

    public virtual void PerfectEvent<T>(T t) => Shatter(t);

    public virtual void MissEvent<T>(T t) { }

    public virtual void HitEvent<T>(T t)
    {
        beHit = true;
        MessageBus.Send(EMessageType.HitCrush);
        TryPlayHitSpecailEffect();
        Vibration.Vibrate(ConstantData.Vibrate_Time_Fierce);
    }

    /// <summary>Hands over the chest key, if the ring carries one.</summary>
    public void TryPlayHitSpecailEffect()
    {
        if (!hasChestKey)
            return;

        DataManager.mAccount.ChestKeyNum++;
        MessageBus.Send(EMessageType.GetChestKey);
    }

    protected CollisionResult Raise(CollisionResult result, float angle)
    {
        if (result == CollisionResult.Perfect)
            PerfectEvent(angle);
        else if (result == CollisionResult.Normal)
            NormalEvent(angle);
        else
            MissEvent(angle);

        return result;
    }

    void Shatter<T>(T t)
    {
        Hide();
        HitEvent(t);
    }
}
