namespace Ringway.Game;

/// <summary>What the "CamMotion" message carries, as an integer: whether the runner is steered or carried.</summary>
public enum CamMotionType
{
    Normal = 0,
    Behind = 1,
}
