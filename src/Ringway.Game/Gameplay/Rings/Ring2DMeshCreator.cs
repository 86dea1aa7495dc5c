namespace Ringway.Game;

/// <summary>A flat arc that stands still, and the base of the arcs that move.</summary>
public class Ring2DMeshCreator : Ring3DMeshCreator
{
    public override void GenerateVertices() => Grid.WriteVertices(ReserveStrips(1), 0, new(innerRadious), new(outerRadious));

    public override void GenerateTrangles() => RepeatTriangles(0, 3, 1, 0, 2, 3);

    public override void GenerateUVs() =>
        Grid.WriteUVs(uvs, 0, ModifyUVToHighlightInMiddle(), BandBottom + InnerV, BandBottom + OuterV);

    /// <summary>Takes the object's turn into account, so that the arc is judged where it is drawn.</summary>
    public override bool IsInArea(float cur, float area) =>
        base.IsInArea(Utils.GetUsefulAngle(cur - Transform.GetRotation2D()), area);
}
