namespace Ringway.Engine;

/// <summary>Cuts an object and everything below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
