namespace Ringway.Game;

/// <summary>Where the song preview stands: off, waiting for the music before it to fade, or looping.</summary>
public enum TryState { close, prepare, playing }
