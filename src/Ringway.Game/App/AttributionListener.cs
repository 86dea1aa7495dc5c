namespace Ringway.Game;

/// <summary>The component to which the attribution service addresses its answers, of which the game needs none.</summary>
public sealed class AttributionListener : Component;
