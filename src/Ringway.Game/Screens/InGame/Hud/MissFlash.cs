namespace Ringway.Game;

/// <summary>The red that closes in from the edges of the screen at a miss.</summary>
/// <remarks>
/// Shaded corners around a clear middle. As a picture it would take half a page of the atlas at the first miss,
/// and a texture read for every pixel of the screen.
/// </remarks>
public sealed class MissFlash : Image
{
    // A multiple of eight, so that a spoke ends in each corner.
    const int Spokes = 64;

    // As shares of the way from the middle to a side.
    const float ClearRadius = 0.5625f, FullRadius = 1.40625f;

    static readonly Color Red = Color.Hex(0xFF1744).WithAlpha(0.8f);

    public static SceneObject Layout(float alpha) =>
        Pieces.Box("missAllScreen").Filling().With(new MissFlash { Alpha = alpha, IsHitTarget = false });

    protected override void BuildMesh(CanvasMesh mesh)
    {
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var (sin, cos) = float.SinCosPi(2f * spoke / Spokes);
            AddCorner(mesh, new(cos, sin), ClearRadius);
            AddCorner(mesh, new(cos, sin), 1 / Math.Max(Math.Abs(cos), Math.Abs(sin)));
        }

        for (var inner = 0; inner < 2 * Spokes; inner += 2)
        {
            var next = (inner + 2) % (2 * Spokes);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(inner, next + 1, next);
        }
    }

    void AddCorner(CanvasMesh mesh, Vector2 direction, float radius)
    {
        var strength = (radius - ClearRadius) / (FullRadius - ClearRadius);
        var position = CanvasRect.Area.PointAt(Anchor.Center + direction * radius / 2);
        mesh.AddVertex(new(position, default, Red.WithAlpha(Red.A * strength) * Color));
    }
}
