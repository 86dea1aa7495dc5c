namespace Ringway.Game;

/// <summary>Says where a piece of a template stands. Each call returns the piece, so they chain.</summary>
public static class Placement
{
    /// <summary>Puts the piece's own point <paramref name="anchor"/> at (x, y) from that point of its parent; y is up.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 anchor, float x, float y) =>
        piece.PlacedAs(CanvasRect.At(anchor, x, y, piece.CanvasRect.SizeDelta.X, piece.CanvasRect.SizeDelta.Y));

    /// <summary>Puts the piece's middle at (x, y) from its parent's middle.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y) => piece.At(Anchor.Center, x, y);

    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        var rect = piece.CanvasRect;
        if (rect.AnchorMin != rect.AnchorMax)
            piece.At(0, 0);

        rect.SizeDelta = new Vector2(width, height);
        return piece;
    }

    /// <summary>Stretches the piece over its parent, up to the margins.</summary>
    public static SceneObject Filling(this SceneObject piece, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        piece.PlacedAs(CanvasRect.Stretched(left, bottom, right, top));

    /// <summary>Stretches the piece over its parent and out beyond each edge.</summary>
    public static SceneObject Surrounding(this SceneObject piece, float reach) => piece.Filling(-reach, -reach, -reach, -reach);

    /// <summary>Makes the piece a strip across its parent, at <paramref name="y"/> from the top, middle or bottom.</summary>
    public static SceneObject Across(this SceneObject piece, Vector2 anchor, float y, float height, float margin = 0) =>
        piece.PlacedAs(CanvasRect.Across(anchor, y, height, margin));

    /// <summary>Makes a text, row or column as wide as its content; beyond <paramref name="max"/> a text shrinks.</summary>
    public static SceneObject FittingWidth(this SceneObject piece, float max = float.PositiveInfinity)
    {
        var fitter = piece.GetOrAdd<SizeFitter>();
        (fitter.FitsWidth, fitter.MaxWidth) = (true, max);
        return piece;
    }

    /// <summary>Leaves the piece to its own anchors inside a row or a column.</summary>
    public static SceneObject OutOfLayout(this SceneObject piece) => piece.With(new LayoutElement { IsIgnored = true });

    /// <summary>Adjusts a component that the piece already has.</summary>
    public static SceneObject Having<T>(this SceneObject piece, Action<T> adjust) where T : class
    {
        adjust(piece.Require<T>());
        return piece;
    }

    static SceneObject PlacedAs(this SceneObject piece, CanvasRect model)
    {
        var rect = piece.CanvasRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
        (rect.AnchoredPosition, rect.SizeDelta) = (model.AnchoredPosition, model.SizeDelta);
        return piece;
    }
}
