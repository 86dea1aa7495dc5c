/*
 * Holds one draw list at a time in buffers on the graphics card and draws it batch by batch.
 * Upload must come before Draw, which points the vertex attributes at the batch's own stretch of
 * the shared buffers. The vertex array remembers the index buffer and the attributes between
 * calls, so both methods bind it first.
 */
using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>The graphics card's copy of a draw list's vertices and indices.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    const uint TangentAttribute = 3;

    readonly uint layout = Rlgl.LoadVertexArray();
    uint vertexBuffer, indexBuffer, tangentBuffer;

    /// <summary>Takes fresh buffers: writing over the last ones would wait until the card is done with them.</summary>
    public void Upload(DrawList list)
    {
        Rlgl.EnableVertexArray(layout);
        ReleaseBuffers();
        fixed (Vertex* vertices = list.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, list.Vertices.Length * sizeof(Vertex), true);
        // Pinning an empty list gives a null pointer, and the 0 kept then tells Draw that there
        // are no tangents.
        fixed (Vector4* tangents = list.Tangents)
            tangentBuffer = tangents is null ? 0 : Rlgl.LoadVertexBuffer(tangents, list.Tangents.Length * sizeof(Vector4), true);
        fixed (ushort* indices = list.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, list.Indices.Length * sizeof(ushort), true);
    }

    public void Draw(in DrawBatch batch)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        // The indices count from the batch's first vertex, so the attributes are shifted rather
        // than the indices, and 16 bits need only span one batch. Within a vertex the position
        // lies at byte 0, the texture coordinates at 12 and the colour at 20.
        var start = batch.FirstVertex * sizeof(Vertex);
        Describe(0, 3, Rlgl.FLOAT, start);
        Describe(1, 2, Rlgl.FLOAT, start + sizeof(Vector3));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, start + sizeof(Vector3) + sizeof(Vector2));
        DescribeTangents(batch.FirstVertex);
        Rlgl.DrawVertexArrayElements(batch.FirstIndex, batch.IndexCount, null);
    }

    public void Dispose()
    {
        ReleaseBuffers();
        Rlgl.UnloadVertexArray(layout);
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    void DescribeTangents(int firstVertex)
    {
        if (tangentBuffer == 0)
        {
            // The vertex array would otherwise keep the attribute on from an earlier list, whose
            // tangent buffer has been released.
            Rlgl.DisableVertexAttribute(TangentAttribute);
            return;
        }

        Rlgl.EnableVertexBuffer(tangentBuffer);
        Rlgl.SetVertexAttribute(TangentAttribute, 4, Rlgl.FLOAT, false, sizeof(Vector4), firstVertex * sizeof(Vector4));
        Rlgl.EnableVertexAttribute(TangentAttribute);
    }

    void ReleaseBuffers()
    {
        // Before the first upload the names are 0, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(tangentBuffer);
    }
}
