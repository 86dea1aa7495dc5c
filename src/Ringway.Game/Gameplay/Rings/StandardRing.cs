namespace Ringway.Game;

/// <summary>The solid block as it is.</summary>
// Dormant: no kind of ring is drawn with it. RingTemplates would use it for a kind that is a plain solid block.
public sealed class StandardRing : Ring3DMeshCreator;
