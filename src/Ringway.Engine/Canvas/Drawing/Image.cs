namespace Ringway.Engine;

/// <summary>Which part of an image shows when it is only partly filled.</summary>
public enum ImageFill { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A sprite, a texture or a plain colour in a rectangle. A sprite with a border keeps its corners.</summary>
public class Image : Graphic
{
    // From this size on, a plain area is filled faster without a texture than the extra batch costs.
    const float LargeArea = Canvas.Width * Canvas.Height / 8;

    // A round fill begins at twelve o'clock.
    const float FillStartDegrees = 90;

    public Image() => IsHitTarget = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Fits a sprite without a border into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>A factor on the sprite's border. Corners that do not fit the rectangle shrink by themselves.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    protected override bool SnapsToPixels => Sprite is not null;

    protected override bool IsOpaqueRectangle => Material is { Blend: Blend.Opaque } && !IsRoundFill;

    bool IsRoundFill => FillAmount < 1 && Fill is ImageFill.Clockwise or ImageFill.CounterClockwise;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => CanvasRect.Size = Sprite?.Size ?? CanvasRect.Size;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var area = CanvasRect.Area;
        if (area.IsEmpty || FillAmount <= 0)
            return;

        if (Texture is null && Sprite is { Border.IsZero: false } sliced && !IsRoundFill)
        {
            AddSlices(mesh, sliced, area);
            return;
        }

        if (KeepsAspect && Sprite is { } sprite)
            area = ImageShapes.Fit(sprite.Size, area);

        (mesh.Texture, var uv) = PictureFor(area);
        if (IsRoundFill)
            ImageShapes.AddSector(mesh, area, uv, Color, FillStartDegrees, FillAmount * (Fill == ImageFill.Clockwise ? -360 : 360));
        else
            ImageShapes.AddClipped(mesh, area, uv, Color, FilledPartOf(area));
    }

    (Texture? Texture, Rect Uv) PictureFor(Rect area)
    {
        if (Texture is not null || (Sprite is null && (Material is not null || area.Width * area.Height > LargeArea)))
            return (Texture, Rect.Unit);

        var region = Atlas.Current.Get(Sprite ?? Sprite.White, area.Size);
        return (region.Texture, region.Uv);
    }

    void AddSlices(CanvasMesh mesh, Sprite sprite, Rect area)
    {
        var border = sprite.Border;
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var room = area.Size / (near + far);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        (mesh.Texture, var uv) = Atlas.Current.Get(sprite, sprite.Size * scale);

        var uvPerUnit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + near * uvPerUnit, uv.Max - far * uvPerUnit, uv.Max];
        var filled = FilledPartOf(area);
        mesh.Reserve(quads: 9);
        for (var slice = 0; slice < 9; slice++)
            ImageShapes.AddClipped(mesh, ImageShapes.Slice(cuts, slice), ImageShapes.Slice(uvCuts, slice), Color, filled);
    }

    Rect FilledPartOf(Rect area) => Fill switch
    {
        ImageFill.FromLeft => area with { Width = area.Width * FillAmount },
        ImageFill.FromRight => Rect.FromCorners(area.PointAt(new(1 - FillAmount, 0)), area.Max),
        ImageFill.FromBottom => area with { Height = area.Height * FillAmount },
        ImageFill.FromTop => Rect.FromCorners(area.PointAt(new(0, 1 - FillAmount)), area.Max),
        _ => area,
    };
}
