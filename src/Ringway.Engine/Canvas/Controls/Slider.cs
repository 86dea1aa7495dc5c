namespace Ringway.Engine;

/// <summary>A value that is chosen by pressing or dragging along the width of its object.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    float value;

    /// <summary>Raised whenever the value changes, by hand or from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>The distance between the values that can be chosen; 0 allows all.</summary>
    public float Step { get; init; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A rectangle that is anchored at the value's share of its parent's width.</summary>
    public CanvasRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            this.value = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
            ShowValue();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, CanvasRect.Area.ShareAt(CanvasRect.ToLocal(pointer.Position)).X);

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
