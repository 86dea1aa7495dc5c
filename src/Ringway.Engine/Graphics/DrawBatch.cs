namespace Ringway.Engine;

/// <summary>A point of view that batches are drawn from.</summary>
public readonly record struct DrawPass(Matrix4x4 ViewProjection, Fog Fog);

/// <summary>What triangles must have in common to share a batch.</summary>
/// <param name="Material">None is the default shader with normal blending.</param>
/// <param name="Texture">None is plain white.</param>
/// <param name="Scissor">The part of the picture that may be drawn on, from (0, 0) at its bottom left to (1, 1).</param>
public readonly record struct DrawState(int Pass, Material? Material, Texture? Texture, Rect? Scissor);

/// <summary>A run of triangles that the graphics card draws in one call. Its indices count from its first vertex.</summary>
public record struct DrawBatch(DrawState State, int FirstVertex, int FirstIndex, int IndexCount);
