/*
 * Starts tweens of opacity and position by handing Tween.To the component along with a getter and
 * a setter for the property.
 */
namespace Ringway.Engine;

/// <summary>The usual motions of the interface.</summary>
public static class CanvasTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// Alpha is written through Color, so each step that changes it also marks the mesh stale.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween MoveTo(this CanvasRect rect, Vector2 anchoredPosition, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, duration);
}
