namespace Ringway.Engine;

/// <summary>A graphic that moves by itself and is drawn afresh in every frame, so that it has no mesh to keep.</summary>
public abstract class CanvasEffect : Graphic
{
    static readonly Sprite SoftDot = Sprite.FromSvg("soft dot", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <radialGradient id="fade">
            <stop offset="0.25" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#fade)"/>
        </svg>
        """);

    public Sprite Sprite { get; set; } = SoftDot;

    protected sealed override void BuildMesh(CanvasMesh mesh) { }

    private protected AtlasRegion PictureAt(float size) => Atlas.Current.Get(Sprite, new Vector2(size));
}
