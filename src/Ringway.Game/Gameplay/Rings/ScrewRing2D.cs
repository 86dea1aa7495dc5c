/*
 * Builds the spiral's mesh from two strips, whose order the vertices, triangles and texture
 * positions must share.
 */
namespace Ringway.Game;

/// <summary>The spiral as a flat ribbon with a wall along its inner edge.</summary>
public sealed class ScrewRing2D : ScrewRing
{
    const int Face = 0, Wall = 1;

    public override void GenerateVertices()
    {
        // Each GenerateMesh cuts a fresh grid without this pitch, so it is set before any vertex
        // is written.
        Wind();
        var corners = ReserveStrips(2);
        Grid.WriteVertices(corners, Face, new(innerRadious), new(outerRadious));
        Grid.WriteVertices(corners, Wall, new(innerRadious), new(innerRadious, lenth));
    }

    public override void GenerateTrangles()
    {
        var wall = Grid.StripLength;
        // The wall is wound the opposite way to the face.
        RepeatTriangles(0, 3, 1, 0, 2, 3, wall, wall + 1, wall + 3, wall, wall + 3, wall + 2);
    }

    public override void GenerateUVs()
    {
        var uAtZero = ModifyUVToHighlightInMiddle();
        Grid.WriteUVs(uvs, Face, uAtZero, BandBottom + InnerV, BandBottom + OuterV);
        // Starts at the face's inner height, so the texture continues across their common edge.
        Grid.WriteUVs(uvs, Wall, uAtZero, BandBottom + InnerV, BandBottom);
    }
}
