namespace Ringway.Game;

/// <summary>Changes one channel of a graphic's colour.</summary>
// Dormant: colours are set whole. Code that fades or tints one channel would call these.
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetRed(this Graphic graphic, float red) => graphic.Color = graphic.Color with { R = red };

    public static void SetGreen(this Graphic graphic, float green) => graphic.Color = graphic.Color with { G = green };

    public static void SetBlue(this Graphic graphic, float blue) => graphic.Color = graphic.Color with { B = blue };

    public static Material[]? GetMaterials(this Renderer? renderer) =>
        renderer is null ? null : renderer.Material is { } shared ? [shared] : [];
}
