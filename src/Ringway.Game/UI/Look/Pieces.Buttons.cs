namespace Ringway.Game;

// Buttons. Each gives way under the pointer, and a caption in one is named "Text".
public static partial class Pieces
{
    /// <summary>A glossy button for a window to wire itself.</summary>
    public static SceneObject PillButton(
        string name, string? key, Color color, float width = 520, float height = 124, string? icon = null)
    {
        var caption = ButtonCaption(key, width, height, Palette.InkOn(color));
        SceneObject[] content = icon is null ? [caption] : [Icon("icon", icon, height * 0.46f, Palette.InkOn(color)), caption];
        return GlossyButton(name, color, width, height, content).Pressable();
    }

    /// <summary>
    /// A glossy button whose colour, caption and icon come from the <see cref="BtnData"/> given to its <see cref="ButtonItem"/>.
    /// </summary>
    public static SceneObject ActionButton(string name, float width = 520, float height = 124)
    {
        var (icon, caption) = (Picture("icon", "IconImg/icon_ad"), ButtonCaption(null, width, height, Palette.Night));
        var button = GlossyButton(name, Palette.Yellow, width, height, [icon, caption]);
        var (frame, highlight) = (button.Child("frame")!, Ripple(height).Inactive());
        frame.With(new PressFeedback { Target = button.Transform });
        return button.With(highlight).With(new ButtonItem
        {
            txt = caption.Require<Label>(),
            icon = icon.Require<Image>(),
            frame = frame.Require<Image>(),
            btnAnimation = highlight,
            lgAutoAdjust = false,
        });
    }

    /// <summary>An icon in a thin ring.</summary>
    public static SceneObject RoundButton(string name, string icon, float size = 124) =>
        Pill(name, Palette.Night.WithAlpha(0.45f)).Sized(size, size).Pressable()
            .With(PillOutline("edge", Palette.White.WithAlpha(0.35f)), Icon("icon", icon, size * 0.52f));

    /// <summary>A bare icon, in a box large enough to hit.</summary>
    public static SceneObject IconButton(string name, string icon, float size = 64, Color? color = null) =>
        Box(name, Icon("icon", icon, size, color)).Sized(Math.Max(size + 32, 96), Math.Max(size + 32, 96)).Pressable();

    /// <summary>The cross in the top right corner of a panel.</summary>
    public static SceneObject CloseButton(string name) =>
        IconButton(name, "close", 48, Palette.Quiet).At(Anchor.TopRight, -16, -16).OutOfLayout();

    /// <summary>A quiet, underlined text that can be pressed. With no key, code fills the text and sizes the line.</summary>
    public static SceneObject Link(string name, string? key, float width = 520, Color? color = null)
    {
        var underline = Picture("underLine", null, (color ?? Palette.Quiet).WithAlpha(0.4f)).Sized(0, 2).At(0, -27);
        var text = Caption("Text", key, 34, color ?? Palette.Quiet).Sized(width, 50).With(new TextGetSize());
        if (key is not null)
            text.With(new LineGetSize { LinePoint = underline.CanvasRect });

        return Box(name, text, underline).Sized(width, 84).Pressable();
    }

    /// <summary>The top of a screen that opens over the menus: a back button and a title.</summary>
    public static SceneObject Header(string backName, string? titleKey) =>
        Box("Header", RoundButton(backName, "back", size: 96).At(Anchor.Left, 0, 0), Title(titleKey))
            .Across(Anchor.Top, -Space.Margin, 104, Space.Margin);

    public static SceneObject Pressable(this SceneObject piece) => piece.With(new PressFeedback { Target = piece.Transform });

    static SceneObject GlossyButton(string name, Color color, float width, float height, SceneObject[] content)
    {
        var frame = Pill("frame", color);
        var source = frame.Require<Image>();
        frame.With(
            RoundEnded("gloss", "pill_gloss", Palette.White)
                .With(new ColorFollower { Source = source, Opacity = 0.3f, KeepsHue = true }),
            Row("content", gap: height * 0.14f, content));
        var halo = RoundEnded("halo", "pill_glow", color).Surrounding(height * 0.4f).Glowing();
        return Box(name, halo.With(new ColorFollower { Source = source, Opacity = 0.4f }), frame).Sized(width, height);
    }

    static SceneObject ButtonCaption(string? key, float width, float height, Color ink) =>
        Caption("Text", key, MathF.Round(14 + height * 0.28f), ink).Sized(0, height - 12)
            .FittingWidth(max: width - height * 0.4f - 64);

    static SceneObject Ripple(float height) =>
        Box("btnAnimation", PillOutline("ripple", Palette.White).With(new Ripple { Reach = height * 0.22f }));
}
