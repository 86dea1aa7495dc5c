using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>The banner: a strip across the bottom of the screen.</summary>
public sealed class BannerSpot : HouseSpot
{
    /// <summary>In canvas units. A window that shows the banner keeps its controls above it.</summary>
    public const float Height = 150;

    public static BannerSpot Open(SongData song) => Open<BannerSpot>(song);

    [Resource(nameof(BannerSpot))]
    static SceneObject Layout() =>
        Picture(nameof(BannerSpot), null, Palette.Violet).Across(Anchor.Bottom, 0, Height)
            .With(new Canvas { SortingLayer = SortingLayer }, new BannerSpot())
            .With(
                Picture("edge", null, Palette.Faint).Across(Anchor.Top, 0, 2),
                Picture("cover", null).Sized(110, 110).At(Anchor.Left, Space.Margin, 0),
                Text("song", size: 42, align: TextAlign.Left).Sized(660, 56).At(Anchor.Left, 174, 24),
                Caption("notice", "ad_stand_in", 28, Palette.Quiet, TextAlign.Left).Sized(660, 44).At(Anchor.Left, 174, -28),
                AdTag().At(Anchor.Right, -Space.Margin, 0));
}
