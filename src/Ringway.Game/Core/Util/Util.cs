namespace Ringway.Game;

/// <summary>Small operations on days, object trees and integers.</summary>
public static partial class Util
{
    /// <summary>Whether <paramref name="t0"/> lies on a later calendar day than <paramref name="t1"/>.</summary>
    public static bool IsNewerDay(DateTime t0, DateTime t1) => t0.Date > t1.Date;

    /// <summary>The game carries no holiday calendar, so every day is a working day.</summary>
    public static bool IsHoliday() => false;

    public static void ChangeChildrenLayer(Transform transform, int layer) => Utils.SetLayerRecursively(transform.Object, layer);

    // Dormant: nothing calls it. Code that moves a spawned object under a new parent and resets it would.
    public static void SetTransformToParent(Transform transform, Transform? parent)
    {
        transform.Object.SetParent(parent?.Object);
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    // Dormant: nothing calls it. An effect that is stretched to a song's length would.
    public static void ModifyParticleSystemDuration(SceneObject root, float seconds)
    {
        foreach (var particles in root.GetAllInTree<ParticleSystem>(includeInactive: false))
            particles.Settings = particles.Settings with { Duration = seconds };
    }

    /// <summary>Makes a song of the catalogue the one to be played.</summary>
    public static void QuickPlay(int songId) => DataManager.PlaySong = SongDataManager.Instance.GetItem(songId);

    // Dormant: nothing calls it. Code that sizes a set of flags would.
    public static int GetBinaryBitNum(int n) => n <= 0 ? 0 : int.Log2(n) + 1;

    // Dormant, with DecodeIntData: nothing stores a score in this disguise. A score kept where a player could edit it would.
    public static int CodeIntData(int score) => score * 10 + 5;

    public static int DecodeIntData(int value) => (value - 5) / 10;

    /// <summary>A division that cannot throw: neither by zero, nor by overflowing on the smallest integer.</summary>
    public static int DivRem(int a, int b, out int remainder)
    {
        (var quotient, remainder) = b switch
        {
            0 => (0, a),
            -1 => (-a, 0),
            _ => Math.DivRem(a, b),
        };
        return quotient;
    }
}
