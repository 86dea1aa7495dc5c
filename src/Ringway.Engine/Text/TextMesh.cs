namespace Ringway.Engine;

/// <summary>A text in the world: one flat quad centred on its object, in the plane of x and y.</summary>
public sealed class TextMesh : Renderer
{
    // It is seen at every distance, so it has a texture of its own with smaller copies instead of a place in the atlas.
    const float PixelsPerEm = 96, LargestSide = 2048;

    [NotCopied] Texture? picture;
    [NotCopied] (string Text, Font Font, string Language) painted;
    [NotCopied] Vector2 sizeInEms;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;

    /// <summary>The em in world units.</summary>
    public float Size { get; set; } = 1;

    protected internal override void Draw(DrawList list, in Shot shot)
    {
        if (Text == "") return;
        if (painted != (Text, Font, TextLayout.Language)) Paint();

        var corners = list.AddQuads(Material, picture, count: 1);
        ReadOnlySpan<Vector2> uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var local = new Vector3((uvs[i] - new Vector2(0.5f)) * sizeInEms * Size, 0);
            corners[i] = new Vertex(Vector3.Transform(local, Transform.LocalToWorld), uvs[i], Tint);
        }
    }

    void Paint()
    {
        painted = (Text, Font, TextLayout.Language);
        var layout = new TextLayout();
        layout.Set(Text, new TextStyle(Font, PixelsPerEm) { RichText = false });

        // Half an em to spare, for accents and swashes that reach out of their line.
        var box = new Vector2(layout.PreferredWidth, layout.PreferredHeight(0)) + new Vector2(PixelsPerEm / 2);
        layout.Arrange(box);
        sizeInEms = box / PixelsPerEm;

        var pixels = Vector2.Min(box, new Vector2(LargestSide));
        picture = TextPicture.Paint(layout, box, (int)pixels.X, (int)pixels.Y, hasMipmaps: true);
    }
}
