namespace Ringway.Game;

public sealed partial class FullScreenSpot
{
    const float StageY = 250;

    CanvasGroup content = null!;
    CanvasRect cover = null!, orbit = null!, progress = null!;
    Label countdown = null!;
    ExitButton exit = null!;
    LocalizationText exitCaption = null!;
    AudioChannel music = null!;

    protected override void OnCreate()
    {
        (content, countdown, music) = (Part<CanvasGroup>("content"), Part<Label>("countdown"), Object.Require<AudioChannel>());
        (cover, orbit, progress) = (RectOf("cover"), RectOf("orbit"), RectOf("progress"));
        (exit, exitCaption) = (Part<ExitButton>("adExitBtn"), Part<LocalizationText>("ad_close"));

        CanvasRect RectOf(string name) => Object.Find(name)!.CanvasRect;
    }

    [Resource(nameof(FullScreenSpot))]
    static SceneObject Layout() =>
        Painted(nameof(FullScreenSpot), CanvasRect.Stretched(), Backdrop())
            .With(new Canvas { SortingLayer = SortingLayer + 1 }, new AudioChannel { IgnoresHold = true }, new FullScreenSpot())
            .With(new SceneObject("content", CanvasRect.Stretched()).With(new CanvasGroup()).With(
                Picture("orbit", CanvasRect.At(Anchor.Center, 0, StageY, 940, 940), "Sprites/Ads/orbit"),
                Picture("cover", CanvasRect.At(Anchor.Center, 0, StageY, 560, 560), null),
                Words("song", CanvasRect.Across(Anchor.Center, -305, 110, margin: 40), 84, Color.White),
                Words("author", CanvasRect.Across(Anchor.Center, -392, 56, margin: 40), 40, Quiet),
                Phrase("ad_song_in_game", CanvasRect.Across(Anchor.Center, -490, 60, margin: 40), 40, ConstantData.BlueBtn),
                Words("countdown", CanvasRect.Across(Anchor.Bottom, 240, 64, margin: 40), 44, Color.White),
                Picture("track", CanvasRect.Across(Anchor.Bottom, 196, 18, margin: 140), "Sprites/Ads/pill", Color.Hex(0x4A3F7A))
                    .With(Picture("progress", CanvasRect.Stretched(), "Sprites/Ads/pill", ConstantData.PurpleBtn)),
                Phrase("ad_stand_in", CanvasRect.Across(Anchor.Bottom, 80, 56, margin: 40), 34, Quiet),
                AdTag(CanvasRect.At(Anchor.TopLeft, 40, -56, 180, 56)),
                Exit()));

    static SceneObject Exit() =>
        Picture("adExitBtn", CanvasRect.At(Anchor.TopRight, -40, -40, 440, 88), "Sprites/Ads/pill", Color.White.WithAlpha(0.14f))
            .With(new ExitButton())
            .With(
                Phrase("ad_close", CanvasRect.Stretched(left: 32, right: 88), 34, Color.White),
                Picture("cross", CanvasRect.At(Anchor.Right, -28, 0, 48, 48), "Sprites/close"));

    // The menus' night sky, with a glow behind the cover.
    static Texture Backdrop()
    {
        var sky = new Gradient(Color.Hex(0x0B0522), Color.Hex(0x1A0B45), Color.Hex(0x32127A));
        return new Texture(108, 192).Paint(uv =>
        {
            var distance = Vector2.Distance(Canvas.Area.PointAt(uv), new Vector2(0, StageY)) / 480;
            return Color.Lerp(sky.Evaluate(uv.Y), Color.Hex(0x9B2BC8), 0.8f * MathF.Exp(-distance * distance));
        });
    }
}
