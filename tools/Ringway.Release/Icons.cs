using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Ringway.Release;

/// <summary>The program's icon in the containers that each system wants, drawn from one SVG picture.</summary>
static class Icons
{
    public const string Png = "Ringway.png", Ico = "Ringway.ico", Icns = "Ringway.icns";

    // Windows picks among these for its lists, its task bar and its large tiles.
    static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each kind of entry is one size; the later kinds are the double-density forms of the earlier sizes.
    static readonly (string Kind, int Size)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static void Write(string svgFile, string folder)
    {
        Directory.CreateDirectory(folder);
        using var svg = SKSvg.CreateFromFile(svgFile);
        var picture = svg.Picture ?? throw new InvalidDataException($"{svgFile} cannot be drawn.");
        var drawn = new Dictionary<int, byte[]>();
        byte[] Draw(int size) => drawn.TryGetValue(size, out var png) ? png : drawn[size] = DrawPng(picture, size);

        File.WriteAllBytes(Path.Combine(folder, Png), Draw(256));
        File.WriteAllBytes(Path.Combine(folder, Ico), IcoOf([.. IcoSizes.Select(size => (size, Draw(size)))]));
        File.WriteAllBytes(Path.Combine(folder, Icns), IcnsOf([.. IcnsEntries.Select(entry => (entry.Kind, Draw(entry.Size)))]));
    }

    /// <summary>An ICO file whose entries are PNG pictures, as Windows has read since Vista.</summary>
    public static byte[] IcoOf((int Size, byte[] Png)[] pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)pictures.Length);
        var offset = HeaderBytes + EntryBytes * pictures.Length;
        foreach (var (size, png) in pictures)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures) writer.Write(png);
        return file.ToArray();
    }

    /// <summary>An ICNS file: a big-endian length after each four-letter kind, the whole file's first.</summary>
    public static byte[] IcnsOf((string Kind, byte[] Png)[] pictures)
    {
        const int HeaderBytes = 8;
        var bytes = new byte[HeaderBytes + pictures.Sum(picture => HeaderBytes + picture.Png.Length)];
        var at = 0;
        void Header(string kind, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(kind, bytes.AsSpan(at, 4));
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), length);
            at += HeaderBytes;
        }

        Header("icns", bytes.Length);
        foreach (var (kind, png) in pictures)
        {
            Header(kind, HeaderBytes + png.Length);
            png.CopyTo(bytes, at);
            at += png.Length;
        }
        return bytes;
    }

    static byte[] DrawPng(SKPicture picture, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
