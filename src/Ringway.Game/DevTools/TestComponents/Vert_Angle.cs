namespace Ringway.Game;

/// <summary>A vertex on the rim of a cut, and its bearing in radians from the centre of the cap's fan.</summary>
public readonly record struct Vert_Angle(int vertIndex, float angle) : IComparable<Vert_Angle>
{
    public int CompareTo(Vert_Angle other) => angle > other.angle ? 1 : -1;
}
