namespace Ringway.Game;

// Controls and marks that show a state.
public static partial class Pieces
{
    /// <summary>An icon that is lit or unlit, as its <see cref="ComToggle"/> says. It starts unlit.</summary>
    public static SceneObject Mark(string name, string sprite, float size, Color lit) =>
        TwoState(name, Icon("on", sprite, size, lit), Icon("off", sprite, size, Palette.Unlit));

    public static SceneObject StarMark(string name, float size) =>
        TwoState(name, Icon("on", "star_lit", size), Icon("off", "star_unlit", size));

    /// <summary>The three chest keys, named by the prefix and 0, 1 and 2.</summary>
    public static SceneObject KeyRow(string name, string prefix, float size) =>
        Row(name, gap: 0,
            Enumerable.Range(0, 3).Select(i => Mark(prefix + i, "key", size, Palette.Yellow).Sized(size * 0.85f, size)));

    /// <summary>One of two pieces, as a <see cref="ComToggle"/> says. It starts off.</summary>
    public static SceneObject TwoState(string name, SceneObject on, SceneObject off) =>
        Box(name, off, on.Inactive()).Sized(off.CanvasRect.Width, off.CanvasRect.Height)
            .With(new ComToggle { activeObj = on, disableObj = off });

    /// <summary>The look of an on/off setting; whoever hears the click drives its <see cref="Switcher"/>.</summary>
    public static SceneObject Switch(string name)
    {
        var (on, off) =
            (Side("on", Palette.Blue, Palette.White, Anchor.Right), Side("off", Palette.Unlit, Palette.Quiet, Anchor.Left));
        return Box(name, off.Inactive(), on).Sized(116, 64).With(new Switcher { turnOn = on, turnOff = off });

        static SceneObject Side(string name, Color track, Color knob, Vector2 end) =>
            Pill(name, track).With(Icon("knob", "disc", 50, knob).At(end, end == Anchor.Left ? 7 : -7, 0));
    }

    /// <summary>A text tab, named "Txt", that is underlined while its <see cref="Toggle"/> is on.</summary>
    public static SceneObject Tab(string name, string key, ToggleGroup group, float maxWidth = 250)
    {
        var underline = Pill("underline", Palette.Blue).Across(Anchor.Bottom, 4, 8, margin: 16).OutOfLayout().Inactive();
        return Row(name, gap: 0, Caption("Txt", key, TextSize.Name).Sized(0, 92).FittingWidth(maxWidth), underline)
            .Having<RowLayout>(row => row.Padding = new Insets(16, 0, 16, 0))
            .With(new Toggle { OnMark = underline, Group = group });
    }

    /// <summary>A box to tick, with a <see cref="Toggle"/>.</summary>
    public static SceneObject Checkbox(string name)
    {
        var tick =
            Rounded("tick", Palette.Blue, radius: 16).Sized(60, 60).With(Icon("check", "check", 44, Palette.Night)).Inactive();
        return Box(name, Outline("box", Palette.Quiet, radius: 16).Sized(60, 60), tick).Sized(88, 88)
            .With(new Toggle { OnMark = tick });
    }

    /// <summary>A bar that shows the value of its <see cref="Slider"/> and cannot be dragged.</summary>
    public static SceneObject ProgressBar(string name, float width, float height = 18)
    {
        var fill = Pill("fill", Palette.Blue);
        return Pill(name, Palette.Faint).Sized(width, height).With(fill)
            .With(new Slider { Fill = fill.Require<Image>(), Value = 0, Enabled = false });
    }

    /// <summary>A dot that circles while the player waits.</summary>
    public static SceneObject Spinner(float size) =>
        PillOutline("spinner", Palette.Faint).Sized(size, size).With(Motions.Spin(periodSeconds: -1.1f))
            .With(Icon("dot", "disc", 22, Palette.Blue).At(0, size / 2));

    /// <summary>A <see cref="TextField"/>, with room at its ends for an icon and a button.</summary>
    public static SceneObject TextBox(string name, string? placeholderKey, float width, float left = 36, float right = 36)
    {
        var text = Text("Text", align: TextAlign.Left).Filling().Having<Label>(label => label.Fit = TextFit.Overflow);
        var hint =
            Caption("Placeholder", placeholderKey, color: Palette.White.WithAlpha(0.4f), align: TextAlign.Left).Filling().Light();
        return Pill(name, Palette.Night.WithAlpha(0.6f)).Sized(width, 96)
            .With(PillOutline("edge", Palette.Faint), Box("view", hint, text).Filling(left: left, right: right).With(new Mask()))
            .With(new TextField { Label = text.Require<Label>(), Placeholder = hint });
    }
}
