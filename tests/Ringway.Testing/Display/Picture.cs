/*
 * Gives tests a view of a screen image through a function that supplies the colour at a place, to
 * read, search or save as a PNG. Pixels are fetched anew at each access, so the function must stay
 * valid as long as the picture is used.
 */
using SkiaSharp;

namespace Ringway.Testing;

/// <summary>What was on screen, with (0, 0) at the top left.</summary>
public sealed class Picture(int width, int height, Func<int, int, (byte R, byte G, byte B)> pixelAt)
{
    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get
        {
            var (r, g, b) = pixelAt(x, y);
            return Color.FromBytes(r, g, b);
        }
    }

    /// <summary>The places of the pixels that have some quality.</summary>
    public IEnumerable<Vector2> Where(Func<Color, bool> matches) =>
        from y in Enumerable.Range(0, height)
        from x in Enumerable.Range(0, width)
        where matches(this[x, y])
        select new Vector2(x, y);

    /// <summary>Writes artifacts/screens/<paramref name="name"/>.png.</summary>
    public Picture Save(string name)
    {
        var pixels = new byte[width * height * 4];
        // Four bytes make a pixel, row by row from the top: in a picture 540 wide, byte 2164
        // begins pixel 541, at (1, 1).
        for (var i = 0; i < pixels.Length; i += 4)
            ((pixels[i], pixels[i + 1], pixels[i + 2]), pixels[i + 3]) = (pixelAt(i / 4 % width, i / 4 / width), byte.MaxValue);

        var path = Path.Combine(Repository.Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        // Replaces an earlier picture of the same name.
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }
}
