namespace Ringway.Game;

/// <summary>The solid block as it is.</summary>
public sealed class StandardRing : Ring3DMeshCreator;
