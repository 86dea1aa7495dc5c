/*
 * Builds the full-screen spot's object tree and gathers the parts that change while it plays.
 * OnCreate looks them up by the names that Layout gives them, so a name has to change in both.
 * Open and Show then work on the fields kept here.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class FullScreenSpot
{
    /// <summary>
    /// The common centre of light, orbit and cover, so that the orbit turns and scales around the
    /// cover.
    /// </summary>
    const float StageY = 250;

    /// <summary>
    /// Its alpha fades the content in and leaves the backdrop around it untouched.
    /// </summary>
    CanvasGroup content = null!;
    CanvasRect cover = null!, orbit = null!;
    Slider progress = null!;
    Label countdown = null!;
    SceneObject exit = null!;
    LocalizationText exitCaption = null!;
    AudioChannel music = null!;

    protected override void OnCreate()
    {
        (content, countdown, music) = (Part<CanvasGroup>("content"), Part<Label>("countdown"), Object.Require<AudioChannel>());
        (cover, orbit, progress) = (Part<Image>("cover").CanvasRect, Part<Image>("orbit").CanvasRect, Part<Slider>("progress"));
        (exit, exitCaption) = (Object.Find("adExitBtn")!, Part<LocalizationText>("exitCaption"));
    }

    /// <summary>
    /// One layer above BannerSpot, whose canvas uses SortingLayer itself, so a full-screen spot
    /// covers the banner.
    /// </summary>
    [Resource(nameof(FullScreenSpot))]
    static SceneObject Layout() =>
        Backdrop(nameof(FullScreenSpot))
            .With(new Canvas { SortingLayer = SortingLayer + 1 }, new AudioChannel { IgnoresHold = true }, new FullScreenSpot())
            .With(Box("content",
                Glow("light", Palette.Purple.WithAlpha(0.4f), 1300).At(0, StageY),
                Picture("orbit", "Sprites/Ads/orbit").Sized(940, 940).At(0, StageY),
                Picture("cover", null).Sized(560, 560).At(0, StageY),
                Text("song", size: 84).Across(Anchor.Center, -305, 110, Space.Margin),
                Text("author", size: 40, color: Palette.Quiet).Across(Anchor.Center, -392, 56, Space.Margin),
                Caption("pitch", "ad_song_in_game", 40, Palette.Blue).Across(Anchor.Center, -490, 60, Space.Margin),
                Text("countdown", size: 44).Across(Anchor.Bottom, 240, 64, Space.Margin),
                ProgressBar("progress", width: 800).At(Anchor.Bottom, 0, 196),
                Caption("notice", "ad_stand_in", 34, Palette.Quiet).Across(Anchor.Bottom, 80, 56, Space.Margin),
                AdTag().At(Anchor.TopLeft, Space.Margin, -56),
                Exit().At(Anchor.TopRight, -Space.Margin, -Space.Margin)).With(new CanvasGroup()));

    /// <summary>
    /// The caption ends 88 short of the right edge, which leaves the 48-wide cross its room.
    /// </summary>
    static SceneObject Exit() =>
        Pill("adExitBtn", Palette.Faint).Sized(440, 88).With(
            Caption("exitCaption", "ad_close", 34).Filling(left: 32, right: 88),
            Icon("cross", "close", 48).At(Anchor.Right, -28, 0));
}
