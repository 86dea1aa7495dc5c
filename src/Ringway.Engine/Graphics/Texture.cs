using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// A picture in memory: RGBA bytes with premultiplied alpha, row 0 at v = 0.
/// The host keeps a copy on the graphics card and refreshes the rows that changed when <see cref="Version"/> moves on.
/// </summary>
public sealed class Texture(int width, int height)
{
    readonly int[] rowVersions = new int[height];
    int version;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the host keeps smaller copies too, so that the picture does not shimmer in the distance.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Set when the picture is a still of the screen, which the host paints without <see cref="Pixels"/>.</summary>
    public ScreenCapture? Capture { get; internal init; }

    public int Version => Volatile.Read(ref version);

    /// <summary>Paints the whole picture by asking for the colour at the middle of each pixel.</summary>
    public Texture Paint(Func<Vector2, VertexColor> colorAt)
    {
        var pixels = MemoryMarshal.Cast<byte, VertexColor>(Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++) pixels[i] = colorAt(new((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height));
        MarkChanged();
        return this;
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Call after writing to some rows of <see cref="Pixels"/>.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        lock (rowVersions)
        {
            rowVersions.AsSpan(firstRow, rowCount).Fill(version + 1);
            Volatile.Write(ref version, version + 1);
        }
    }

    /// <summary>The next run of rows that changed after a version; empty when there is none.</summary>
    public (int First, int Count) ChangedRows(int sinceVersion, int fromRow)
    {
        var first = fromRow;
        while (first < Height && rowVersions[first] <= sinceVersion) first++;
        var end = first;
        while (end < Height && rowVersions[end] > sinceVersion) end++;
        return (first, end - first);
    }
}
