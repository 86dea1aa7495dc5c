/*
 * Builds the loading window's template, whose names LoadingWnd.OnOpen looks up. It holds two
 * alternative scenes, "StartImage" and "musicwave", and LoadingWnd.Show turns on one of them.
 * Spectrum builds the bars of the second and hands their images to a MusicWaver.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class LoadingWnd
{
    const int Bars = 9;

    [Resource(nameof(LoadingWnd))]
    static SceneObject Layout() =>
        Box(nameof(LoadingWnd),
            Backdrop("ColorBg"),
            Box("StartImage",
                Glow("light", Palette.Purple.WithAlpha(0.3f), 1000).At(0, 240),
                Picture("logo", "logo").At(0, 160),
                Spinner(96).At(0, -420)),
            Box("musicwave",
                Picture("mark", "logo_mark").At(0, 300).With(Motions.Spin(periodSeconds: 4)),
                Spectrum().At(0, -160)).Inactive(),
            Text("Progress", size: TextSize.Title).Heavy().At(0, -560),
            Text("Tips", color: Palette.Quiet).At(0, -660),
            RoundButton("backBtn", "back", size: 96).At(Anchor.TopLeft, Space.Margin, -Space.Margin));

    static SceneObject Spectrum()
    {
        // Created before the bars because each one adds its two images to this component's lists;
        // the same instance is then attached to the row.
        var waver = new MusicWaver { allSize = 24 };
        return Row("bars", gap: 26, Enumerable.Range(0, Bars).Select(Bar)).With(waver);

        // A dot that is always there, with a bar that grows up from it and a dimmer one that grows down.
        SceneObject Bar(int i)
        {
            // Runs from blue at bar 0 through an even mix at bar 4 (4 / 8 = 0.5) to purple at bar
            // 8. The float divisor matters: whole-number division would leave all but the last bar
            // blue.
            var color = Color.Lerp(Palette.Blue, Palette.Purple, i / (Bars - 1f));
            // Two halves of 180 in a box of 330 overlap by 30, which is the size of the dot that
            // covers the join.
            return Box("bar",
                Half(waver.musicNoteImgs, color, ImageFill.FromBottom).At(Anchor.Top, 0, 0),
                Half(waver.mirrorMusicNoteImgs, color.WithAlpha(0.35f), ImageFill.FromTop).At(Anchor.Bottom, 0, 0),
                Icon("dot", "disc", 30, color)).Sized(30, 330);
        }

        static SceneObject Half(List<Image> row, Color color, ImageFill fill) =>
            Pill("half", color).Sized(30, 180).Having<Image>(image =>
            {
                (image.Fill, image.FillAmount) = (fill, 0);
                row.Add(image);
            });
    }
}
