namespace Ringway.Game;

/// <summary>A table or data file is missing or malformed. The message names it, in words fit for the player.</summary>
public sealed class ContentException(string message) : Exception(message);
