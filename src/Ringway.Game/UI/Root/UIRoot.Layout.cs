using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class UIRoot
{
    // Leaves room between two layers for the common elements and for effects that sort themselves.
    const int OrdersPerLayer = 100;

    static IEnumerable<ECanvasLayer> Layers => Enum.GetValues<ECanvasLayer>().Where(layer => layer != ECanvasLayer.unknown);

    /// <summary>The root as the first scene carries it.</summary>
    public static SceneObject Layout() =>
        Box(nameof(UIRoot)).With(new UIRoot())
            .With(new SceneObject(CameraName).With(new CanvasCamera { CullingMask = ~(1 << UILayers.Hidden) }))
            .With(Layers.Select(LayerCanvas));

    static SceneObject LayerCanvas(ECanvasLayer layer) =>
        Box(layer.ToString(), Box(SafeAreaName))
            .With(new Canvas { SortingOrder = (int)layer * OrdersPerLayer }, new SetCanvasBounds());
}
