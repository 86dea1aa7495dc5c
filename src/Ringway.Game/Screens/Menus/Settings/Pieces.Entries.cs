namespace Ringway.Game;

// The lists of the settings screens.
public static partial class Pieces
{
    const float EntryWidth = Canvas.Width - 2 * Space.Margin, EntryInset = 36;

    /// <summary>A card as tall as the entries in it.</summary>
    public static SceneObject EntryCard(params IEnumerable<SceneObject> entries) =>
        Card("card", entries).Sized(EntryWidth, 0)
            .With(new ColumnLayout { Padding = new Insets(0, 12, 0, 12) }, new SizeFitter { FitsHeight = true });

    /// <summary>A row to press: an icon, a caption and, at its end, an arrow unless something else is given.</summary>
    public static SceneObject Entry(string name, string icon, string key, Color color, SceneObject? end = null) =>
        Box(name,
            Rounded("tile", color.WithAlpha(0.16f), radius: 20).Sized(72, 72).At(Anchor.Left, EntryInset, 0)
                .With(Icon("icon", icon, 44, color)),
            Caption("caption", key, align: TextAlign.Left).Sized(520, 88).At(Anchor.Left, 132, 0),
            (end ?? EntryArrow()).At(Anchor.Right, -EntryInset, 0)).Sized(EntryWidth, 100).Pressable();

    public static SceneObject EntryArrow() => Icon("arrow", "chevron", 36, Palette.Quiet);

    /// <summary>A dimmed row that only tells something.</summary>
    public static SceneObject ReadOnlyEntry(string name, string icon, string key, SceneObject value) =>
        Box(name,
            Icon("icon", icon, 36).At(Anchor.Left, EntryInset + 18, 0),
            Caption("caption", key, TextSize.Small, align: TextAlign.Left).Light().Sized(440, 60).At(Anchor.Left, 132, 0),
            value.At(Anchor.Right, -EntryInset, 0)).Sized(EntryWidth, 66).With(new CanvasGroup { Alpha = 0.5f });

    public static SceneObject EntryValue(string name, string? key, float width = 370) =>
        Caption(name, key, TextSize.Small, align: TextAlign.Right).Light().Sized(width, 60);

    /// <summary>The icon at the head of a dialog, on a disc of its colour.</summary>
    public static SceneObject Emblem(string icon, Color color) =>
        Pill("emblem", color.WithAlpha(0.16f)).Sized(148, 148).With(Icon("icon", icon, 84, color));
}
