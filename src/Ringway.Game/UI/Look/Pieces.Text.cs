namespace Ringway.Game;

// Texts. One that is too long for its box shrinks, then wraps.
public static partial class Pieces
{
    /// <summary>A line that code fills, or that is the same in every language.</summary>
    public static SceneObject Text(
        string name, string text = "", float size = TextSize.Caption, Color? color = null, TextAlign align = TextAlign.Center) =>
        Box(name).Sized(Space.DialogInner, MathF.Round(size * 1.45f))
            .With(new Label { Text = text, FontSize = size, Color = color ?? Palette.White, Align = align });

    /// <summary>A line that follows the player's language; with no key, one that code fills.</summary>
    public static SceneObject Caption(
        string name, string? key, float size = TextSize.Caption, Color? color = null, TextAlign align = TextAlign.Center) =>
        Text(name, "", size, color, align).Localised(key);

    public static SceneObject Title(string? key, string name = "Title") =>
        Caption(name, key, TextSize.Title).Sized(Space.DialogInner - 120, 88).Heavy();

    /// <summary>Running text as wide as a dialog and as tall as it needs.</summary>
    public static SceneObject Paragraph(string name, string? key = null, float size = TextSize.Caption) =>
        Caption(name, key, size, Palette.White.WithAlpha(0.85f))
            .Having<Label>(label => (label.Font, label.Fit) = (Font.Medium, TextFit.Wrap))
            .With(new SizeFitter { FitsHeight = true, MaxHeight = 900 });

    public static SceneObject Heavy(this SceneObject text) => text.Having<Label>(label => label.Font = Font.ExtraBold);

    public static SceneObject Light(this SceneObject text) => text.Having<Label>(label => label.Font = Font.Medium);

    /// <summary>For a text from outside, such as a file's name, whose angle brackets are no markup.</summary>
    public static SceneObject Verbatim(this SceneObject text) => text.Having<Label>(label => label.RichText = false);

    static SceneObject Localised(this SceneObject text, string? key) =>
        key is null ? text : text.With(new LocalizationText { key = key });
}
