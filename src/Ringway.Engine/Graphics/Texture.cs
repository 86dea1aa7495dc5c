namespace Ringway.Engine;

/// <summary>
/// A picture in memory: RGBA bytes with premultiplied alpha, row 0 at v = 0.
/// The host keeps a copy on the graphics card and refreshes it when <see cref="Version"/> moves on.
/// </summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
