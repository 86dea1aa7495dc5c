namespace Ringway.Game;

/// <summary>Spins its object by a fixed step on every tick of a steady timer.</summary>
public sealed class Rotator : Component
{
    const double TickSeconds = 0.0167;

    /// <summary>Degrees per tick.</summary>
    public float x, y, z;

    double lastTick;

    protected override void OnEnable() => lastTick = Time.Now;

    protected override void Update()
    {
        var ticks = (int)((Time.Now - lastTick) / TickSeconds);
        lastTick += ticks * TickSeconds;
        Transform.LocalAngles += new Vector3(x, y, z) * ticks;
    }
}
