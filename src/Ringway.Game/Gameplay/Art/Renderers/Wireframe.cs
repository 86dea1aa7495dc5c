namespace Ringway.Game;

/// <summary>
/// A shape of glowing lines. On a line, u runs across it and v from the eye (0) to the far end of the view (1),
/// which is the way that scrolling textures, the sweep and the colour wipe travel.
/// </summary>
public class Wireframe : Renderer
{
    // A thinner line would break up into dots, so it is drawn this wide and fainter instead.
    const float LeastHalfWidthInPixels = 2.2f;

    const float NearestDistance = 2.5f, FadeInDistance = 2.5f;

    public Stroke[] Strokes { get; set; } = [];

    /// <summary>The stretch of v in which the material's texture is not clear. Strokes outside it are not drawn at all.</summary>
    public FloatRange LitPart { get; set; } = new(float.NegativeInfinity, float.PositiveInfinity);

    protected override Bounds? LocalBounds
    {
        get
        {
            var bounds = default(Bounds);
            foreach (var stroke in Strokes) bounds = bounds.Including(stroke.Bounds);
            return bounds;
        }
    }

    protected override void Draw(DrawList list, in Shot shot) => Draw(list, shot, Transform.LocalToWorld);

    protected void Draw(DrawList list, in Shot shot, in Matrix4x4 toWorld)
    {
        var pixelSize = 2 * MathF.Tan(float.DegreesToRadians(shot.FieldOfView) / 2) / Screen.Height;
        var nearest = MathF.Max(DistanceAt(LitPart.From, shot), NearestDistance);
        var furthest = MathF.Min(DistanceAt(LitPart.To, shot), Camera.Main!.Sight);
        var start = toWorld.M43 - shot.Position.Z;
        foreach (var stroke in Strokes)
        {
            if (start + stroke.Bounds.Max.Z * toWorld.M33 > nearest && start + stroke.Bounds.Min.Z * toWorld.M33 < furthest)
                Draw(list, shot, toWorld, stroke, LeastHalfWidthInPixels * pixelSize);
        }
    }

    float DistanceAt(float textureV, in Shot shot)
    {
        var along = MathF.Max(textureV - (Material?.MainTextureOffset.Y ?? 0), 0);
        return along * along * shot.FarClip;
    }

    void Draw(DrawList list, in Shot shot, in Matrix4x4 toWorld, Stroke stroke, float leastHalfWidthPerDistance)
    {
        var points = stroke.Points;
        var count = points.Length + (stroke.IsClosed ? 1 : 0);
        var shade = stroke.Color * Tint;
        var corners = list.AddGrid(Material, null, count, 2);
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Transform(points[i % points.Length], toWorld);
            var sight = point - shot.Position;
            var distance = MathF.Max(sight.Z, NearestDistance);
            var halfWidth = MathF.Max(stroke.Width / 2, leastHalfWidthPerDistance * distance);
            var direction = Vector3.TransformNormal(Direction(stroke, i), toWorld);
            var side = Vector3.Normalize(Vector3.Cross(direction, sight)) * halfWidth;

            var brightness = stroke.Width / 2 / halfWidth * MathF.Min((distance - NearestDistance) / FadeInDistance, 1);
            VertexColor color = shade.WithAlpha(shade.A * brightness);
            var along = MathF.Sqrt(distance / shot.FarClip);
            corners[2 * i] = new(point - side, new(0, along), color);
            corners[2 * i + 1] = new(point + side, new(1, along), color);
        }
    }

    static Vector3 Direction(Stroke stroke, int index)
    {
        var points = stroke.Points;
        return stroke.IsClosed
            ? points[(index + 1) % points.Length] - points[(index + points.Length - 1) % points.Length]
            : points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
    }
}
