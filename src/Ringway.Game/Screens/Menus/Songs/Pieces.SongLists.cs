namespace Ringway.Game;

// What the lists of songs have between their cards.
public static partial class Pieces
{
    /// <summary>A recycling list of cards that fills its parent.</summary>
    public static SceneObject CardList(params List<SceneObject> cellTemplates) =>
        ScrollArea.Layout("ScrollViewPlus", CanvasRect.Stretched())
            .With(new RandomGroupCircularScrollViewPlus { m_CellTemplates = cellTemplates, m_Spacing = Space.Gap });

    public static SceneObject ListHeading(string name, string icon, string key) =>
        Box(name,
            Icon("icon", icon, 40, Palette.Blue).At(Anchor.Left, 16, 0),
            Caption("Text", key, align: TextAlign.Left).Filling(left: 76)).Sized(SongItem.CellWidth, 64);

    /// <summary>A few quiet words under an icon, where a list has nothing more to show.</summary>
    public static SceneObject ListNote(string name, string icon, string key) =>
        Box(name,
            Icon("icon", icon, 72, Palette.Unlit).At(0, 48),
            Caption("Text", key, 34, Palette.Quiet).Light().Sized(900, 96).At(0, -48)).Sized(SongItem.CellWidth, 220);
}
