namespace Ringway.Engine;

/// <summary>A graphic that moves by itself and is drawn afresh in every frame, so that it has no mesh to keep.</summary>
public abstract class CanvasEffect : Graphic
{
    /// <summary>None is plain white.</summary>
    public Sprite? Sprite { get; set; }

    protected sealed override void BuildMesh(CanvasMesh mesh) { }

    private protected AtlasRegion PictureAt(float size) => Atlas.Current.Get(Sprite ?? Sprite.White, new Vector2(size));
}
