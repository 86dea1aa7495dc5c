namespace Ringway.Game;

/// <summary>Notes on each glyph where its picture lies in the texture, so that an outline can stay inside it.</summary>
public sealed class ShaderOutLine : MeshEffect
{
    /// <summary>A material that outlines glyphs so marked, <paramref name="width"/> canvas units wide.</summary>
    public static Material NewMaterial(Color color, float width) =>
        new Material(new Shader("Outline")).SetColor("_OutlineColor", color).SetFloat("_OutlineWidth", width);

    /// <summary>Stores the texture coordinates of two opposite corners, the left one first, in all four tangents.</summary>
    public static void MarkTextureArea(Span<CanvasVertex> quad)
    {
        var (left, right) = quad[0].UV.X <= quad[2].UV.X ? (quad[0].UV, quad[2].UV) : (quad[2].UV, quad[0].UV);
        foreach (ref var corner in quad)
            corner.Tangent = new Vector4(left, right.X, right.Y);
    }

    protected override void Modify(CanvasMesh mesh)
    {
        for (var rest = mesh.Vertices; rest.Length >= 4; rest = rest[4..])
            MarkTextureArea(rest[..4]);
    }
}
