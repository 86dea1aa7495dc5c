namespace Ringway.Game;

/// <summary>A wireframe repeated along the whole track. Only the repeats in sight are ever made.</summary>
public sealed class EndlessWireframe : Wireframe
{
    const double SwaysPerSecond = 0.11;

    // Bounds the work at a developer's run speed, which pushes the fog out without limit.
    const float FurthestDistance = 160;

    /// <summary>The length of one repeat. The strokes lie between z = 0 and this.</summary>
    public float Period { get; set; } = 10;

    /// <summary>Units a second towards the camera, which keeps the scene alive while the runner stands still.</summary>
    public float Drift { get; set; }

    /// <summary>About the axis.</summary>
    public float SpinDegreesPerSecond { get; set; }

    /// <summary>How far the whole rocks to either side.</summary>
    public float SwayDegrees { get; set; }

    protected override Bounds? LocalBounds => null;

    protected override void Draw(DrawList list, in Shot shot)
    {
        var degrees = Time.Now * SpinDegreesPerSecond % 360 + SwayDegrees * Math.Sin(Time.Now * Math.Tau * SwaysPerSecond);
        var toWorld = Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(degrees));
        var eye = shot.Position.Z;
        var sight = MathF.Min(Camera.Main!.Sight, FurthestDistance);
        var intoRepeat = (float)(((eye + Time.Now * Drift) % Period + Period) % Period);
        for (var start = -intoRepeat; start < sight; start += Period) Draw(list, shot, toWorld with { M43 = eye + start });
    }
}
