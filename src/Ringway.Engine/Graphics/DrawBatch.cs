namespace Ringway.Engine;

/// <summary>A point of view that batches are drawn from.</summary>
public readonly record struct DrawPass(Matrix4x4 ViewProjection, Fog Fog);

/// <summary>A run of triangles that the graphics card draws in one call.</summary>
/// <param name="Material">None is the default shader with normal blending.</param>
/// <param name="Texture">None is plain white.</param>
/// <param name="Scissor">The part of the picture that may be drawn on, from (0, 0) at its bottom left to (1, 1).</param>
public record struct DrawBatch(int Pass, Material? Material, Texture? Texture, Rect? Scissor, int FirstIndex, int IndexCount);
