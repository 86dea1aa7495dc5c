namespace Ringway.Game;

/// <summary>A spiral that takes the runner over where the two meet, whirls it around the tube and hands it back.</summary>
public class ScrewRing : Ring3DMeshCreator
{
    /// <summary>Whatever the run speed, the runner passes this many segments a second.</summary>
    const float SegmentsPerSecond = 400;

    /// <summary>How far along the track each segment advances.</summary>
    public float zInterval = 0.05f;

    /// <summary>The runner's angle when the spiral took over.</summary>
    public float performanceStartAngle;

    public bool isCollide, performanceOver;

    /// <summary>The distance along the track at which the runner collects the parts.</summary>
    public float starZValue;

    /// <summary>The degrees that a segment spans.</summary>
    public float angleIntervalNotPI => Grid.SegmentDegrees;

    public bool IsCarrying => isCollide && !performanceOver;

    /// <summary>The distance from the spiral's start to where it first passes an angle.</summary>
    public float GetZvalueByAngle(float angle) => zInterval * Rotations.Wrap(angle - startAngle) / angleIntervalNotPI;

    /// <summary>Has the spiral begin anew, at the runner and at this moment.</summary>
    public void ScrewRotateToCollideAngle(float angle, float time)
    {
        performanceStartAngle = startAngle = angle;
        mRingData.Time = time;
        Transform.SetLocalZ(Gamer.Instance.DistanceAt(time));
        GenerateMesh();
    }

    public override void ResetSelfState()
    {
        base.ResetSelfState();
        isCollide = performanceOver = false;
    }

    public override void GenerateVertices()
    {
        Wind();
        base.GenerateVertices();
        Log.Error("screw g v");
    }

    // The parts stand half a turn in, and stay there while the spiral travels with the runner.
    public override void GenerateRingPartObjs()
    {
        var halfTurn = GetZvalueByAngle(startAngle + 180);
        starZValue = Transform.LocalPosition.Z + halfTurn;
        PlaceParts(Gamer.Instance.ringsParent, Transform.LocalPosition + Vector3.UnitZ * (0.95f * halfTurn), startAngle + 180);
    }

    public override CollisionResult GetCollisionResult(float angle, float radius) => Raise(CollisionResult.Perfect, angle);

    public override void PerfectEvent<T>(T t)
    {
        isCollide = true;
        Gamer.SetSteering(false);
        Vibration.Vibrate(ConstantData.Vibrate_Time_Fierce);
    }

    public override void Performance()
    {
        if (!IsCarrying)
            return;

        var gamer = Gamer.Instance;
        var turned = (gamer.PassedTime - mRingData.Time) * mRingData.Speed / zInterval * angleIntervalNotPI;
        (startAngle, allAngle) = (performanceStartAngle + turned, mRingData.AngleArea - turned);
        Transform.SetLocalZ(gamer.DistanceAt(gamer.PassedTime));
        if (Transform.LocalPosition.Z > starZValue)
            HideParts();

        if (allAngle > 0)
        {
            gamer.playerRotater.Angle = startAngle;
            GenerateMesh();
        }
        else
        {
            HandBack(gamer);
        }
    }

    /// <summary>A hidden spiral is over, even if a revive has cut its ride short.</summary>
    public override void Hide()
    {
        performanceOver = true;
        HideParts();
        base.Hide();
    }

    /// <summary>Draws the arc out along the track.</summary>
    protected void Wind()
    {
        zInterval = Gamer.Instance.speedOrDis / SegmentsPerSecond;
        Grid = Grid with { Pitch = zInterval };
    }

    void HandBack(Gamer gamer)
    {
        gamer.playerRotater.Angle = performanceStartAngle;
        Hide();
        Gamer.SetSteering(true);
        TryPlayHitSpecailEffect();
        if (GoldFingerManager.Instance.isCheatInGame)
            gamer.AutoHitNextTask();
    }

    void HideParts()
    {
        foreach (var (_, part) in ringPartObjs)
            part.SetActive(false);
    }
}
