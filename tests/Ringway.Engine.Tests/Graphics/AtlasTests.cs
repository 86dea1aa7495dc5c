/*
 * Checks how sprites are loaded from SVG, drawn into the shared atlas textures and replaced when
 * they are damaged. BeginFrame sets the pixel scale and opens a frame; Atlas.Get then returns the
 * texture and uv area holding a picture at the size asked for. Generation and PagesInUse show how
 * often the atlas starts over and how much it holds. The atlas is reached through Atlas.Current,
 * so a TestApp must exist while a test uses it.
 */
namespace Ringway.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// Red fills the upper half and blue the lower, so a picture drawn upside down shows up in a
    /// single pixel.
    /// </summary>
    const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-border="1 2 3 4">
        <rect width="40" height="10" fill="#f00"/><rect y="10" width="40" height="10" fill="#00f"/></svg>
        """;

    static readonly byte[] Red = [255, 0, 0, 255], Blue = [0, 0, 255, 255];

    readonly TestApp app = new();

    static Atlas Atlas => Atlas.Current;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sprite_is_drawn_upright_at_its_pixel_size_with_its_edges_repeated()
    {
        app.Folder.Write("resources/Sprites/Flag.svg", RedOverBlue);
        var sprite = Sprite.Load("sprites/flag");
        // Loading ignores case in the path and draws nothing yet, so no page is in use.
        Assert.Equal((new Vector2(40, 20), new Insets(1, 2, 3, 4), 0), (sprite.Size, sprite.Border, Atlas.PagesInUse));

        Atlas.BeginFrame(1.5f);
        var (texture, uv) = Atlas.Get(sprite, sprite.Size);

        // At scale 1.5 the 40 by 20 sprite takes 60 by 30 pixels.
        Assert.Equal(new Vector2(60, 30), uv.Size * texture.Width);
        // Both samples lie just outside the picture, where its edge colours must be repeated so
        // that filtering does not bleed in neighbours. Row 0 is the bottom row, so the lower
        // corner is blue and the upper one red.
        Assert.Equal(Blue, PixelAt(texture, uv.Min * texture.Width - Vector2.One));
        Assert.Equal(Red, PixelAt(texture, uv.Max * texture.Width));
        Assert.Equal(Blue, PixelAt(sprite.ToTexture(8, 8), Vector2.Zero));
    }

    [Fact]
    public void Sprites_and_glyphs_share_a_texture_without_overlapping()
    {
        var layout = new TextLayout();
        layout.Set("ABCDEFGHIJKLMNOPQRSTUVWXYZ歌曲", new TextStyle(Font.Bold, 160));
        layout.Arrange(Vector2.Zero);

        var regions = layout.Glyphs.ToArray().Select(glyph => Atlas.Get(glyph))
            .Select(quad => new AtlasRegion(quad.Texture, quad.Uv))
            .Concat(Enumerable.Range(1, 40).Select(n => Atlas.Get(Sprite.FromSvg("flag", RedOverBlue), new(n * 7, 200 - n * 4))))
            .ToList();

        Assert.Single(regions.DistinctBy(region => region.Texture));
        // Each region may intersect just itself; an empty region would match nothing and fail too.
        Assert.All(regions, a => Assert.Single(regions, b => !a.Uv.Intersect(b.Uv).IsEmpty));
    }

    [Fact]
    public void Neither_resizing_nor_stretching_nor_ever_new_pictures_grow_it_without_bound()
    {
        var sprite = Sprite.FromSvg("flag", RedOverBlue);
        var textures = new HashSet<Texture>();
        for (var frame = 0; frame < 300; frame++)
        {
            // The scale climbs from 1 to 2 over the first 100 frames and then rests, while the
            // size asked for keeps growing. Generation is 100 at frame 199, so a new scale costs
            // one generation and the stretching after it none. From frame 200 each frame brings a
            // new sprite.
            Atlas.BeginFrame(1 + Math.Min(frame, 100) / 100f);
            var shown = frame < 200 ? sprite : Sprite.FromSvg("flag", RedOverBlue);
            textures.Add(Atlas.Get(shown, new Vector2(100 + frame)).Texture);
            if (frame == 199) Assert.Equal(100, Atlas.Generation);
        }

        // Discarded pictures must make room in existing textures instead of leading to a new one
        // each time.
        Assert.InRange(textures.Count, 1, 3);
    }

    [Fact]
    public void A_screen_that_needs_many_pages_keeps_them()
    {
        var sprites = Enumerable.Range(0, 3).Select(_ => Sprite.FromSvg("flag", RedOverBlue)).ToList();
        for (var frame = 0; frame < 4; frame++)
        {
            Atlas.BeginFrame(2);
            // At scale 2 each picture is 1200 pixels square and the three take a page each.
            // Repeating the frame must not start the atlas over.
            sprites.ForEach(sprite => Atlas.Get(sprite, new Vector2(600)));
        }

        Assert.Equal((1, 3), (Atlas.Generation, Atlas.PagesInUse));
    }

    /// <summary>
    /// The cases are a file that does not exist, text that is not XML, a picture without a size,
    /// and XML with an unclosed element.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a picture")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'/>")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><g></svg>")]
    public void A_missing_or_broken_sprite_is_logged_and_something_stands_in(string? svg)
    {
        if (svg is not null) app.Folder.Write("resources/Sprites/damaged.svg", svg);

        var texture = Sprite.Load("Sprites/damaged").ToTexture(32, 32);

        Assert.Equal(Sprite.Missing.ToTexture(32, 32).Pixels, texture.Pixels);
        Assert.True(app.HasLogged("damaged"));
    }

    [Fact]
    public void Every_built_in_sprite_draws_something()
    {
        var files = Resources.FilesIn("").Where(file => file.EndsWith(".svg")).ToList();

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Contains(Sprite.Load(file[..^4]).ToTexture(24, 24).Pixels, value => value > 0));
        Assert.DoesNotContain(app.LogEntries, entry => entry.Kind == LogKind.Error);
    }

    /// <summary>
    /// Pixels are stored row by row with four bytes each, and fractions of a coordinate are cut
    /// off.
    /// </summary>
    static byte[] PixelAt(Texture texture, Vector2 at) =>
        texture.Pixels.AsSpan(((int)at.Y * texture.Width + (int)at.X) * 4, 4).ToArray();
}
