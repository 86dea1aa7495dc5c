namespace Ringway.Game;

/// <summary>An arc that swings away from its row's angle and back, and is back on its note.</summary>
public sealed class RangeRotateRing : Ring2DMeshCreator
{
    public float rangeStart;

    /// <summary>The period of the swing and its offset on the song clock, in seconds.</summary>
    public float yoyoTime, deltaTime;

    public override void ProcessAngle(RingData ringData)
    {
        base.ProcessAngle(ringData);
        if (ringData.RotateSpeed == 0)
            Log.Error("区间旋转速度等于0");

        rangeStart = ringData.RangeStart;
        yoyoTime = Math.Abs(rangeStart / ringData.RotateSpeed) * 2;
        deltaTime = RingMotion.OffsetToBeginAt(ringData.Time, yoyoTime);
    }

    public override void Pose(float seconds) =>
        Transform.SetRotation2D(RingMotion.Yoyo(seconds, deltaTime, yoyoTime) * mRingData.RotateSpeed);
}
