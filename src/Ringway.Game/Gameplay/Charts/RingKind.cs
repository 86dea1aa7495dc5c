namespace Ringway.Game;

/// <summary>The values of a note file's "Type" column.</summary>
public static class RingKind
{
    public const int Empty = 0;
    public const int Still = 1;
    public const int Turning = 2;
    public const int Flexing = 3;
    public const int Spiral = 4;
    public const int ColorGate = 5;
    public const int Swinging = 6;

    public const int Count = 7;

    /// <summary>Whether rings of this kind are arcs, which the runner can miss.</summary>
    public static bool IsArc(int kind) => kind is not (Empty or Spiral or ColorGate);

    /// <summary>Whether rings of this kind draw a mesh of their own.</summary>
    public static bool HasMesh(int kind) => kind is not (Empty or ColorGate);
}
