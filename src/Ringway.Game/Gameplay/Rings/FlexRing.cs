namespace Ringway.Game;

/// <summary>An arc that narrows and widens, and is narrowest on its note.</summary>
public sealed class FlexRing : Ring2DMeshCreator
{
    /// <summary>The period of the breathing and its offset on the song clock, in seconds.</summary>
    public float yoyoTime, deltaTime;

    public override void ProcessAngle(RingData ringData)
    {
        base.ProcessAngle(ringData);
        if (ringData.FlexSpeed == 0)
            Log.Error("伸缩速度等于0");

        yoyoTime = (ringData.AngleArea - ringData.MinAngleArea) / ringData.FlexSpeed;
        deltaTime = yoyoTime / 2 + RingMotion.OffsetToBeginAt(ringData.Time, yoyoTime);
    }

    public override void Pose(float seconds)
    {
        SetArc(mRingData.MidAngle, GetCorrectSize(seconds));
        GenerateMesh();
    }

    /// <summary>The width in degrees at a moment of the song. An arc that cannot flex keeps its full width.</summary>
    public float GetCorrectSize(float seconds) =>
        mRingData.AngleArea - 2 * RingMotion.Yoyo(seconds, deltaTime, yoyoTime) * mRingData.FlexSpeed;
}
