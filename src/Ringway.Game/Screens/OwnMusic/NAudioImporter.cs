namespace Ringway.Game;

/// <summary>Marks an object as an importer of audio; it has no behaviour.</summary>
public sealed class NAudioImporter : Component;
