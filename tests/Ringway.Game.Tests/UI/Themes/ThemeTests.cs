/*
 * Checks how UIGradient colours a mesh and how ThemeChanged swaps an element's gradient when the
 * theme changes. On a change the old gradient moves to a fader image, which fades out over the new
 * look and is then switched off. ThemeChanged listens to ThemeManager's handler from its start
 * until it is destroyed.
 */
namespace Ringway.Game.Tests;

public sealed class ThemeTests : IDisposable
{
    readonly CanvasApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// At 45 degrees on 200 by 100, the gradient spans 200 + 100 = 300 parts. The first and last
    /// vertices are one height apart, hence 100 / 300 = 1/3.
    /// </summary>
    [Theory]
    [InlineData(GradientType.Vertical, 0.25f, 2, 0.75f, 0)]
    [InlineData(GradientType.Horizontal, 0, 2, 0, 0)]
    [InlineData(GradientType.Angle, 0, 2, 1 / 3f, 0)]
    [InlineData(GradientType.Radial, 0, 64, 1, 0)]
    [InlineData(GradientType.Diamond, 0.5f, 4, 0.618f, 0)]
    public void A_gradient_shades_its_vertices(GradientType type, float offset, int triangles, float first, float last)
    {
        var image = app.Show("image", CanvasRect.Sized(200, 100), new Image());

        image.Object.Add(new UIGradient { GradientType = type, Offset = offset, Angle = 45 });

        Assert.Equal(triangles, image.Mesh.TriangleCount);
        Assert.Equal(first, image.Mesh.Vertices[0].Color.R, tolerance: 0.001f);
        Assert.Equal(last, image.Mesh.Vertices[^1].Color.R, tolerance: 0.001f);
    }

    [Fact]
    public void The_old_look_fades_out_above_the_themes_until_the_element_is_destroyed()
    {
        var (gradient, themes) = (new UIGradient(), ThemeManager.Instance!);
        // Kept now, because showing the element replaces the gradient it was authored with.
        var authored = gradient.EffectGradient;
        var fader = app.Show("fader", CanvasRect.Stretched(), new Image());
        var old = fader.Object.Add<UIGradient>();
        var themed = new ThemeChanged { mThemeType = ThemeType.Bottom, faderImage = fader, faderGradient = old };
        GlobalFunc.currentTheme = 1;

        app.Show(new SceneObject("bar", CanvasRect.Stretched()).With(new Image(), gradient, themed));
        app.Run(0.5);
        Assert.Equal((themes.ThemeList[1].gradient, authored), (gradient.EffectGradient, old.EffectGradient));
        Assert.InRange(fader.Alpha, 0.1f, 0.9f);

        // This index is one past the last theme, so the change must leave the second theme's
        // gradient in place.
        GlobalFunc.currentTheme = themes.ThemeList.Count;
        themes.ChangeTheme();
        app.Run(1);
        Assert.Equal((themes.ThemeList[1].gradient, false), (gradient.EffectGradient, fader.Object.ActiveSelf));

        themed.DestroyNow();
        Assert.Null(themes.OnThemeChangeHandler);
    }
}
