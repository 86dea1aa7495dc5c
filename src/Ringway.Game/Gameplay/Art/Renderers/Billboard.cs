namespace Ringway.Game;

/// <summary>
/// A square picture across the track. It spins and throbs as a function of time, so one that is out of sight needs no work.
/// </summary>
public sealed class Billboard : Renderer
{
    const float ThrobsPerSecond = 2;

    public float Size { get; set; } = 1;

    public float SpinDegreesPerSecond { get; set; }

    /// <summary>The share by which the size swells and shrinks.</summary>
    public float Throb { get; set; }

    /// <summary>Whether the picture's top stays up however its object is turned.</summary>
    public bool StaysUpright { get; set; }

    protected override Bounds? LocalBounds => Bounds.Around(Vector3.Zero, new(Size, Size, 0));

    protected override void Draw(DrawList list, in Shot shot)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var half = Size / 2 * (1 + Throb * (float)Math.Sin(Time.Now * Math.Tau * ThrobsPerSecond));
        var right = TrackArt.Polar(half, (float)(Time.Now * SpinDegreesPerSecond % 360));
        if (!StaysUpright) right = Vector3.TransformNormal(right, toWorld);
        var (center, up) = (toWorld.Translation, new Vector3(-right.Y, right.X, 0));

        VertexColor color = Tint.WithAlpha(Tint.A * Passing.Opacity(center.Z - shot.Position.Z));
        var corners = list.AddQuads(Material, null, 1);
        corners[0] = new(center - right - up, new(0, 0), color);
        corners[1] = new(center + right - up, new(1, 0), color);
        corners[2] = new(center + right + up, new(1, 1), color);
        corners[3] = new(center - right + up, new(0, 1), color);
    }
}
