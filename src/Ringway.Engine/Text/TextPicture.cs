namespace Ringway.Engine;

/// <summary>
/// A text painted into a texture of its own, in white for a tint to colour, for what is drawn outside the atlas.
/// </summary>
public static class TextPicture
{
    /// <summary>
    /// Paints an arranged layout; the texture's pixels may be fewer than the box's units, which it then shrinks to.
    /// </summary>
    public static Texture Paint(TextLayout layout, Vector2 box, int width, int height, bool hasMipmaps = false)
    {
        var texture = new Texture(width, height) { HasMipmaps = hasMipmaps };
        Painter.Paint(texture, 0, 0, width, height, canvas =>
        {
            canvas.Scale(width / box.X, height / box.Y);
            foreach (var glyph in layout.Glyphs)
            {
                using var outline = glyph.Face.Outline(glyph.Id, glyph.Size);
                Painter.Fill(canvas, outline, glyph.Origin.X, box.Y - glyph.Origin.Y);
            }
        });
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Lays out a text at a width, wrapping it, and paints it at its own height, a pixel to a unit.</summary>
    public static Texture Paint(string text, in TextStyle style, float width)
    {
        var layout = new TextLayout();
        layout.Set(text, style with { RichText = false });
        var box = new Vector2(width, MathF.Ceiling(layout.PreferredHeight(width)));
        layout.Arrange(box);
        return Paint(layout, box, (int)box.X, (int)box.Y);
    }
}
