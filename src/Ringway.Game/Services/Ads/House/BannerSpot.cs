namespace Ringway.Game;

/// <summary>The banner: a strip across the bottom of the screen.</summary>
public sealed class BannerSpot : HouseSpot
{
    /// <summary>In canvas units. A window that shows the banner keeps its controls above it.</summary>
    public const float Height = 150;

    public static BannerSpot Open(SongData song) => Open<BannerSpot>(song);

    [Resource(nameof(BannerSpot))]
    static SceneObject Layout()
    {
        var shade = new Gradient(Color.Hex(0x37217E), Color.Hex(0x22124F));
        return Painted(nameof(BannerSpot), CanvasRect.Across(Anchor.Bottom, 0, Height), new Texture(64, 1).Paint(uv => shade.Evaluate(uv.X)))
            .With(new Canvas { SortingLayer = SortingLayer }, new BannerSpot())
            .With(
                Picture("edge", CanvasRect.Across(Anchor.Top, 0, 2), null, Color.White.WithAlpha(0.14f)),
                Picture("cover", CanvasRect.At(Anchor.Left, 40, 0, 110, 110), null),
                Words("song", CanvasRect.At(Anchor.Left, 174, 24, 660, 56), 42, Color.White, TextAlign.Left),
                Phrase("ad_stand_in", CanvasRect.At(Anchor.Left, 174, -28, 660, 44), 28, Quiet, TextAlign.Left),
                AdTag(CanvasRect.At(Anchor.Right, -40, 0, 180, 56)));
    }
}
