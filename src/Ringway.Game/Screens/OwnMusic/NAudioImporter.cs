namespace Ringway.Game;

/// <summary>Marks an object as an importer of audio; it has no behaviour.</summary>
// Dormant: no template carries it. An importer that looks for the objects so marked would.
public sealed class NAudioImporter : Component;
