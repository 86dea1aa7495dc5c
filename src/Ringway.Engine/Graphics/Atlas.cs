using SkiaSharp;

namespace Ringway.Engine;

/// <summary>
/// The textures that sprites and glyphs share. Each is rasterised when first drawn, at its real size in pixels,
/// so the interface is sharp in any window and a whole screen draws from one texture.
/// </summary>
public sealed class Atlas
{
    const int LargestSide = AtlasPage.Side - 2 * AtlasPage.Margin;
    const int LargestGlyph = 512;
    const int ExactSizesPerSprite = 6;
    const int LeastPageBudget = 2;

    // Small text is spaced unevenly when its glyphs snap to whole pixels, so it gets a picture for each quarter of one.
    const int SubpixelSteps = 4;
    const float SubpixelBelowSize = 40;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> sprites = [];
    readonly Dictionary<Sprite, int> sizeCounts = [];
    readonly Dictionary<(Typeface Face, ushort Id, float Size, float Shift), GlyphQuad> glyphs = [];
    int? pageBudget;
    bool startsAfresh;

    public static Atlas Current => Application.Local<Atlas>();

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>Moves on each time the atlas is emptied, which makes every region handed out before stale.</summary>
    public int Generation { get; private set; }

    public int PagesInUse { get; private set; }

    /// <summary>Has the next frame throw everything out, which makes room for what is to come.</summary>
    public void StartAfresh() => startsAfresh = true;

    /// <summary>Call before drawing a frame. Only here is anything thrown out, so regions hold for the whole frame.</summary>
    public void BeginFrame(float pixelScale)
    {
        // The budget is twice what one frame needs: a huge window must not be emptied and refilled on every frame.
        pageBudget ??= Math.Max(LeastPageBudget, 2 * PagesInUse);
        if (pixelScale == PixelScale && PagesInUse <= pageBudget && !startsAfresh) return;

        startsAfresh = false;
        PixelScale = pixelScale;
        sprites.Clear();
        sizeCounts.Clear();
        glyphs.Clear();
        pages.ForEach(page => page.Clear());
        PagesInUse = 0;
        pageBudget = null;
        Generation++;
    }

    /// <summary>The picture of a sprite that is shown at a size in canvas units.</summary>
    public AtlasRegion Get(Sprite sprite, Vector2 size)
    {
        var pixels = sprite == Sprite.White ? sprite.Size : Vector2.Abs(size) * PixelScale;
        var key = (sprite, Whole(pixels.X), Whole(pixels.Y));
        if (sprites.TryGetValue(key, out var region)) return region;

        // A sprite that keeps asking for new sizes is being stretched by an animation, and makes do with a few coarse ones.
        if (sizeCounts.GetValueOrDefault(sprite) >= ExactSizesPerSprite) key = (sprite, Coarse(pixels.X), Coarse(pixels.Y));
        return sprites.TryGetValue(key, out region) ? region : AddSprite(key);
    }

    /// <summary>The picture of a glyph, on whole pixels as long as the corner of its layout's box is.</summary>
    public GlyphQuad Get(in PlacedGlyph glyph)
    {
        var size = Math.Clamp(MathF.Round(glyph.Size * PixelScale * 4) / 4, 1, LargestGlyph);
        var steps = size < SubpixelBelowSize ? SubpixelSteps : 1;
        var x = MathF.Round(glyph.Origin.X * PixelScale * steps) / steps;
        var pen = new Vector2(MathF.Floor(x), MathF.Round(glyph.Origin.Y * PixelScale));

        var key = (glyph.Face, glyph.Id, size, x - pen.X);
        if (!glyphs.TryGetValue(key, out var quad)) quad = AddGlyph(key);
        var (min, max) = (pen + quad.Bounds.Min, pen + quad.Bounds.Max);
        return quad with { Bounds = Rect.FromCorners(min / PixelScale, max / PixelScale) };
    }

    static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    static int Coarse(float pixels) => Whole(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels)) / 2));

    AtlasRegion AddSprite((Sprite Sprite, int Width, int Height) key)
    {
        sizeCounts[key.Sprite] = sizeCounts.GetValueOrDefault(key.Sprite) + 1;
        return sprites[key] = Add(key.Width, key.Height, canvas => key.Sprite.Draw(canvas, key.Width, key.Height));
    }

    GlyphQuad AddGlyph((Typeface Face, ushort Id, float Size, float Shift) key)
    {
        using var outline = key.Face.Outline(key.Id, key.Size);
        var ink = outline.Bounds;
        ink.Offset(key.Shift, 0);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1);
        var region = Add(Whole(box.Width), Whole(box.Height),
            canvas => Painter.Fill(canvas, outline, key.Shift - box.Left, -box.Top));
        return glyphs[key] = new GlyphQuad(region.Texture, new Rect(box.Left, -box.Bottom, box.Width, box.Height), region.Uv);
    }

    AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count) pages.Add(new AtlasPage());
            PagesInUse = Math.Max(PagesInUse, index + 1);
            if (pages[index].Add(width, height, draw) is { } region) return region;
        }
    }
}
