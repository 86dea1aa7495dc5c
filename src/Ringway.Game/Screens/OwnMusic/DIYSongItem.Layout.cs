/*
 * Builds the three cells that a DIYSongItem can drive: the entry, a song made earlier and a file
 * in the search window. They share Cell, which makes the component and gives it its title and
 * button. Only SongCell also sets tryState and stars, so the binding for a SongData works on that
 * cell alone.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class DIYSongItem
{
    public const float Width = SongItem.CellWidth;

    /// <summary>
    /// The cover spans 26 to 206, which leaves 32 before the text at 238.
    /// </summary>
    const float Height = SongItem.CellHeight, CoverSize = 180, Inset = 26, TextLeft = 238, TextWidth = 490;

    public static SceneObject EntryCell() =>
        Cell("OwnMusicEntry", Height,
            Caption("nameTxt", "own_music_title", TextSize.Name, align: TextAlign.Left)
                .Sized(TextWidth, 66).At(Anchor.Left, TextLeft, 46),
            Button(),
            Outline("edge", Palette.Purple.WithAlpha(0.55f)),
            Cover(CoverSize).At(Anchor.Left, Inset, 0),
            Caption("hint", "own_music_hint", TextSize.Small, Palette.Quiet, TextAlign.Left).Light()
                .Having<Label>(label => label.Fit = TextFit.Wrap).Sized(TextWidth, 92).At(Anchor.Left, TextLeft, -36));

    public static SceneObject SongCell()
    {
        // Has the cover's size and place and comes after it in the cell, so the whole cover acts
        // as the preview switch that ClickPlayState listens to.
        var preview = TwoState("tryState", PreviewMark("on", "pause", Palette.Blue), PreviewMark("off", "play", Palette.White))
            .Sized(CoverSize, CoverSize).At(Anchor.Left, Inset, 0);
        // Kept in order, because SetData lights the stars by index: a StarNum of 2 lights star0
        // and star1.
        List<SceneObject> marks = [.. Enumerable.Range(0, 3).Select(i => StarMark("star" + i, 48))];
        return Cell("OwnMusicSong", Height,
                NameLine(TextSize.Name).Sized(TextWidth, 76).At(Anchor.Left, TextLeft, 54),
                Button(),
                Cover(CoverSize).At(Anchor.Left, Inset, 0),
                preview,
                Caption("artist", "own_music_title", TextSize.Small, Palette.Quiet, TextAlign.Left).Light()
                    .Sized(TextWidth, 44).At(Anchor.Left, TextLeft, 0),
                Row("stars", gap: 6, marks).At(Anchor.Left, TextLeft, -60))
            .Having<DIYSongItem>(cell =>
                (cell.tryState, cell.stars) =
                    (preview.Require<ComToggle>(), marks.ConvertAll(mark => mark.Require<ComToggle>())));
    }

    // The button has no action of its own, so it lets a tap through to the cell.
    public static SceneObject FileCell() =>
        Cell("OwnMusicFile", height: 148,
            NameLine(TextSize.Caption).Sized(590, 116).At(Anchor.Left, 138, 0),
            Button().With(new CanvasGroup { ReceivesPointer = false }),
            Rounded("badge", Palette.Blue.WithAlpha(0.14f), radius: 24).Sized(88, 88).At(Anchor.Left, Inset, 0)
                .With(Icon("note", "note", 52, Palette.Blue)));

    public static SceneObject Cover(float size) => Icon("cover", "IconImg/cover_own_music", size);

    /// <summary>
    /// Title and button go in after the rest, wherever the caller lists them. The title must carry
    /// a Label and the button a ButtonItem. The card's image is made a hit target so that the cell
    /// itself can be tapped.
    /// </summary>
    static SceneObject Cell(string name, float height, SceneObject title, SceneObject button, params SceneObject[] rest) =>
        Card(name, [.. rest, title, button]).Sized(Width, height).At(Anchor.TopLeft, 0, 0)
            .Having<Image>(image => image.IsHitTarget = true)
            .With(new DIYSongItem { nameTxt = title.Require<Label>(), item = button.Require<ButtonItem>() });

    /// <summary>
    /// Verbatim, since it shows the name of a song or file and not a text key.
    /// </summary>
    static SceneObject NameLine(float size) => Text("nameTxt", size: size, align: TextAlign.Left).Verbatim();

    static SceneObject Button() => ActionButton("item", width: 232, height: 84).At(Anchor.Right, -28, 0);

    /// <summary>
    /// The icon names what a tap will do: pause while the preview is on, play while it is off.
    /// </summary>
    static SceneObject PreviewMark(string name, string icon, Color color) =>
        Icon(name, "disc", 84, Palette.Night.WithAlpha(0.75f)).With(Icon("icon", icon, 44, color));
}
