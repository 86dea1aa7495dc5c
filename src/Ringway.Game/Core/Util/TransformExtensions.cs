/*
 * Shortens the reading and writing of single parts of a transform. Vectors are handed out as
 * values, so a setter copies the whole vector with one part replaced and assigns it back; changing
 * the copy alone would not move the object.
 */
namespace Ringway.Game;

/// <summary>Reads and sets one component of a transform.</summary>
public static class TransformExtensions
{
    extension(Transform transform)
    {
        // These four work in world space and the Local ones in the parent's, so their numbers
        // differ under a moved parent.
        public float GetX() => transform.Position.X;
        public float GetY() => transform.Position.Y;
        public void SetX(float x) => transform.Position = transform.Position with { X = x };
        public void SetY(float y) => transform.Position = transform.Position with { Y = y };

        public float GetLocalX() => transform.LocalPosition.X;
        public float GetLocalY() => transform.LocalPosition.Y;
        public void SetLocalX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };
        public void SetLocalY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
        public void SetLocalZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

        public float GetScaleX() => transform.LocalScale.X;
        public float GetScaleY() => transform.LocalScale.Y;
        public void SetScale(float scale) => transform.LocalScale = new Vector3(scale);
        public void SetScale(Vector3 scale) => transform.LocalScale = scale;
        public void SetScaleX(float x) => transform.LocalScale = transform.LocalScale with { X = x };
        public void SetScaleY(float y) => transform.LocalScale = transform.LocalScale with { Y = y };

        // The turn in the plane is the angle about Z: SetRotation2D(90) on (10, 20, 0) gives (10,
        // 20, 90).
        public float GetRotation2D() => transform.LocalAngles.Z;
        public void SetRotation(Vector3 degrees) => transform.LocalAngles = degrees;
        public void SetRotation2D(float degrees) => transform.LocalAngles = transform.LocalAngles with { Z = degrees };
    }
}
