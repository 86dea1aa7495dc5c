/*
 * Draws canvas graphics into pictures of several sizes and reads single pixels to see whether
 * shapes and colours are right. Each test places its samples with Put, lets the app advance, and
 * then has Screenshots render and save the picture. Samples are placed in canvas units from the
 * centre with y up, while a picture counts pixels from its top left corner, so a place has to be
 * converted before it is looked up.
 */
namespace Ringway.Desktop.Tests;

public sealed class CanvasPictureTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The corner radius equals the border of 40, so the corners lie wholly in the parts that
    /// slicing does not stretch and stay round on a wide plate.
    /// </summary>
    static readonly Sprite Plate = Sprite.FromSvg("plate", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" data-border="40">
          <rect width="96" height="96" rx="40" fill="#fff"/>
        </svg>
        """);

    readonly CanvasApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(405, 720)]
    [InlineData(810, 1440)]
    public void Sliced_filled_masked_and_faded_graphics_come_out_at_any_size(int width, int height)
    {
        app.Show(new SceneObject("backdrop", CanvasRect.Stretched()).With(new Image(), new UIGradient2()));
        Put(0, 800, 900, 160, new Image { Sprite = Plate, Color = Red });
        Put(0, 620, 900, 60, new Image { Sprite = Plate, Color = Red, FillAmount = 0.5f });
        Put(-300, 400, 240, 240, new Image { Color = Red, Fill = ImageFill.Clockwise, FillAmount = 0.3f });
        Put(0, 400, 240, 240, new Mask())
            .With(new SceneObject("big", CanvasRect.Sized(600, 600)).With(new Image { Color = Red }));
        Put(300, 400, 240, 240, new Image(), new CanvasGroup { Alpha = 0.5f });
        // These are for the eye in the saved picture, as no pixel sampled below lies on them.
        AddTextsAndEffects();
        app.Run(0.5);

        var picture = Screenshots.Save(app.Application, $"canvas-{width}", width, height);

        // The two lists hold pairs on either side of an edge: rounded corner, half fill, both ends
        // of the clockwise fill, and mask. The fill of 0.3 covers 108 degrees from the top around
        // (-300, 400), so (-220, 390) at about 97 degrees is red and (-220, 340) at about 127 is
        // not.
        Vector2[] inside = [new(-410, 873), new(-20, 620), new(-200, 500), new(-220, 390), new(110, 510)];
        Vector2[] outside = [new(-445, 875), new(20, 620), new(-320, 500), new(-220, 340), new(130, 400)];
        // Filtering both lists together and expecting exactly the first catches a missing red
        // point as well as a surplus one.
        Assert.Equal(inside, inside.Concat(outside).Where(point => At(point) is { R: > 0.9f, B: < 0.1f }));
        // White at half alpha gives 0.5, and the dark backdrop behind it may add only a little
        // green.
        Assert.InRange(At(new(300, 400)).G, 0.5f, 0.56f);
        Assert.Equal(Color.Hex(0x32127A).B, At(new(530, 955)).B, tolerance: 0.01f);

        // Turns a canvas place into a pixel, flipping y. On a canvas of 1080x1920 and a picture of
        // 540x960, (-20, 620) becomes column 260 and row 170.
        Color At(Vector2 point) =>
            picture[(int)(width * (0.5f + point.X / Canvas.Width)), (int)(height * (0.5f - point.Y / Canvas.Height))];
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_outline_material_surrounds_marked_glyphs_at_its_width(int width, int height)
    {
        var outline = ShaderOutLine.NewMaterial(Red, width: 8);
        Put(0, 0, 900, 300, new Label { Text = "I", FontSize = 200, Material = outline }, new ShaderOutLine());
        Put(0, 400, 900, 300, new AdvancedText
        {
            Text = "Ringway 音楽",
            FontSize = 120,
            Material = outline,
            effectType = TextEffectType.MATERIAL,
        });
        app.Step();

        var picture = Screenshots.Save(app.Application, $"outline-{width}", width, height);

        // The letter stands at the centre of the canvas, so the middle row crosses its stem and
        // meets the outline twice.
        var middleRow = Enumerable.Range(0, width).Select(x => picture[x, height / 2]);
        // Two crossings of 8 make 16 canvas units. Scaling the pixel count back to canvas units
        // lets one range serve both picture sizes.
        Assert.InRange(middleRow.Count(pixel => pixel is { R: > 0.5f, B: < 0.5f }) * Canvas.Width / width, 14, 18);
    }

    [Fact]
    public void The_grey_look_takes_the_colour_out_of_an_image_until_it_is_switched_off()
    {
        // One sample stays grey, while the other is switched to grey and back and must end up
        // exactly red.
        var (grey, restored) =
            (Put(-200, 0, 200, 200, new Image { Sprite = Plate }), Put(200, 0, 200, 200, new Image { Color = Red }));
        UIItem.SetGray(grey, true);
        UIItem.SetGray(restored, true);
        UIItem.SetGray(restored, false);
        app.Step();

        var picture = Screenshots.Save(app.Application, "grey", 540, 960);

        // Column 170 is the middle of the left sample: 540 * (0.5 - 200 / 1080). Equal channels
        // alone would also fit the plate's own white, so the brightness is checked too.
        Assert.True(picture[170, 480] is { R: > 0.6f and < 0.8f } pixel && pixel.R == pixel.G && pixel.G == pixel.B);
        Assert.Equal(Red, picture[370, 480]);
    }

    void AddTextsAndEffects()
    {
        var (yellow, cover) = (Color.Hex(0xFFE11B), Sprite.Load("IconImg/cover_first_light"));
        Put(-250, 160, 400, 90, new Image { Sprite = Plate, Color = Color.Hex(0x4A3F7A) });
        Put(-250, 160, 360, 90, new Label { Text = "A caption that is far too long for it" });
        Put(250, 160, 420, 160,
            new Label { Text = "Wraps: 音楽のリズム <color=#1FE0FF>مرحبا</color> สวัสดี", Fit = TextFit.Wrap });
        Put(0, 0, 900, 90,
            new AdvancedText { Text = "Pay 120<image src=icon_Diamonds/> or <image src=icon_ad/> watch", FontSize = 60 });
        Put(0, -120, 900, 120, new AdvancedText
        {
            Text = "Perfect run",
            FontSize = 90,
            effectType = TextEffectType.OUTLINE8,
            effectDistance = new(3),
            enabledGradient = true,
            gradientColor = yellow,
        });
        Put(-300, -360, 240, 240,
            new Image { Sprite = cover, Fill = ImageFill.CounterClockwise, FillAmount = 0.8f });
        Put(0, -360, 240, 240, new Image(),
            new UIGradient { GradientType = GradientType.Radial, EffectGradient = new(yellow, yellow.WithAlpha(0)) });
        Put(300, -360, 0, 0, new CanvasParticles
        {
            Sprite = Sprite.Load("Sprites/sparkle"),
            Settings = new() { Burst = 20, Speed = new(60, 260), Size = new(20, 50), StartColor = yellow },
        });
        // A trail needs a path, so its object is sent on its way and is still moving when the
        // picture is taken after half a second.
        Put(-300, -600, 0, 0, new CanvasTrail { Color = yellow }).CanvasRect.MoveTo(new(600, -700), 1);

        // The label is a child of the mask, which clips it, and is also handed to the field, which
        // writes into it. The text is longer than the field is wide.
        var label = new SceneObject("text", CanvasRect.Stretched()).Add(new Label { Align = TextAlign.Left });
        var field = Put(0, -800, 500, 80, new Mask()).With(label.Object).Add(new TextField { Label = label });
        field.Text = "A search text that has slid to the left";
        field.Focus();
    }

    /// <summary>
    /// Hands back the shown object, so that a caller can add children or start a movement. Later
    /// samples need a name of their own no more than earlier ones, as they are reached through this
    /// result.
    /// </summary>
    SceneObject Put(float x, float y, float width, float height, params Component[] components) =>
        app.Show(new SceneObject("sample", CanvasRect.At(Anchor.Center, x, y, width, height)).With(components));
}
