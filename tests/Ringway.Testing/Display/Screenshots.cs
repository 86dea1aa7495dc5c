/*
 * Draws an application into a list at the asked size, then has the renderer on the GL thread turn
 * that list into bytes, which the returned picture looks up pixel by pixel.
 */
namespace Ringway.Testing;

/// <summary>Shows what an application without a window would show, through the real renderer.</summary>
public static class Screenshots
{
    /// <summary>Writes the last frame to artifacts/screens/<paramref name="name"/>.png.</summary>
    public static Picture Save(Application application, string name, int width = 540, int height = 960) =>
        Take(application, width, height).Save(name);

    public static Picture Take(Application application, int width = 540, int height = 960)
    {
        application.MakeCurrent();
        var (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        var list = new DrawList();
        Screen.Resize(width, height);
        application.Draw(list);
        Screen.Resize(oldWidth, oldHeight);
        return Take(list, width, height);
    }

    public static Picture Take(DrawList list, int width, int height)
    {
        var pixels = GlThread.Run(window => window.Renderer.Photograph(list, width, height)).Pixels;
        return new(width, height, (x, y) =>
        {
            // Rows lie bottom first at four bytes a pixel, so y is flipped: at 540 by 960, the
            // pixel (0, 0) starts at byte 959 * 540 * 4 = 2071440.
            var red = ((height - 1 - y) * width + x) * 4;
            return (pixels[red], pixels[red + 1], pixels[red + 2]);
        });
    }
}
