namespace Ringway.Engine;

/// <summary>Sizes its object to the text or the layout group on it.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Beyond these a text has to shrink or wrap.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <inheritdoc cref="MaxWidth"/>
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Below this the object keeps its height however little its content needs.</summary>
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>The size that the object should have; none on an axis that is not fitted.</summary>
    internal float? Measure(Axis axis)
    {
        if (!(axis == Axis.X ? FitsWidth : FitsHeight) || Object.Get<IContentSize>() is not { } content)
            return null;
        var (least, most) = axis == Axis.X ? (0, MaxWidth) : (MinHeight, MaxHeight);
        return Math.Max(Math.Min(content.Measure(axis), most), least);
    }
}
