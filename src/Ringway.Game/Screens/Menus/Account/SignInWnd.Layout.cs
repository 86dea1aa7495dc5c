/*
 * Draws the title screen: a sky with a tunnel of turning rings, and over it the logo, the tagline
 * and the "limitNotice" that OnOpen shows or hides.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SignInWnd
{
    [Resource(nameof(SignInWnd))]
    static SceneObject Layout() =>
        Box(nameof(SignInWnd),
            Backdrop("sky"),
            Glow("light", Palette.Purple.WithAlpha(0.3f), 1100).At(0, 420),
            Tunnel(Palette.Blue, Palette.Purple, Palette.Yellow, Palette.Blue, Palette.Purple).At(0, 475),
            Picture("shade", "glow", Palette.Night.WithAlpha(0.85f)).Sized(1300, 460).At(0, 90),
            Box("brand", Picture("logo", "logo").With(Motions.Breathe(1.025f, periodSeconds: 3))).Sized(760, 590).At(0, 390)
                .With(Motions.PopIn()),
            Caption("tagline", "title_tagline", TextSize.Name, Palette.White.WithAlpha(0.8f)).Light().At(0, 30)
                .With(Motions.FadeIn(after: 0.3f)),
            Column("limitNotice", Space.Gap, Icon("clock", "clock", 96, Palette.Blue), Paragraph("notice", "duration_tips"))
                .At(0, -620));

    /// <summary>
    /// Phases spread the rings evenly over the way: five colours give 0, 0.2, 0.4, 0.6 and 0.8. The
    /// cast keeps the division from being a whole-number one, which would start them all at 0. The
    /// spin periods alternate in direction and grow: 17, -21, 25, -29 and 33 seconds.
    /// </summary>
    static SceneObject Tunnel(params Color[] colors) =>
        Box("tunnel", colors.Select((color, i) =>
            Box("ring", Arcs(color, periodSeconds: (i % 2 == 0 ? 1 : -1) * (17 + 4 * i)))
                .With(new OncomingRing { Phase = (float)i / colors.Length }))).Sized(0, 0);

    static SceneObject Arcs(Color color, float periodSeconds) =>
        Picture("arcs", "title_arcs", color).Glowing().With(Motions.Spin(periodSeconds));
}
