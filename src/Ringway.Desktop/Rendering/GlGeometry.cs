using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>The graphics card's copy of a draw list's vertices and indices.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    readonly uint layout = Rlgl.LoadVertexArray();
    uint vertexBuffer, indexBuffer;

    /// <summary>Takes fresh buffers: writing over the last ones would wait until the card is done with them.</summary>
    public void Upload(DrawList list)
    {
        Rlgl.EnableVertexArray(layout);
        ReleaseBuffers();
        fixed (Vertex* vertices = list.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, list.Vertices.Length * sizeof(Vertex), true);
        fixed (ushort* indices = list.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, list.Indices.Length * sizeof(ushort), true);
    }

    public void Draw(in DrawBatch batch)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        var start = batch.FirstVertex * sizeof(Vertex);
        Describe(0, 3, Rlgl.FLOAT, start);
        Describe(1, 2, Rlgl.FLOAT, start + sizeof(Vector3));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, start + sizeof(Vector3) + sizeof(Vector2));
        Rlgl.DrawVertexArrayElements(batch.FirstIndex, batch.IndexCount, null);
    }

    public void Dispose()
    {
        ReleaseBuffers();
        Rlgl.UnloadVertexArray(layout);
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    void ReleaseBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
