/*
 * Shows one AdvancedText on a canvas and checks what it builds from its wording: glyph quads,
 * inline icons and effect copies. Tests that change the wording go through Set, which steps the
 * app so that the icons catch up before they are looked up by number. The mesh tests read
 * text.Mesh directly after a change, without a step. The starting text "a b" has two visible
 * glyphs, as the space draws nothing.
 */
namespace Ringway.Game.Tests;

public sealed class AdvancedTextTests : IDisposable
{
    readonly CanvasApp app = new();
    readonly AdvancedText text;

    public AdvancedTextTests() =>
        text = app.Show("text", CanvasRect.Sized(900, 200), new AdvancedText { Text = "a b", FontSize = 40 });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Without a size the icon takes the font size, 40, and a width alone also sets the height. An
    /// unknown name falls back to the default head.
    /// </summary>
    [Theory]
    [InlineData("<image src=icon_Diamonds/>", "icon_Diamonds", 40, 40)]
    [InlineData("<image src=icon_Diamonds width=60.5/>", "icon_Diamonds", 60.5f, 60.5f)]
    [InlineData("<image src=unknown width=30 height=50/>", "common_default_head", 30, 50)]
    public void A_tag_shows_an_icon_in_a_gap_of_its_size(string tag, string sprite, float width, float height)
    {
        Set("25" + tag);

        var icon = Icon(1);
        Assert.Equal((sprite, new Vector2(width, height), false), (icon.Sprite!.Name, icon.CanvasRect.Size, icon.IsCulled));
        // The text is centred on x = 0, so an icon at its end must reach half the preferred width.
        Assert.Equal(text.PreferredWidth / 2, icon.CanvasRect.WorldArea.Max.X, tolerance: 0.1f);
        Assert.Equal(2, text.Layout.Glyphs.Length);
    }

    [Fact]
    public void Icons_go_when_their_tag_does_when_hidden_and_when_rich_text_is_off()
    {
        Set("<image src=icon_ad/> or <image src=icon_bx/>");
        Set("<image src=icon_bx/>");
        // The first image is reused for the remaining tag, while the second is culled and lets go
        // of its sprite.
        Assert.Equal((false, true, null), (Icon(1).IsCulled, Icon(2).IsCulled, Icon(2).Sprite));

        text.visible = false;
        Assert.Empty(app.Draw().Batches.ToArray());
        text.visible = true;
        Assert.Equal(4, app.Draw().Vertices.Length);

        text.Style = text.Style with { RichText = false };
        app.Step();
        // With rich text off the tag is drawn as written, and its single space has no glyph.
        Assert.Equal((true, text.Text.Length - 1), (Icon(1).IsCulled, text.Layout.Glyphs.Length));
    }

    [Theory]
    [InlineData(TextEffectType.NONE, 1)]
    [InlineData(TextEffectType.SHADOW, 2)]
    [InlineData(TextEffectType.OUTLINE4, 5)]
    [InlineData(TextEffectType.OUTLINE8, 9)]
    public void An_effect_draws_copies_before_each_glyph(TextEffectType effect, int quads)
    {
        text.effectType = effect;

        // Two glyphs of four vertices per quad: a shadow gives 2 * 2 * 4 = 16. The last quad of
        // the first glyph is white, so the glyph itself lies over its copies.
        Assert.Equal(2 * quads * 4, text.Mesh.Vertices.Length);
        Assert.Equal(Color.White, text.Mesh.Vertices[quads * 4 - 1].Color);
    }

    [Fact]
    public void An_offset_moves_one_visible_glyph_and_the_outline_effect_marks_its_picture()
    {
        var before = text.Mesh.Vertices.ToArray();

        text.SetCharOffest(1, new(0, 7), rotation: MathF.PI);
        text.Object.Add<ShaderOutLine>();

        var after = text.Mesh.Vertices;
        Assert.Equal(before[0].Position, after[0].Position);
        // Index 1 is the "b", whose vertices start at 4. Half a turn about its centre puts corner
        // 0 where corner 2 was, and the offset then adds 7.
        Assert.True(Vector2.Distance(before[6].Position + new Vector2(0, 7), after[4].Position) < 0.01f);
        Assert.Equal(new Vector4(before[4].UV, before[6].UV.X, before[6].UV.Y), after[7].Tangent);
    }

    [Fact]
    public void A_delayed_refresh_gives_the_size_back()
    {
        text.DelayRefresh();
        Assert.Equal(901, text.CanvasRect.Width);

        app.RunFrames(2);
        Assert.Equal(900, text.CanvasRect.Width);
    }

    void Set(string wording)
    {
        text.Text = wording;
        app.Step();
    }

    Image Icon(int number) => app.Find($"InlineImage{number}").Require<Image>();
}
