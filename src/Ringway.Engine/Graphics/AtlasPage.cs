using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringway.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf with pictures of about the same height.</summary>
sealed class AtlasPage
{
    public const int Side = 2048;

    // Each picture repeats its outermost pixels once, so filtering at its edge never picks up a neighbour.
    public const int Margin = 1;

    readonly Texture texture = new(Side, Side);
    readonly List<Shelf> shelves = [];
    int freeY;

    public void Clear()
    {
        shelves.Clear();
        freeY = 0;
    }

    /// <summary>Draws a picture into free space; none when the page has no room for it.</summary>
    public AtlasRegion? Add(int width, int height, Action<SKCanvas> draw)
    {
        if (ShelfFor(width + 2 * Margin, height + 2 * Margin) is not { } shelf) return null;

        var (x, y) = (shelf.FreeX + Margin, shelf.Y + Margin);
        shelf.FreeX += width + 2 * Margin;
        Painter.Paint(texture, x, y, width, height, draw);
        RepeatEdges(x, y, width, height);
        texture.MarkChanged(y - Margin, height + 2 * Margin);
        return new AtlasRegion(texture, new Rect((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side));
    }

    Shelf? ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.FreeX + width <= Side) return shelf;

        var shelfHeight = (height + 7) / 8 * 8;
        if (freeY + shelfHeight > Side) return null;
        shelves.Add(new Shelf(freeY, shelfHeight));
        freeY += shelfHeight;
        return shelves[^1];
    }

    void RepeatEdges(int x, int y, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var (firstRow, lastRow) = (y * Side + x, (y + height - 1) * Side + x);
        for (var row = firstRow; row <= lastRow; row += Side)
        {
            pixels[row - 1] = pixels[row];
            pixels[row + width] = pixels[row + width - 1];
        }
        pixels.Slice(firstRow - 1, width + 2).CopyTo(pixels[(firstRow - 1 - Side)..]);
        pixels.Slice(lastRow - 1, width + 2).CopyTo(pixels[(lastRow - 1 + Side)..]);
    }

    sealed record Shelf(int Y, int Height)
    {
        public int FreeX { get; set; }
    }
}
