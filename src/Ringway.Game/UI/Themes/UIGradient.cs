/*
 * Recolours a mesh by turning each vertex position into a share of the way along the gradient,
 * then mixing the colour found there with the vertex's own. Modify measures the bounds first,
 * because the radial and diamond kinds rebuild the triangles before colouring. Colours are set at
 * vertices only, so those two kinds need a vertex in the middle.
 */
namespace Ringway.Game;

/// <summary>How a gradient is spread over an element.</summary>
public enum GradientType { Horizontal, Vertical, Radial, Diamond, Angle }

/// <summary>How a gradient meets the element's own colour.</summary>
public enum GradientBlend { Override, Add, Multiply }

/// <summary>Colours the vertices of its element from a gradient.</summary>
public sealed class UIGradient : MeshEffect
{
    const int RimVertices = 64;

    Gradient _effectGradient = new(Color.Black, Color.White);
    GradientType _gradientType;
    GradientBlend _blendMode = GradientBlend.Multiply;
    float _angle, _offset;

    public Gradient EffectGradient { get => _effectGradient; set => Change(ref _effectGradient, value); }
    public GradientType GradientType { get => _gradientType; set => Change(ref _gradientType, value); }
    public GradientBlend BlendMode { get => _blendMode; set => Change(ref _blendMode, value); }

    /// <summary>Moves the gradient along its way, as a share of it.</summary>
    public float Offset { get => _offset; set => Change(ref _offset, value); }

    /// <summary>The direction of an angled gradient, in degrees counter-clockwise from the right.</summary>
    public float Angle { get => _angle; set => Change(ref _angle, value); }

    protected override void Modify(CanvasMesh mesh)
    {
        var extent = mesh.MeasureBounds();
        if (extent.IsEmpty)
            return;

        // The corners of a rectangle are equally far from its centre, so without a middle vertex a
        // diamond would come out in one flat colour. A radial gradient also needs a round rim, so
        // its mesh is replaced.
        if (_gradientType == GradientType.Radial)
            MakeDisc(mesh, extent);
        else if (_gradientType == GradientType.Diamond)
            MakeFan(mesh, new(extent.Center, TextureAreaOf(mesh).Center, Color.White));

        // The offset is subtracted, so with 0.2 the colour at share 0.3 appears at 0.5.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color = Mix(vertex.Color, _effectGradient.Evaluate(ShareAt(vertex.Position, extent) - _offset));
    }

    /// <summary>
    /// A radial share is 0 at the centre and 1 on the ellipse that touches the sides. A diamond
    /// share is measured in heights: the corners of a 100 by 100 square get about 0.71. An angled
    /// gradient spans the element's own rectangle, not the mesh bounds.
    /// </summary>
    float ShareAt(Vector2 point, Rect extent) => _gradientType switch
    {
        GradientType.Horizontal => extent.ShareAt(point).X,
        GradientType.Vertical => extent.ShareAt(point).Y,
        GradientType.Radial => 2 * ((point - extent.Center) / extent.Size).Length(),
        GradientType.Diamond => Vector2.Distance(point, extent.Center) / extent.Height,
        _ => ShareAlongAngle(point, CanvasRect.Area),
    };

    float ShareAlongAngle(Vector2 point, Rect area)
    {
        var direction = DirectionOf(_angle);
        // The divisor is the rectangle's length as seen along the direction, so opposite corners
        // get 0 and 1. For a 100 by 100 square at 45 degrees, the top right corner gives 0.5 +
        // 70.7 / 141.4 = 1.
        return 0.5f + Vector2.Dot(point - area.Center, direction) / Vector2.Dot(area.Size, Vector2.Abs(direction));
    }

    Color Mix(Color own, Color gradient) => _blendMode switch
    {
        GradientBlend.Override => gradient,
        GradientBlend.Add => Color.FromVector(Vector4.Min((own + gradient).ToVector(), Vector4.One)),
        _ => own * gradient,
    };

    static void MakeDisc(CanvasMesh mesh, Rect extent)
    {
        // Must be read before the mesh is cleared, since it comes from the old vertices.
        var uv = TextureAreaOf(mesh);
        mesh.Clear();
        for (var i = 0; i < RimVertices; i++)
        {
            var share = Anchor.Center + DirectionOf(i * 360f / RimVertices) / 2;
            mesh.AddVertex(new(extent.PointAt(share), uv.PointAt(share), Color.White));
        }

        MakeFan(mesh, new(extent.Center, uv.Center, Color.White));
    }

    /// <summary>
    /// Expects the vertices in order around the edge. With four of them the middle gets index 4,
    /// the loop adds (0, 1, 4), (1, 2, 4) and (2, 3, 4), and the last call closes the ring with (0,
    /// 3, 4).
    /// </summary>
    static void MakeFan(CanvasMesh mesh, in CanvasVertex middle)
    {
        mesh.ClearTriangles();
        var center = mesh.AddVertex(middle);
        for (var i = 1; i < center; i++)
            mesh.AddTriangle(i - 1, i, center);

        mesh.AddTriangle(0, center - 1, center);
    }

    // New vertices must stay on the element's own picture, which is only a small part of the atlas.
    static Rect TextureAreaOf(CanvasMesh mesh)
    {
        // The corners start reversed so that the first vertex, with coordinates from 0 to 1, sets
        // both.
        var (min, max) = (Vector2.One, Vector2.Zero);
        foreach (ref readonly var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex.UV), Vector2.Max(max, vertex.UV));

        return Rect.FromCorners(min, max);
    }

    static Vector2 DirectionOf(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
