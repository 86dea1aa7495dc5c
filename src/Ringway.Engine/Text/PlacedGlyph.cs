namespace Ringway.Engine;

/// <summary>A glyph at its place in a layout's box; the <see cref="Atlas"/> turns it into a quad.</summary>
public readonly record struct PlacedGlyph(int CharIndex, Vector2 Origin, float Size, Color? Color)
{
    /// <summary>The glyph's number in its font, which differs between the joined forms of one letter.</summary>
    public ushort Id { get; internal init; }

    public string Family => Face.Family;

    internal Typeface Face { get; init; } = null!;
}

/// <summary>The room that a quad tag keeps free for a picture.</summary>
public readonly record struct Placeholder(int CharIndex, Rect Bounds);
