namespace Ringway.Engine;

/// <summary>A number of a scene object that a clip can move.</summary>
public sealed record Animated(Func<SceneObject, float> Get, Action<SceneObject, float> Set)
{
    /// <summary>Of the anchored position.</summary>
    public static Animated X { get; } = PositionOn(Axis.X);

    /// <inheritdoc cref="X"/>
    public static Animated Y { get; } = PositionOn(Axis.Y);

    public static Animated Scale { get; } =
        new(node => node.Transform.LocalScale.X, (node, scale) => node.Transform.LocalScale = new Vector3(scale));

    /// <summary>Degrees counter-clockwise.</summary>
    public static Animated Angle { get; } = new(
        node => float.Ieee754Remainder(node.Transform.LocalAngles.Z, 360),
        (node, degrees) => node.Transform.LocalAngles = node.Transform.LocalAngles with { Z = degrees });

    /// <summary>The opacity of the object and everything below it.</summary>
    public static Animated Alpha { get; } =
        new(node => node.Get<CanvasGroup>()?.Alpha ?? 1, (node, alpha) => node.GetOrAdd<CanvasGroup>().Alpha = alpha);

    static Animated PositionOn(Axis axis) => new(
        node => node.CanvasRect.AnchoredPosition.On(axis),
        (node, value) => node.CanvasRect.AnchoredPosition = node.CanvasRect.AnchoredPosition.With(axis, value));
}
