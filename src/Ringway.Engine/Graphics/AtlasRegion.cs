namespace Ringway.Engine;

/// <summary>Where a picture lies in the atlas; the least corner of <paramref name="Uv"/> is its bottom left.</summary>
public readonly record struct AtlasRegion(Texture Texture, Rect Uv);

/// <summary>A glyph ready to draw: its rectangle in the layout's box, and its picture in the atlas.</summary>
public readonly record struct GlyphQuad(Texture Texture, Rect Bounds, Rect Uv);
