/*
 * Builds tweens that scale a transform evenly on all axes or shift it by an offset.
 */
namespace Ringway.Engine;

/// <summary>The usual motions of a transform.</summary>
public static class TransformTweens
{
    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, new Vector3(scale), duration);

    /// <summary>
    /// Z is read anew at each step, so only X and Y are moved.
    /// </summary>
    public static Tween MoveBy(this Transform transform, Vector2 offset, float duration) => Tween.By(
        transform,
        () => transform.LocalPosition.AsVector2(),
        value => transform.LocalPosition = new Vector3(value, transform.LocalPosition.Z),
        offset,
        duration);
}
