using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ringway.Engine;

/// <summary>
/// A vector picture. It stays SVG text until something draws it, and is then rasterised at the size it is shown.
/// The root tag's viewBox is its size in canvas units; data-border, one number or "left bottom right top", slices it in nine.
/// </summary>
public sealed class Sprite
{
    const string Extension = ".svg";
    const string Root = """<svg xmlns="http://www.w3.org/2000/svg" """;

    // The SVG reader keeps tables of its own that it does not guard.
    static readonly Lock Parsing = new();

    // Parsing ahead steps aside while another thread waits: the lock is not fair, and would let the parsing of every
    // other sprite go before the one that a frame is waiting for.
    static int waitingForParse;
    [ThreadStatic] static bool isParsingAhead;

    readonly Lazy<SKSvg?> document;

    Sprite(string name, string svg, Vector2 size, Insets border)
    {
        (Name, Size, Border) = (name, size, border);
        document = new(() => Parse(svg));
    }

    public static Sprite White { get; } =
        FromSvg("white", Root + """viewBox="0 0 4 4"><rect x="-4" y="-4" width="12" height="12" fill="#fff"/></svg>""");

    /// <summary>Stands in for a sprite that is missing or cannot be read.</summary>
    public static Sprite Missing { get; } = FromSvg("missing", Root + """
        viewBox="0 0 96 96" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="6" stroke-linejoin="round">
        <rect x="8" y="8" width="80" height="80" rx="20"/><path d="M26 66 42 44 53 58 60 50 71 66Z"/></svg>
        """);

    public string Name { get; }
    public Vector2 Size { get; }
    public Insets Border { get; }

    /// <summary>The sprite at a resource path, or none.</summary>
    public static Sprite? Find(string path)
    {
        var loaded = Application.Local<Library>().Sprites;
        if (!loaded.TryGetValue(path, out var sprite))
            loaded[path] = sprite = Resources.ReadText(path + Extension) is { } svg ? FromSvg(Path.GetFileName(path), svg) : null;
        return sprite;
    }

    /// <summary>The sprite at a resource path; one that is not there is logged once and shown as <see cref="Missing"/>.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite) return sprite;
        if (Application.Local<Library>().Reported.Add(path)) Log.Error($"There is no sprite {path}.");
        return Missing;
    }

    public static Sprite FromSvg(string name, string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg));
            reader.MoveToContent();
            if (Numbers(reader["viewBox"]) is not [_, _, > 0 and var width, > 0 and var height])
                throw new FormatException("It has no viewBox.");
            return new Sprite(name, svg, new(width, height), Numbers(reader["data-border"]) switch
            {
                [] => default,
                [var all] => new Insets(all),
                [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
                _ => throw new FormatException("Its border needs one number or four."),
            });
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Log.Error($"The sprite {name} cannot be read. {error.Message}");
            return Missing;
        }
    }

    /// <summary>The first picture takes a quarter of a second to parse; this pays for it on another thread.</summary>
    public static Task WarmUp() => Task.Run(() => White.document.Value);

    /// <summary>Parses the built-in sprites on another thread, or each cover would cost a frame when first seen.</summary>
    public static Task ParseAhead()
    {
        var paths = Resources.FilesIn("").Where(file => file.EndsWith(Extension)).Select(file => file[..^Extension.Length]);
        List<Sprite> sprites = [.. paths.Select(Load)];
        return Task.Run(() =>
        {
            isParsingAhead = true;
            sprites.ForEach(sprite => _ = sprite.document.Value);
            isParsingAhead = false;
        });
    }

    /// <summary>Renders the sprite into a texture of its own, with its bottom edge at v = 0.</summary>
    public Texture ToTexture(int width, int height, bool repeats = false, bool mipmaps = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = mipmaps };
        Painter.Paint(texture, 0, 0, width, height, canvas => Draw(canvas, width, height));
        texture.MarkChanged();
        return texture;
    }

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        if (document.Value?.Picture is not { } picture)
        {
            Log.Error($"The sprite {Name} cannot be drawn.");
            picture = Missing.document.Value!.Picture!;
        }
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static SKSvg? Parse(string svg)
    {
        try
        {
            while (isParsingAhead && Volatile.Read(ref waitingForParse) > 0) Thread.Sleep(1);
            if (!isParsingAhead) Interlocked.Increment(ref waitingForParse);
            try
            {
                lock (Parsing) return SKSvg.CreateFromSvg(svg);
            }
            finally
            {
                if (!isParsingAhead) Interlocked.Decrement(ref waitingForParse);
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The reader throws whatever a damaged file leads it into. Draw reports it, on the game's thread.
            return null;
        }
    }

    static float[] Numbers(string? list) =>
        [.. (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    sealed class Library
    {
        public Dictionary<string, Sprite?> Sprites { get; } = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<string> Reported { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
