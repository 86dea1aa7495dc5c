namespace Ringway.Engine;

/// <summary>Tells the layout group of an object's parent how to treat the object.</summary>
public sealed class LayoutElement : LayoutComponent
{
    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>The object's weight when a row or column shares out its spare length.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Leaves the object to its own anchors, as a backdrop or a badge wants.</summary>
    public bool IsIgnored { get; set => Change(ref field, value); }

    internal float? Preferred(Axis axis) => axis == Axis.X ? PreferredWidth : PreferredHeight;
}
