namespace Ringway.Game;

/// <summary>A gate that cannot be missed. It gives the runner its colour and races off ahead.</summary>
public sealed class ColorRing : Ring3DMeshCreator
{
    /// <summary>How many times the run speed it flies at.</summary>
    const float FlightFactor = 13;

    // The ring has no mesh: the gate that is seen is one of its parts.
    public override void GenerateVertices()
    {
        if (!mRingData.partObjNames.Contains(TrackObjectNames.ModifyColorEff))
            mRingData.partObjNames.Add(TrackObjectNames.ModifyColorEff);
    }

    public override void GenerateTrangles() { }

    public override void GenerateRingPartObjs()
    {
        base.GenerateRingPartObjs();
        ModifyColor();
    }

    // The painter sits on the gate itself, where it is found without a search, which would allocate.
    public void ModifyColor()
    {
        var gate = ringPartObjs[TrackObjectNames.ModifyColorEff];
        (gate.Get<ModifyColorrrrr>() ?? gate.GetInTree<ModifyColorrrrr>())?.SetColor(mRingData.Color);
    }

    public override CollisionResult GetCollisionResult(float angle, float radius) => Raise(CollisionResult.Perfect, angle);

    public override void PerfectEvent<T>(T t)
    {
        HitEvent(t);
        MessageBus.Send(EMessageType.PlayerModifyColor, mRingData.Index);
        StartRoutine(Fly());
    }

    public override void NormalEvent<T>(T t)
    {
        base.NormalEvent(t);
        MessageBus.Send(EMessageType.PlayerModifyColor, mRingData.Index);
    }

    /// <summary>Outruns the runner until it has reached the end of the visible track.</summary>
    public IEnumerable<Wait> Fly()
    {
        var runSpeed = Gamer.Instance.speedOrDis;
        var flightSpeed = runSpeed * FlightFactor;
        var duration = (Camera.Main?.FarClip ?? 0) / (flightSpeed - runSpeed);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            Transform.Translate(Vector3.UnitZ * (flightSpeed * Time.DeltaTime));
            yield return Wait.NextFrame;
        }

        Hide();
    }
}
