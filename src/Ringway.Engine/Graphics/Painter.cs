using SkiaSharp;

namespace Ringway.Engine;

/// <summary>Lets Skia draw straight into a part of a texture.</summary>
static class Painter
{
    /// <summary>Clears the area and draws in it. The drawing is y down, and lands upright in a texture whose v is up.</summary>
    public static unsafe void Paint(Texture texture, int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* corner = &texture.Pixels[(y * texture.Width + x) * 4])
        {
            using var surface = SKSurface.Create(format, (nint)corner, texture.Width * 4);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(1, -1);
            draw(surface.Canvas);
        }
    }

    /// <summary>Fills an outline in white, which a vertex colour then tints.</summary>
    public static void Fill(SKCanvas canvas, SKPath outline, float x, float y)
    {
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(x, y);
        canvas.DrawPath(outline, white);
        canvas.Translate(-x, -y);
    }
}
