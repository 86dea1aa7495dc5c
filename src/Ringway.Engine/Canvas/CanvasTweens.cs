namespace Ringway.Engine;

/// <summary>The usual motions of the interface.</summary>
public static class CanvasTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween MoveTo(this CanvasRect rect, Vector2 anchoredPosition, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, duration);

    public static Tween ResizeTo(this CanvasRect rect, Vector2 sizeDelta, float duration) =>
        Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, duration);
}
