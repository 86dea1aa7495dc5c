namespace Ringway.Game;

/// <summary>
/// What templates are built from. Pictures and texts let the pointer through; backdrops, scrims and panels stop it.
/// A sprite's name is one of the folder "Sprites", or a path such as "IconImg/icon_bx".
/// </summary>
public static partial class Pieces
{
    /// <summary>An empty piece that fills its parent.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, CanvasRect.Stretched()).With(children);

    /// <summary>Pieces side by side, in a box as large as they are.</summary>
    public static SceneObject Row(string name, float gap, params IEnumerable<SceneObject> children) =>
        Line(name, new RowLayout { Spacing = gap }, children);

    public static SceneObject Column(string name, float gap, params IEnumerable<SceneObject> children) =>
        Line(name, new ColumnLayout { Spacing = gap }, children);

    /// <summary>A sprite at its own size; with none, a plain colour.</summary>
    public static SceneObject Picture(string name, string? sprite, Color? color = null)
    {
        var shown = sprite is null ? null : Sprite.Load(sprite.Contains('/') ? sprite : "Sprites/" + sprite);
        return Box(name).Sized(shown?.Size.X ?? 0, shown?.Size.Y ?? 0)
            .With(new Image { Sprite = shown, Color = color ?? Palette.White, IsHitTarget = false });
    }

    public static SceneObject Icon(string name, string sprite, float size, Color? color = null) =>
        Picture(name, sprite, color).Sized(size, size).Having<Image>(image => image.KeepsAspect = true);

    /// <summary>A soft light.</summary>
    public static SceneObject Glow(string name, Color color, float size) =>
        Picture(name, "glow", color).Sized(size, size).Glowing();

    /// <summary>A shape with fully round ends, whatever its height.</summary>
    public static SceneObject Pill(string name, Color color) => RoundEnded(name, "pill", color);

    public static SceneObject PillOutline(string name, Color color) => RoundEnded(name, "pill_outline", color);

    /// <summary>A rectangle of one colour with a card's corners, or smaller ones.</summary>
    public static SceneObject Rounded(string name, Color color, float radius = CardRadius) =>
        Cornered(name, "rounded", color, radius);

    public static SceneObject Outline(string name, Color color, float radius = CardRadius) =>
        Cornered(name, "rounded_outline", color, radius);

    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Picture(name, "IconImg/img_kapian").Filling().With(children);

    /// <summary>The violet space behind a whole screen.</summary>
    public static SceneObject Backdrop(string name) => Box(name).With(new Image(), new UIGradient2());

    /// <summary>Darkens and blocks whatever lies behind a window.</summary>
    public static SceneObject Scrim(string name, float opacity = 0.8f) =>
        Box(name).With(new Image { Color = Palette.Night.WithAlpha(opacity) }, Motions.FadeIn());

    /// <summary>A card in the middle of the screen that pops up, as tall as the pieces stacked in it.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Card(name, children).Sized(Space.Dialog, 0).Having<Image>(image => image.IsHitTarget = true).With(
            new ColumnLayout { Spacing = 40, Padding = new Insets(Space.DialogPadding) },
            new SizeFitter { FitsHeight = true },
            Motions.PopIn());

    /// <summary>A whole dialog window: a scrim named "CloseRaycast" and a panel.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Scrim("CloseRaycast"), Panel("Panel", children));

    /// <summary>A masked area that scrolls its content up and down.</summary>
    public static SceneObject Scroller(string name, SceneObject content) =>
        Box(name, content).With(new Mask(), new ScrollArea { Content = content.CanvasRect });

    /// <summary>Makes a picture add light instead of covering what lies behind it.</summary>
    public static SceneObject Glowing(this SceneObject piece) => piece.Having<Graphic>(graphic => graphic.Glows = true);

    const float CardRadius = 36;

    static SceneObject Line(string name, LineLayout layout, IEnumerable<SceneObject> children) =>
        Box(name, children).Sized(0, 0).With(layout, new SizeFitter { FitsWidth = true, FitsHeight = true });

    // Corners shrink until they fit, so corners that are far too large come out as half circles.
    static SceneObject RoundEnded(string name, string sprite, Color color) =>
        Picture(name, sprite, color).Filling().Having<Image>(image => image.BorderScale = 100);

    static SceneObject Cornered(string name, string sprite, Color color, float radius) =>
        Picture(name, sprite, color).Filling().Having<Image>(image => image.BorderScale = radius / CardRadius);
}
