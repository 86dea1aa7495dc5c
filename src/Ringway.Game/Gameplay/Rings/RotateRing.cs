namespace Ringway.Game;

/// <summary>An arc that goes round at a steady speed, and reaches its row's angle on its note.</summary>
public sealed class RotateRing : Ring2DMeshCreator
{
    public override void ProcessAngle(RingData ringData)
    {
        base.ProcessAngle(ringData);
        SetArc(ringData.MidAngle - RingMotion.Turn(ringData.RotateSpeed, ringData.Time), ringData.AngleArea);
    }

    public override void Pose(float seconds) => Transform.SetRotation2D(RingMotion.Turn(mRingData.RotateSpeed, seconds));
}
