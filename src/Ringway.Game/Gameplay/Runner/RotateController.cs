namespace Ringway.Game;

/// <summary>Turns the runner around the tube.</summary>
public sealed class RotateController : Component
{
    public Vector3 rotateAxis = Vector3.UnitZ;

    /// <summary>The sensitivity that was last applied: whole turns for a drag across the screen.</summary>
    public float rate = 1;

    /// <summary>Where on the tube the runner is, in degrees; 270 is the bottom.</summary>
    public float Angle
    {
        get => Transform.LocalAngles.Z;
        set => Transform.LocalAngles = new Vector3(0, 0, value);
    }

    /// <param name="amount">The drag, in widths of the screen.</param>
    public void Roate(float amount)
    {
        if (rate != ConstantData.RoateRate)
        {
            rate = ConstantData.RoateRate;
            GameLog.Debug("[SensitiveTest value]:{0}", rate);
        }

        if (amount != 0)
            Turn(amount * 360 * rate);
    }

    public void Turn(float degrees) => Transform.Rotate(rotateAxis, degrees);
}
