namespace Ringway.Game;

/// <summary>The picture behind everything, which fills the screen and stands still.</summary>
public sealed class Sky : Renderer
{
    // Painting takes longer than a frame, so a window that is being resized gets a new picture only now and then.
    const double SecondsBetweenPaintings = 0.5;

    public Sprite? Picture { get; set; }

    [NotCopied] Texture? painted;
    [NotCopied] double nextPainting;

    protected override void Draw(DrawList list, in Shot shot)
    {
        if (painted?.Height != Screen.Height && Time.UnscaledNow >= nextPainting)
        {
            painted = Picture?.ToTexture(Screen.Width, Screen.Height, mipmaps: false);
            nextPainting = Time.UnscaledNow + SecondsBetweenPaintings;
        }

        var corners = list.AddQuads(Material, painted, 1);
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            // Far from the eye, where the rounding of a position late in a long track is much less than a pixel.
            corners[i] = new(shot.PointAt((uv * 2 - Vector2.One) * 1.001f, shot.FarClip * 0.9f, Camera.Aspect), uv, Tint);
        }
    }
}
